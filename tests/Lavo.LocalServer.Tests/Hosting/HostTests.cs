/*
 * Tests how the server bears clients that send garbage, flood it or make it work hard, and how it
 * starts from its settings and command line. Some tests drive a TestServer in memory, where
 * sending or settling lets the server work; the loopback tests start a LoopbackServer on TCP ports
 * and poll until an answer comes or a time limit passes. Those take their ports from FreePort and
 * their connections from Open, to which ShakeHands adds the handshake. Each test that needs a
 * server builds its own, so no state passes between them.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Lavo.LocalServer.Accounts;
using Lavo.LocalServer.Hosting;
using Lavo.Protocol;
using Microsoft.Extensions.Logging.Abstractions;

namespace Lavo.LocalServer.Tests.Hosting;

public class HostTests
{
    [Fact]
    public void A_client_that_sends_garbage_or_vanishes_disturbs_no_other()
    {
        var server = new TestServer();
        var bystander = server.Guest().Enter();
        var vanishing = server.Guest().Enter();
        var stranger = server.Connect();
        var vandal = server.Server.CreateConnector().Connect("", 0);

        // The two length bytes announce three bytes and three follow, so the frame is whole and it
        // is its content that gets the line closed, not a wait for more.
        vandal.Send([0x80, 0, 3, 0xFF, 0xFF, 0xFF]);
        vanishing.Socket.Disconnect();
        // Connect does not log in, so this request comes from someone who is no player yet and has
        // to stay unanswered.
        stranger.Send("$GL");

        Assert.Equal(0, vandal.Receive(new byte[1]));
        Assert.Equal(LinkState.Closed, vandal.State);
        Assert.Empty(stranger.Received("$GL"));
        // The one who vanished has to be gone from the salon too, which leaves the bystander alone
        // in it.
        Assert.Equal([bystander.Me], bystander.Salon.Users);
        Assert.NotEmpty(bystander.Ask("$GL"));
    }

    [Theory]
    [InlineData(60_000, int.MaxValue, true)]
    [InlineData(70_000, int.MaxValue, false)]
    [InlineData(500_000, 0, true)]
    [InlineData(5_000_000, 0, false)]
    public void The_announced_size_bounds_a_request_as_sent_and_inflating_it_has_a_larger_bound(
        int ballast, int compressAbove, bool answered)
    {
        var server = new TestServer();
        var link = server.Server.CreateConnector().Connect("", 0);
        // The ballast is all zeros. Sent uncompressed, 60,000 bytes pass and 70,000 do not, so the
        // bound on the sent size lies between. Compressed, even 5,000,000 shrink to a few
        // kilobytes, far below that bound, so only the bound on the inflated size can refuse them.
        var handshake = new Message(ActionId.Handshake, new DataObject { ["ballast"] = new byte[ballast] });

        link.Send(FrameEncoder.Encode(handshake.ToPayload(), compressAbove));
        server.Settle();

        Assert.Equal(answered, link.Receive(new byte[1]) > 0);
        Assert.Equal(answered, link.State != LinkState.Closed);
    }

    [Fact]
    public void Endless_logins_push_out_only_guests_who_are_gone()
    {
        var server = new TestServer();
        var (staying, vandal) = (server.Guest(), server.Connect());
        var zone = server.Server.Zone;

        // The loop makes more guests than the 5,000 accounts that may remain, and each logs out
        // before the next comes. The staying guest is older than all of these, so pushing out by
        // age alone would take him first.
        for (var i = 0; i < 5_100; i++)
        {
            vandal.Send(new LoginRequest("", "", zone.Settings.Zone, new DataObject { ["isGuest"] = true }));
            vandal.Send(new LogoutRequest());
        }

        Assert.Equal(5_000, zone.Accounts.All.Count);
        Assert.NotNull(zone.Accounts.Find(staying.Name));
        Assert.NotEmpty(server.Member("vip").Ask("$GL"));
    }

    [Fact]
    public void No_request_faults_the_server_whatever_its_keys_hold()
    {
        const string commands = "$GL $TP $FFS $S $GUI $VS $WLMP $SUS $FR $BU $SQX $IMF $V $GM $MPL $MBP $VOF $VVB $RP $DT "
            + "$CAPTCHA $G2U $FP $US $KUFS $BUFS $SUP $SGTU $CGC $EGC $GOP $RBU $GUCS $SIU $LSU $GTM $VTM $KAU $XYZ";
        const string keys = "userName userId receiverId receiver blockedId kickedId banId banMode duration id name num type "
            + "status cmd t fw u e p r g c s isVisible color";
        // Each key of each request gets one of these, so handlers meet nulls, wrong types,
        // negative numbers and the largest int where they expect a name or an id.
        DataValue[] values = [DataValue.Null, "", "3", "6", "add", "request", int.MaxValue, -1, 3, true, new DataObject()];
        var server = new TestServer();
        var root = server.Member("root").Enter();
        // The fixed seed gives the same requests on each run, so a failure can be repeated.
        var random = new Random(1);

        foreach (var command in Enumerable.Repeat(commands.Split(' '), 40).SelectMany(each => each))
        {
            var data = new DataObject();
            foreach (var key in keys.Split(' '))
                data[key] = values[random.Next(values.Length)];
            root.Send(command, data);
        }

        // The answers are not looked at; what counts is that root's line has outlived all the
        // requests.
        Assert.True(root.Socket.IsConnected);
    }

    [Fact]
    public void A_connection_that_floods_the_server_waits_its_turn_while_the_others_are_answered()
    {
        var server = new TestServer();
        var (bystander, flood) = (server.Member("vip"), server.Guest());
        var ballast = DataArray.Of(new int[1_000], _ => (DataValue)new DataObject());

        // Without settling, all twenty requests are queued before the server handles the first.
        // The bystander's Send below then settles, so both connections compete in the same round.
        for (var i = 0; i < 20; i++)
            flood.SendAsIs(Message.Extension("$GL", new DataObject { ["ballast"] = ballast }), settle: false);
        bystander.Send("$GL");

        Assert.Single(bystander.Received("$GL"));
        // The upper limit shows that the flood was cut off for this round, the lower that it was
        // not starved. The list keeps growing, so the 20 expected below include these.
        Assert.InRange(flood.Received("$GL").Count, 1, 5);
        for (var update = 0; update < 5; update++)
            server.Settle();
        Assert.Equal(20, flood.Received("$GL").Count);
    }

    [Fact]
    public void A_demo_member_whose_entry_leaves_something_out_keeps_its_default()
    {
        var members = ServerSettings.Load().Members.ToDictionary(member => member.UserName);

        // The first line expects the defaults for what the entry of oyuncu leaves out; the second
        // shows that values written in an entry win over them.
        Assert.Equal((Account.Male, Privileges.Member, 0), (members["oyuncu"].Gender, members["oyuncu"].Privilege, members["oyuncu"].VipDays));
        Assert.Equal((Account.Female, 8, 365), (members["vip"].Gender, members["operator"].Privilege, members["vip"].VipDays));
    }

    [Fact]
    public void Over_loopback_frames_that_cost_the_server_dear_keep_no_other_connection_waiting()
    {
        var settings = ServerSettings.Load() with { Port = FreePort(), WebPort = FreePort() };
        using var server = LoopbackServer.TryStart(settings, TimeProvider.System, seed: 1, NullLogger.Instance);
        var bystander = ShakeHands(settings.Port);
        var bombers = Enumerable.Range(0, 3).Select(_ => ShakeHands(settings.Port)).ToList();
        var flooder = ShakeHands(settings.Port);

        // A kilobyte that inflates to nearly a megabyte of empty objects; and many requests each within every bound.
        var bomb = InflatingToEmptyObjects(327_680);
        var request = FrameEncoder.Encode(Message.Extension("$GL", new() { ["x"] = EmptyObjects(1_000) }).ToPayload());
        // The bombs and the flood are all sent before the first ping, so the bystander is measured
        // while the server has this work before it.
        foreach (var bomber in bombers)
        {
            for (var i = 0; i < 64; i++)
                bomber.Link.Send(bomb);
        }

        for (var i = 0; i < 1_000; i++)
            flooder.Link.Send(request);

        var slowest = TimeSpan.Zero;
        for (var ping = 0; ping < 25; ping++)
        {
            var sent = Stopwatch.GetTimestamp();
            bystander.Send(new Message(ActionId.Ping, []));
            // The flooder's answers are read along the way, so that they do not pile up unread on
            // its connection while the ping is timed. The 20 seconds only keep a dead server from
            // hanging the test; the real limit is checked at the end.
            Assert.True(SpinWait.SpinUntil(() =>
            {
                flooder.TryReceive(out _);
                return bystander.TryReceive(out _);
            }, TimeSpan.FromSeconds(20)));
            // Math.Max has no overload for TimeSpan, so the longer time is picked by ticks.
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, Stopwatch.GetElapsedTime(sent).Ticks));
        }

        Assert.All(bombers, bomber => Assert.Equal(LinkState.Closed, Closed(bomber.Link)));
        // The bound holds for the slowest of the 25 pings and not for their average, so a single
        // long stall fails the test.
        Assert.InRange(slowest, TimeSpan.Zero, TimeSpan.FromMilliseconds(250));
    }

    [Fact]
    public void Over_loopback_many_new_connections_that_each_cost_the_server_dear_keep_no_other_connection_waiting()
    {
        var settings = ServerSettings.Load() with { Port = FreePort(), WebPort = FreePort() };
        using var server = LoopbackServer.TryStart(settings, TimeProvider.System, seed: 1, NullLogger.Instance);
        var bystander = ShakeHands(settings.Port);

        // Each within its own bounds, but together they would take the server's thread for a third of a second at once.
        var bomb = InflatingToEmptyObjects(327_680);
        // Open leaves out the handshake, so the bomb is the first message on each line. All lines
        // are opened before any bomb is sent, which makes the bombs arrive close together.
        var bombers = Enumerable.Range(0, 200).Select(_ => Open(settings.Port)).ToList();
        foreach (var bomber in bombers)
            bomber.Link.Send(bomb);

        var slowest = TimeSpan.Zero;
        for (var ping = 0; ping < 25; ping++)
        {
            var sent = Stopwatch.GetTimestamp();
            bystander.Send(new Message(ActionId.Ping, []));
            Assert.True(SpinWait.SpinUntil(() => bystander.TryReceive(out _), TimeSpan.FromSeconds(20)));
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, Stopwatch.GetElapsedTime(sent).Ticks));
        }

        Assert.All(bombers, bomber => Assert.Equal(LinkState.Closed, Closed(bomber.Link)));
        // Handling all the bombs in one go would take about 333 ms by the estimate above and so
        // break this limit; the server has to serve others in between.
        Assert.InRange(slowest, TimeSpan.Zero, TimeSpan.FromMilliseconds(100));
    }

    [Fact]
    public async Task Over_loopback_the_configuration_leads_to_a_login_and_a_second_copy_stands_back()
    {
        var settings = ServerSettings.Load() with { Port = FreePort(), WebPort = FreePort() };
        using var server = LoopbackServer.TryStart(settings, TimeProvider.System, seed: 1, NullLogger.Instance);
        // A proxy set on the machine must not catch requests meant for loopback.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        // While the first copy holds the ports, a second start has to give null and not throw.
        Assert.Null(LoopbackServer.TryStart(settings, TimeProvider.System, seed: 2, NullLogger.Instance));
        // GetStreamAsync returns once the headers are in, so a stream without an end does not
        // block here; one byte is read and the stream is dropped.
        await using (var radio = await http.GetStreamAsync(settings.RadioUrl))
            Assert.Equal(0xFF, radio.ReadByte());

        // Host, port and zone for the login come from the served configuration and not from the
        // settings, so the test fails if the two do not fit together.
        var config = JsonElement.Parse(await http.GetStringAsync(settings.ConfigUrl));
        var client = new SocketClient(new TcpConnector(), TimeProvider.System);
        client.Connect(config.GetProperty("host").GetString()!, config.GetProperty("port").GetInt32());
        WaitFor<ConnectionEvent>(client);
        client.Send(new LoginRequest("2", "qvt", config.GetProperty("zone").GetString()!));
        WaitFor<LoginEvent>(client);

        // The ports have to be free before the restart below, so the server is disposed here by
        // hand. The using disposes it again at the end, so Dispose must bear a second call.
        server!.Dispose();
        WaitFor<ConnectionLostEvent>(client);
        using var restarted = LoopbackServer.TryStart(settings, TimeProvider.System, seed: 3, NullLogger.Instance);
        Assert.NotNull(restarted);
    }

    [Theory]
    [InlineData("--seed -4 --web-port 81 --port 80", true)]
    [InlineData("--port", false)]
    [InlineData("--port 70000", false)]
    [InlineData("--host 1", false)]
    public void The_command_line_takes_two_ports_and_a_seed(string line, bool valid)
    {
        var options = Program.Parse(line.Split(' '), ServerSettings.Load());

        Assert.Equal(valid, options is not null);
        // A null result does not match the pattern, so the faulty lines expect false here as well.
        // They are a missing value, a port above 65,535 and an unknown option; the good line shows
        // that the order is free and a seed may be negative.
        Assert.Equal(valid, options is ({ Port: 80, WebPort: 81 }, -4));
    }

    private static MessageChannel ShakeHands(int port)
    {
        var channel = Open(port);
        channel.Send(new Message(ActionId.Handshake, new DataObject { ["api"] = "1.8.0", ["cl"] = "test" }));
        Assert.True(SpinWait.SpinUntil(() => channel.TryReceive(out _), TimeSpan.FromSeconds(20)), "No handshake came.");
        return channel;
    }

    private static MessageChannel Open(int port)
    {
        var channel = new MessageChannel(new TcpConnector().Connect(ServerSettings.Host, port));
        // Leaving Connecting is enough, so a connection that was refused ends the wait too and
        // shows only when the caller uses it. A message that arrives before anything was sent
        // would be taken off the channel and lost.
        var opened = () => !channel.TryReceive(out _) && channel.Link.State != LinkState.Connecting;
        Assert.True(SpinWait.SpinUntil(opened, TimeSpan.FromSeconds(20)), "The connection did not open.");
        return channel;
    }

    /// <summary>
    /// The array only supplies the count; its zeros are ignored.
    /// </summary>
    private static DataArray EmptyObjects(int count) => DataArray.Of(new int[count], _ => (DataValue)new DataObject());

    /// <summary>A request of empty objects in arrays of the most that a peer writes, compressed as tightly as can be.</summary>
    private static byte[] InflatingToEmptyObjects(int count)
    {
        // The division rounds up, as one array holds at most 32,767 items. For 327,680 objects it
        // gives 11 arrays: ten full ones with 327,670 objects and a last one with the remaining
        // 10.
        var arrays = DataArray.Of(Enumerable.Range(0, (count + short.MaxValue - 1) / short.MaxValue), index =>
            EmptyObjects(Math.Min(short.MaxValue, count - (index * short.MaxValue))));
        // A payload this large gets a header of five bytes, which is cut off because the
        // compressed frame below gets a header of its own.
        var payload = FrameEncoder.Encode(Message.Extension("$GL", new() { ["x"] = arrays }).ToPayload())[5..];
        using var output = new MemoryStream();
        // The compressor has to be disposed before the output is read, since only then does it
        // write its last bytes. That closes the memory stream too, but ToArray still works on a
        // closed one.
        using (var zlib = new ZLibStream(output, CompressionLevel.SmallestSize))
            zlib.Write(payload);
        var compressed = output.ToArray();
        // The length has two bytes, high byte first, so the compressed data must stay below 65,536
        // bytes; the casts would silently cut a longer length.
        return [0xa0, (byte)(compressed.Length >> 8), (byte)compressed.Length, .. compressed];
    }

    /// <summary>The state of a link once the peer's closing has had time to arrive.</summary>
    private static LinkState Closed(ILink link)
    {
        // Bytes still waiting are read away first, as the closing may come behind them. The result
        // of the wait is ignored: after five seconds the state is returned as it is, and the
        // caller's assertion fails.
        SpinWait.SpinUntil(() => link.Receive(new byte[4096]) == 0 && link.State == LinkState.Closed, TimeSpan.FromSeconds(5));
        return link.State;
    }

    /// <summary>
    /// Events of other types that come before the awaited one are taken and dropped, so waits must
    /// follow the order in which the events occur.
    /// </summary>
    private static void WaitFor<T>(SocketClient client) =>
        Assert.True(SpinWait.SpinUntil(() => client.Poll() is T, TimeSpan.FromSeconds(20)), $"No {typeof(T).Name} came.");

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. The listener is disposed on return, which
        // releases the port for the server to bind.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
