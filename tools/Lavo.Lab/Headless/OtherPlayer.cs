using Lavo.LocalServer;

namespace Lavo.Lab;

/// <summary>
/// A second person on a headless game's server: a bare protocol client, since a process holds only one real one.
/// </summary>
public sealed class OtherPlayer
{
    private readonly HeadlessGame _game;

    /// <summary>Connects and logs in as one of the server's demo members.</summary>
    public OtherPlayer(HeadlessGame game, string userName = "oyuncu")
    {
        _game = game;
        Client = new SocketClient(game.Server.CreateConnector(), game.Stage.Clock);
        game.Stepping += Pump;

        Client.Connect(ServerSettings.Host, game.ServerSettings.Port);
        Await<ConnectionEvent>();
        var member = game.ServerSettings.Members.Single(member => member.UserName == userName);
        Client.Send(new LoginRequest(member.UserName, member.Password, game.ServerSettings.Zone, []));
        Await<LoginEvent>();
        Client.EnableLagMonitor();
    }

    public SocketClient Client { get; }

    public User Me => Client.Me ?? throw new InvalidOperationException("The player is not logged in.");

    /// <summary>What has arrived and has not been taken by <see cref="Await{T}"/>.</summary>
    public List<ClientEvent> Events { get; } = [];

    public void Send(string code, DataObject? parameters = null, Room? room = null) =>
        Client.Send(new ExtensionRequest(code, parameters, room));

    /// <summary>Runs the game until a matching event has arrived, and takes it.</summary>
    public T Await<T>(Func<T, bool>? match = null)
        where T : ClientEvent
    {
        T? found = null;
        _game.Until(() => (found = Events.OfType<T>().FirstOrDefault(match ?? (_ => true))) is not null, what: typeof(T).Name);
        Events.Remove(found!);
        return found!;
    }

    public DataObject AwaitReply(string code) => Await<ExtensionResponseEvent>(reply => reply.Command == code).Parameters;

    public Room EnterSalon(string name)
    {
        Client.Send(new SubscribeRoomGroupRequest(name));
        Client.Send(new JoinRoomRequest(name));
        return Await<RoomJoinEvent>(joined => joined.Room.Name == name).Room;
    }

    private void Pump()
    {
        while (Client.Poll() is { } next)
            Events.Add(next);
    }
}
