using Lavo.Protocol;

namespace Lavo.LocalServer.Tests;

/// <summary>A protocol client that keeps all it hears. Whatever it sends has been answered when the call returns.</summary>
internal sealed class TestClient(TestServer server, SocketClient socket, WireTap tap)
{
    public SocketClient Socket => socket;

    public List<ClientEvent> Events { get; } = [];

    /// <summary>Every message that the server sent, as it came, before the client made anything of it.</summary>
    public IReadOnlyList<Message> Heard => tap.Heard;

    public User Me => socket.Me ?? throw new InvalidOperationException("Not logged in.");

    public string Name => Me.Name;

    public int Chips => Me.Variables["point"].AsInt();

    public int Gems => Me.Variables["gem"].AsInt();

    public Room Salon => socket.JoinedRooms.Last(room => !room.IsGame);

    /// <summary>The code of the last refusal; null when there was none.</summary>
    public int? Refusal => Events.OfType<RefusalEvent>().LastOrDefault()?.Code;

    /// <summary>The texts of the system messages that show as a plain alert.</summary>
    public List<string?> Alerts => [.. Received("$SM").Where(data => data.Count == 1).Select(data => data.GetString("message"))];

    public List<DataObject> Received(string command) =>
        [.. Events.OfType<ExtensionResponseEvent>().Where(reply => reply.Command == command).Select(reply => reply.Parameters)];

    public void Send(Request request)
    {
        socket.Send(request);
        server.Settle();
    }

    /// <summary>Sends a message that no request of the client would make.</summary>
    /// <param name="settle">Off to leave it unanswered until the server's next update.</param>
    public void SendAsIs(Message message, bool settle = true)
    {
        new MessageChannel(tap.Link!).Send(message);
        if (settle)
            server.Settle();
    }

    public void Send(string command, DataObject? data = null, Room? room = null) =>
        Send(new ExtensionRequest(command, data, room));

    /// <summary>Sends a request and returns the first answer of the same code, or of <paramref name="answer"/>.</summary>
    public DataObject Ask(string command, DataObject? data = null, string? answer = null)
    {
        var before = Received(answer ?? command).Count;
        Send(command, data);
        return Received(answer ?? command)[before];
    }

    public TestClient Enter(string salon = "caylakVorn")
    {
        Send(new SubscribeRoomGroupRequest(salon));
        Send(new JoinRoomRequest(salon));
        return this;
    }

    public void Poll()
    {
        while (socket.Poll() is { } next)
            Events.Add(next);
    }
}
