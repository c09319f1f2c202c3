/*
 * Tests that a silent connection is dropped after the idle limit, set here to 30 seconds. Skip
 * moves the server's clock, so no test really waits. The first test speaks the bare protocol over
 * a memory link, to control which bytes arrive; the second uses guests in a salon, to see what a
 * drop does to the player and his neighbour.
 */
using Lavo.Protocol;

namespace Lavo.LocalServer.Tests.Login;

public sealed class IdleTests
{
    private const int IdleSeconds = 30;
    private static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(10);

    private readonly TestServer _server = new(idleSeconds: IdleSeconds);

    [Theory]
    [InlineData("only a handshake", true)]
    [InlineData("half a message", true)]
    [InlineData("a keep-alive", false)]
    public void A_connection_that_sends_no_whole_message_for_the_limit_is_told_it_is_idle_and_hung_up(string sends, bool dropped)
    {
        var (link, server) = MemoryLink.CreatePair();
        _server.Server.Accept(server);
        var channel = new MessageChannel(link);
        var handshake = FrameEncoder.Encode(new Message(ActionId.Handshake, new DataObject { ["api"] = "1.7.15" }).ToPayload());
        // Half a frame shows that bytes alone do not count as a sign of life; only a whole message
        // does.
        link.Send(sends == "half a message" ? handshake.AsSpan(0, handshake.Length / 2) : handshake);

        // Ten steps of 10 seconds make 100 seconds, more than three times the limit, while a
        // keep-alive comes well within it each time.
        for (var waited = TimeSpan.Zero; waited <= TimeSpan.FromSeconds(IdleSeconds * 3); waited += KeepAlive)
        {
            if (sends == "a keep-alive")
                channel.Send(Message.Extension("$CT", []));
            _server.Skip(KeepAlive);
        }

        var heard = new List<Message>();
        while (channel.TryReceive(out var message))
            heard.Add(message);
        // The lists are compared whole, so an idle connection must be told exactly once and a
        // living one not at all.
        byte[] drops = dropped ? [(byte)DropReason.Idle] : [];
        Assert.Equal(drops, heard.Where(message => message.Action == ActionId.Disconnected).Select(drop => drop.Parameters.GetByte("dr")));
        Assert.Equal(dropped ? LinkState.Closed : LinkState.Open, link.State);
    }

    [Fact]
    public void An_idle_player_is_dropped_and_goes_offline()
    {
        var guest = _server.Guest().Enter();
        var (name, neighbour) = (guest.Name, _server.Guest("komşu").Enter());

        // The guest is silent for 15 + 15 seconds and reaches the limit. The neighbour speaks
        // halfway, so his silence starts again and lasts only 15.
        _server.Skip(TimeSpan.FromSeconds(IdleSeconds / 2));
        neighbour.Send("$CT");
        _server.Skip(TimeSpan.FromSeconds(IdleSeconds / 2));

        Assert.Equal(new ConnectionLostEvent(ConnectionLostEvent.Idle), guest.Events.OfType<ConnectionLostEvent>().Single());
        Assert.Null(_server.Control.Account(name).Player);
        Assert.True(neighbour.Socket.IsConnected);
        Assert.DoesNotContain(neighbour.Salon.Users, user => user.Name == name);
    }
}
