/*
 * Runs the TCP link over real loopback sockets, against a listener that lives for one test. Links
 * make progress by being polled, so the tests alternate polling with a check of the state or the
 * messages received. They cover large transfers followed by a close, idle polling and failed
 * connections.
 */
using System.Net;
using System.Net.Sockets;

namespace Lavo.Protocol.Tests.Transport;

public sealed class TcpLinkTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only once the listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public TcpLinkTests() => _listener.Start();

    private int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public void Dispose() => _listener.Dispose();

    [Fact]
    public void More_than_the_socket_takes_at_once_arrives_whole_and_before_the_hang_up()
    {
        var client = new MessageChannel(new TcpConnector().Connect("localhost", Port));
        var server = new MessageChannel(TcpLink.Accepted(_listener.AcceptSocket()));
        var picture = new byte[WireLimits.MaxPayloadSize - 100];
        // Random bytes hardly compress, so each message stays close to the payload limit; the
        // fixed seed makes runs repeatable.
        new Random(1).NextBytes(picture);
        var received = new List<Message>();
        // Polls both ends on one thread. What the server receives is dropped; it is polled so that
        // its link keeps working while data is outstanding.
        void Poll()
        {
            server.TryReceive(out _);
            if (client.TryReceive(out var message))
                received.Add(message);
        }

        server.Send(Message.Extension("$1", new DataObject { ["res"] = picture }));
        server.Send(Message.Extension("$2", new DataObject { ["res"] = picture }));
        PollUntil(Poll, () => received.Count == 2);
        server.Send(new Message(ActionId.Disconnected, []));
        // Closes straight after sending, so the last message may still be on its way and must
        // arrive before the client sees the close.
        server.Link.Close("done");
        PollUntil(Poll, () => client.Link.State == LinkState.Closed);

        Assert.True(picture.AsSpan().SequenceEqual(received[1].Parameters.GetObject("p")!.GetByteArray("res")));
        Assert.Equal([ActionId.Extension, ActionId.Extension, ActionId.Disconnected], received.Select(message => message.Action));
    }

    [Fact]
    public void An_idle_socket_is_polled_without_allocating()
    {
        var link = new TcpConnector().Connect("127.0.0.1", Port);
        using var accepted = _listener.AcceptSocket();
        var buffer = new byte[16];
        // Connecting may allocate, so the count starts only once the link is open.
        PollUntil(() => link.Receive(buffer), () => link.State == LinkState.Open);

        // The counter covers this thread alone, so work on other threads cannot disturb the exact
        // comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            link.Receive(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        link.Close("done");
    }

    [Fact]
    public void An_address_that_cannot_be_reached_closes_the_link_with_a_reason()
    {
        // Read before the listener stops; afterwards nothing listens there and the connection is
        // refused.
        var closedPort = Port;
        _listener.Stop();

        // A port of -1 is outside the valid range, and it too must end in a closed link instead of
        // an exception from Connect.
        foreach (var port in new[] { closedPort, -1 })
        {
            var link = new TcpConnector().Connect("127.0.0.1", port);
            PollUntil(() => link.Receive(new byte[1]), () => link.State != LinkState.Connecting);
            Assert.NotEmpty(link.CloseReason!);
        }
    }

    /// <summary>
    /// Polls before each check and fails the test after 30 seconds instead of hanging.
    /// </summary>
    private static void PollUntil(Action poll, Func<bool> done) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            poll();
            return done();
        },
        TimeSpan.FromSeconds(30)));
}
