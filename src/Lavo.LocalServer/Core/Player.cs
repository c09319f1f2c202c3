namespace Lavo.LocalServer.Core;

/// <summary>
/// Someone who is online: a client, a resident or a table's robot. What is sent to one without a client is dropped.
/// </summary>
public sealed class Player
{
    private readonly List<ServerRoom> _rooms = [];
    private readonly OrderedDictionary<string, DataValue> _published = [];

    internal Player(int id, Account account, ClientSession? session)
    {
        Id = id;
        Account = account;
        Session = session;
    }

    /// <summary>His user id on the wire, which lasts as long as he is online.</summary>
    public int Id { get; }

    public string Name => Account.Name;

    public Account Account { get; }

    public bool IsHuman => Session is not null;

    public bool IsRobot => Account.Kind == AccountKind.Robot;

    /// <summary>In the order he joined them.</summary>
    public IReadOnlyList<ServerRoom> Rooms => _rooms;

    public Salon? Salon => _rooms.Select(room => room.Salon).OfType<Salon>().FirstOrDefault();

    /// <summary>The table that he sits at or watches.</summary>
    public ServerRoom? Table => _rooms.Find(room => room.IsGame);

    internal ClientSession? Session { get; }

    public void Send(string command, DataObject data, ServerRoom? room = null) =>
        Send(Message.Extension(command, data, room?.Id));

    public void SendAction(ActionId action, DataObject parameters) => Send(new Message(action, parameters));

    public void Send(Message message)
    {
        if (Session?.Player == this)
            Session.Channel.Send(message);
    }

    /// <summary>Shows him an alert.</summary>
    public void Tell(string text) => Send("$SM", new DataObject { ["message"] = text });

    /// <summary>Writes a system line into his salon chat.</summary>
    public void TellInChat(string text) => Send("$SM", new DataObject { ["message"] = text, ["type"] = "chat" });

    public void AddChips(long amount)
    {
        Account.AddChips(amount);
        Publish();
    }

    /// <param name="brokenPot">The chips in the pot that he broke; 0 when he broke none.</param>
    public void RecordGame(bool won, int brokenPot = 0)
    {
        var record = Account.Record;
        var level = record.Level;
        record.Add(won, brokenPot);
        if (record.Level > level)
            Send("$LC", new DataObject { ["l"] = record.Level });
        Publish();
    }

    /// <summary>Sends the user variables that have changed to him and to everyone who shares a room with him.</summary>
    public void Publish()
    {
        var changes = UserVariables.Of(this).Where(each => _published.GetValueOrDefault(each.Name) != each.Value).ToList();
        if (changes.Count == 0)
            return;

        foreach (var change in changes)
            _published[change.Name] = change.Value;
        SendToAcquaintances(new Message(ActionId.UserVariables, new() { ["u"] = Id, ["vl"] = Variable.WriteUserList(changes) }));
    }

    public UserRecord ToRecord(ServerRoom? room = null) => new(Id, Name)
    {
        PrivilegeId = (short)Account.Privilege,
        PlayerId = (short)(room?.PlayerIdOf(this) ?? 0),
        Variables = [.. _published.Select(entry => new Variable(entry.Key, entry.Value))],
    };

    public override string ToString() => $"{Account.ScreenName} ({Name})";

    internal void SendToAcquaintances(Message message)
    {
        foreach (var player in _rooms.SelectMany(room => room.Clients).Prepend(this).Distinct())
            player.Send(message);
    }

    internal void Enter(ServerRoom room) => _rooms.Add(room);

    internal void Exit(ServerRoom room) => _rooms.Remove(room);
}
