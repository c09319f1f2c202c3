/*
 * Lets a test act as the server for a SocketClient, over a link in memory and with a clock that
 * moves only when told. Receive sends a message to the client and returns the events it raises,
 * Wait does the same for passing time, and Sent returns what the client has sent. Connected and
 * LoggedIn bring the client to the usual starting points.
 */
using Microsoft.Extensions.Time.Testing;

namespace Lavo.Protocol.Tests.Client;

/// <summary>A client on a manual clock, with the test playing the server at the other end of a pipe.</summary>
internal sealed class ClientFixture
{
    public const int MyId = 1;

    public ClientFixture(HandshakeInfo? handshake = null) =>
        Client = new SocketClient(new MemoryConnector(link => Server = new MessageChannel(link)), Clock, handshake);

    public FakeTimeProvider Clock { get; } = new();

    public SocketClient Client { get; }

    /// <summary>
    /// Null until the client connects and the connector hands over the link, so Receive and Sent
    /// must not be called earlier.
    /// </summary>
    public MessageChannel Server { get; private set; } = null!;

    public static UserRecord Me { get; } = new(MyId, "1001");

    public static ClientFixture Connected()
    {
        var fixture = new ClientFixture();
        fixture.Client.Connect("server", 9933);
        fixture.Events();
        fixture.Receive(ActionId.Handshake, new DataObject { ["tk"] = "token", ["ct"] = 100_000, ["ms"] = 1000 });
        // Takes the handshake request off the line, so that a test's first Sent holds only its own
        // messages.
        fixture.Sent();
        return fixture;
    }

    public static ClientFixture LoggedIn()
    {
        var fixture = Connected();
        fixture.AcceptLogin();
        return fixture;
    }

    public List<ClientEvent> AcceptLogin() => Receive(ActionId.Login, new DataObject { ["id"] = Me.Id, ["un"] = Me.Name });

    public Room Join(RoomRecord room, params UserRecord[] others)
    {
        var events = Receive(
            ActionId.JoinRoom, new DataObject { ["r"] = room.Write(), ["ul"] = UserRecord.WriteList([Me, .. others]) });
        return Assert.IsType<RoomJoinEvent>(Assert.Single(events)).Room;
    }

    public List<ClientEvent> Receive(ActionId action, DataObject parameters)
    {
        Server.Send(new Message(action, parameters));
        return Events();
    }

    public List<ClientEvent> Wait(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        return Events();
    }

    /// <summary>
    /// Polls until the client has nothing more to raise. Events taken here are gone, so a later
    /// call returns only newer ones.
    /// </summary>
    public List<ClientEvent> Events()
    {
        var events = new List<ClientEvent>();
        while (Client.Poll() is { } next)
            events.Add(next);
        return events;
    }

    public List<Message> Sent()
    {
        var messages = new List<Message>();
        while (Server.TryReceive(out var message))
            messages.Add(message);
        return messages;
    }
}
