/*
 * Checks how a client's connection begins, is watched and ends, as seen in the events it raises
 * and the messages it sends. Each test plays the server through a ClientFixture, and time moves
 * only by Wait, so limits are tested to the exact second. However a connection ends, it should be
 * reported once and with the fitting reason.
 */
namespace Lavo.Protocol.Tests.Client;

public sealed class ConnectionTests
{
    [Fact]
    public void The_client_is_connected_only_once_the_handshake_is_answered()
    {
        var net = new ClientFixture();

        net.Client.Connect("server", 9933);
        Assert.Empty(net.Events());
        // Sent too early, while the handshake is unanswered. The request is dropped, not kept for
        // later, so the handshake is the only message on the line.
        net.Client.Send(new ExtensionRequest("$CT"));

        Assert.Equal(ActionId.Handshake, Assert.Single(net.Sent()).Action);
        Assert.Equal((true, false), (net.Client.IsConnecting, net.Client.IsConnected));
        Assert.Equal([new ConnectionEvent(Success: true)], net.Receive(ActionId.Handshake, new DataObject { ["tk"] = "t" }));
        Assert.True(net.Client.IsConnected);
    }

    [Fact]
    public void The_handshake_names_the_protocol_version_and_client_that_it_is_given()
    {
        var net = new ClientFixture(new HandshakeInfo("1.8.1", "Lavo 2"));

        net.Client.Connect("server", 9933);
        net.Events();

        var handshake = Assert.Single(net.Sent()).Parameters;
        Assert.Equal(("1.8.1", "Lavo 2"), (handshake.GetString("api"), handshake.GetString("cl")));
    }

    /// <summary>
    /// Code 0 is explained in words, while another code appears only as its number, followed by the
    /// refusal's arguments. In the third case a token comes along with the code and must not turn
    /// the refusal into a success. Without code or token the attempt fails as well.
    /// </summary>
    [Theory]
    [InlineData(0, "The server refused the handshake (code 0: the client's version is too old; 1.7.15, 1.8.0).")]
    [InlineData(7, "The server refused the handshake (code 7; 1.7.15, 1.8.0).")]
    [InlineData(7, "The server refused the handshake (code 7; 1.7.15, 1.8.0).", true)]
    [InlineData(null, "The server refused the handshake.")]
    public void A_refused_handshake_fails_the_attempt_and_logs_why(int? code, string logged, bool withToken = false)
    {
        var net = new ClientFixture();
        var log = new List<string>();
        net.Client.Logged += log.Add;
        net.Client.Connect("server", 9933);
        net.Events();

        var answer = code is { } ec ? Message.Refusal(ActionId.Handshake, (short)ec, "1.7.15", "1.8.0") : new(ActionId.Handshake, []);
        if (withToken)
            answer.Parameters["tk"] = "t";
        net.Server.Send(answer);

        Assert.Equal([new ConnectionEvent(Success: false)], net.Events());
        Assert.Equal("Connection closed: " + logged, Assert.Single(log));
    }

    [Fact]
    public void Connecting_fails_after_ten_seconds()
    {
        var net = new ClientFixture();
        net.Client.Connect("server", 9933);

        // 9.9 seconds raise nothing, and the next 0.1 completes the ten.
        Assert.Empty(net.Wait(9.9));
        Assert.Equal([new ConnectionEvent(Success: false)], net.Wait(0.1));
        Assert.False(net.Client.IsConnecting);
    }

    [Fact]
    public void The_login_sends_a_digest_and_neither_the_request_nor_its_refusal_shows_a_secret()
    {
        var net = ClientFixture.Connected();
        var request = new LoginRequest("access-token", "secret", "Lavo");

        net.Client.Send(request);
        net.Server.Send(Message.Refusal(ActionId.Login, LoginErrors.UnknownName, "access-token"));

        Assert.Equal("1b0ebffcd35423aa7674c8cbb60581e4", Assert.Single(net.Sent()).Parameters.GetString("pw"));
        // The server's refusal repeats the access token, but the event carries only the code and a
        // general text. The request's ToString gives just its type name, so logging it reveals no
        // field.
        Assert.Equal([new RefusalEvent(ActionId.Login, 2, "Unknown user name")], net.Events());
        Assert.Equal("LoginRequest", request.ToString());
    }

    [Fact]
    public void A_request_beyond_the_servers_limit_is_dropped_and_the_connection_goes_on()
    {
        var net = ClientFixture.LoggedIn();

        // The text alone is 1,000 characters, so the names around it take the message beyond that.
        // Only the second request may arrive, and the connection must survive.
        net.Client.Send(new ExtensionRequest("$1", new DataObject { ["text"] = new string('x', 1000) }));
        net.Client.Send(new ExtensionRequest("$2"));

        Assert.Equal("$2", Assert.Single(net.Sent()).Parameters.GetString("c"));
    }

    [Fact]
    public void Each_answered_ping_reports_its_round_trip()
    {
        var net = ClientFixture.LoggedIn();
        net.Client.EnableLagMonitor();

        // A ping has gone out by the fourth second. The answer comes 0.25 seconds later on the
        // manual clock, hence exactly 250.
        net.Wait(4);
        Assert.Equal(ActionId.Ping, Assert.Single(net.Sent()).Action);
        net.Wait(0.25);

        Assert.Equal([new PingPongEvent(250)], net.Receive(ActionId.Ping, []));
    }

    [Fact]
    public void Fifteen_seconds_of_silence_despite_pings_is_a_lost_connection()
    {
        var net = ClientFixture.LoggedIn();
        net.Client.EnableLagMonitor();

        // The pings stay unanswered. Fourteen steps of one second raise nothing, and the fifteenth
        // reports the loss.
        for (var second = 1; second < 15; second++)
            Assert.Empty(net.Wait(1));

        Assert.Equal([new ConnectionLostEvent(ConnectionLostEvent.Silence)], net.Wait(1));
    }

    [Fact]
    public void A_refused_logout_leaves_the_line_watched()
    {
        var net = ClientFixture.LoggedIn();
        net.Client.EnableLagMonitor();

        // Asking to log out might end the watch, but a refusal means the session goes on. The loss
        // must still come at fifteen seconds, as without the refusal.
        net.Server.Send(Message.Refusal(ActionId.Logout, 28, "Şimdi olmaz."));
        Assert.IsType<RefusalEvent>(Assert.Single(net.Events()));
        for (var second = 1; second < 15; second++)
            Assert.Empty(net.Wait(1));

        Assert.Equal([new ConnectionLostEvent(ConnectionLostEvent.Silence)], net.Wait(1));
    }

    [Fact]
    public void Silence_is_not_held_against_a_server_that_was_not_pinged()
    {
        var net = ClientFixture.Connected();
        Assert.Empty(net.Wait(600));

        net.AcceptLogin();
        net.Client.EnableLagMonitor();
        // The clock jumps 600 seconds in one step, so no ping went out during them. Such silence
        // must not count, neither at once nor a second later, when a ping may be pending.
        Assert.Empty(net.Wait(600));
        Assert.Empty(net.Wait(1));

        // A logout ends the watch, so silence after it is harmless.
        net.Receive(ActionId.Logout, []);
        Assert.Empty(net.Wait(600));
    }

    [Fact]
    public void What_arrived_before_the_hang_up_is_raised_before_the_loss()
    {
        var net = ClientFixture.LoggedIn();

        // Message, reason and hang-up are all waiting before the client polls. They must come out
        // in order, and the ban must be the only loss reported, without a second one for the
        // closed link.
        net.Server.Send(Message.Extension("$SM", []));
        net.Server.Send(new Message(ActionId.Disconnected, new DataObject { ["dr"] = (byte)DropReason.Banned }));
        net.Server.Link.Close("banned");

        Assert.Collection(
            net.Events(),
            first => Assert.IsType<ExtensionResponseEvent>(first),
            second => Assert.Equal(new ConnectionLostEvent(ConnectionLostEvent.Ban), second));
    }

    /// <summary>
    /// A missing reason counts as 0, which is Idle. Numbers without a name of their own, such as 4
    /// and 9, become Unknown.
    /// </summary>
    [Theory]
    [InlineData(null, ConnectionLostEvent.Idle)]
    [InlineData(0, ConnectionLostEvent.Idle)]
    [InlineData(1, ConnectionLostEvent.Kick)]
    [InlineData(2, ConnectionLostEvent.Ban)]
    [InlineData(3, ConnectionLostEvent.Manual)]
    [InlineData(4, ConnectionLostEvent.Unknown)]
    [InlineData(9, ConnectionLostEvent.Unknown)]
    public void The_server_names_why_it_drops_us(int? reason, string named)
    {
        var net = ClientFixture.LoggedIn();
        var parameters = reason is { } code ? new DataObject { ["dr"] = (byte)code } : [];

        Assert.Equal([new ConnectionLostEvent(named)], net.Receive(ActionId.Disconnected, parameters));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(1005)]
    public void A_message_to_the_extension_controller_is_an_extension_response_whatever_its_action(short action)
    {
        var net = ClientFixture.LoggedIn();
        var response = Message.Extension("$SM", new DataObject { ["message"] = "x" }).Parameters;

        // The frame is built by hand so that "a" can be any number. Controller 1 in "c" alone must
        // decide how the message is read, so no action number may trigger something else or end
        // the connection.
        net.Server.Link.Send(FrameEncoder.Encode(new DataObject { ["c"] = (byte)1, ["a"] = action, ["p"] = response }));

        Assert.Equal("$SM", Assert.IsType<ExtensionResponseEvent>(Assert.Single(net.Events())).Command);
        Assert.True(net.Client.IsConnected);
    }

    /// <summary>
    /// The first stream breaks off inside a message, so the hang-up is the reason. The second
    /// cannot be read at all, and that reason must win although the link is closed as well.
    /// </summary>
    [Theory]
    [InlineData("80002b1200", "closed the connection")]
    [InlineData("80000113", "unknown type")]
    public void A_cut_or_corrupt_stream_is_a_lost_connection_with_a_reason(string bytes, string reason)
    {
        var net = ClientFixture.LoggedIn();

        net.Server.Link.Send(Convert.FromHexString(bytes));
        net.Server.Link.Close("gone");

        Assert.Contains(reason, Assert.IsType<ConnectionLostEvent>(Assert.Single(net.Events())).Reason);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_requested_disconnect_reports_the_loss_once(bool connected)
    {
        // Even a client that never connected reports the loss when asked to disconnect, and a
        // second call adds nothing.
        var net = connected ? ClientFixture.LoggedIn() : new ClientFixture();

        net.Client.Disconnect();
        net.Client.Disconnect();

        Assert.Equal([new ConnectionLostEvent(ConnectionLostEvent.Manual)], net.Events());
    }

    [Fact]
    public void An_idle_poll_allocates_nothing()
    {
        var net = ClientFixture.LoggedIn();
        net.Client.EnableLagMonitor();
        // One poll beforehand keeps anything allocated only the first time out of the measurement.
        // The counter covers just this thread, so work on others cannot disturb the exact
        // comparison.
        net.Client.Poll();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            net.Client.Poll();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
