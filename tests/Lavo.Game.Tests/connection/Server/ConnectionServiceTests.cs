/*
 * Runs the connection service against an in-process server: connecting, logging in, holding
 * requests back, keeping the line alive and losing it. Tests start at the stage they need, bare,
 * connected or logged in, and then advance the game's clock to let answers and time limits take
 * effect. Muting makes one side go unanswered, which is how timeouts are provoked. Unlike the
 * service tests' fixture, the list of sent requests here keeps growing, so expected lists cover
 * the whole run.
 */
using Assets.Core.AudioService.Models;
using Assets.Game.Scripts;
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Lavo.Game.Tests.Connection;

public sealed class ConnectionServiceTests
{
    [Fact]
    public void Held_requests_go_out_after_the_connection_and_after_the_logins_own_requests_but_a_login_only_on_its_own_line()
    {
        using var net = new BareConnection();

        net.Service.Send(new ExtensionRequest("$VS"), SmartFoxQueueType.AFTER_LOGIN);
        net.Service.Send(new ExtensionRequest("$MPL"));
        net.LogInAsMember();
        // Throws away the login held for the first line. The second connection therefore gets no
        // further than its handshake, while $VS, which waits for any login, is kept.
        net.Service.Reset();
        net.Service.Connect();
        net.Game.Run(0.5);
        Assert.Equal(["Handshake"], net.Sent);

        net.Service.Reset();
        net.Service.Connect();
        net.LogInAsMember();
        net.Game.Run(0.5);

        // $VS was sent first but comes last, because the requests that the login itself triggers
        // go ahead of those held for it.
        Assert.Equal(["Handshake", "Handshake", "Login", "$GL", "$TP", "$FFS", "$VOF", "$S", "$VS"], net.Sent);
        Assert.Contains("Queued: NONE", net.Game.LogLines);
    }

    [Fact]
    public void A_held_login_is_dropped_when_the_attempt_to_connect_fails()
    {
        using var net = new BareConnection { IsMuted = true };
        var results = new List<(bool, double)>();
        net.Get<SmartFoxConnectionResultSignal>()
            .AddListener((success, seconds, _) => results.Add((success, Math.Round(seconds))));

        net.Service.Connect();
        net.LogInAsMember();
        // Long enough to pass the limit of 10 seconds, at which the attempt is reported as failed.
        net.Game.Run(11);
        net.IsMuted = false;
        net.Do(net.Service.Connect);

        Assert.Equal([(false, 10), (true, 0)], results);
        // The login belonged to the failed attempt, so the later connection must not send it on
        // the player's behalf.
        Assert.DoesNotContain("Login", net.Sent);
    }

    /// <summary>
    /// Without a configured version the handshake falls back to "1.7.15".
    /// </summary>
    [Theory]
    [InlineData(null, "1.7.15")]
    [InlineData("1.8.3", "1.8.3")]
    public void The_handshake_names_the_protocol_version_of_the_settings(string? configured, string sent)
    {
        using var net = BareConnection.Connected(new HeadlessOptions
        {
            Settings = settings => configured is null ? settings : settings with { ApiVersion = configured },
        });

        var handshake = net.Game.SentMessages.First(message => message.Action == ActionId.Handshake).Parameters;
        Assert.Equal((sent, "Lavo"), (handshake.GetString("api"), handshake.GetString("cl")));
    }

    [Fact]
    public void The_connection_is_kept_alive_and_told_of_pauses()
    {
        using var net = BareConnection.LoggedIn();

        // Within 21 seconds two $CT requests are due. Each change of pause then sends its own $OAP
        // with the new state.
        net.Game.Run(21);
        net.Game.Stage.SetPaused(true);
        net.Game.Stage.SetPaused(false);

        Assert.Equal(2, net.Game.Sent("$CT").Count);
        Assert.Equal([true, false], net.Game.Sent("$OAP").Select(pause => pause.GetBool("ps")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_client_that_falls_silent_is_dropped_as_idle_and_starts_again_at_the_splash_view(bool muted)
    {
        // The server drops a client after 15 seconds of silence and the test runs for 20, so an
        // unmuted client stays connected only because its keep-alive goes out in time.
        using var net = BareConnection.Connected(new HeadlessOptions { Server = settings => settings with { IdleSeconds = 15 } });
        var losses = new List<string>();
        net.Get<SmartFoxConnectionLostSignal>().AddListener((reason, _) => losses.Add(reason));

        net.IsMuted = muted;
        net.Game.Run(20);

        Assert.Equal(muted ? ["idle"] : [], losses);
        Assert.Equal(muted, net.Game.LogLines.Contains("OnConnectionLost: idle"));
        Assert.Equal((!muted, muted ? 1 : 0), (net.Service.Client.IsConnected, net.Game.All<SplashView>().Count));
    }

    [Fact]
    public void A_cut_line_forgets_the_player_and_leads_back_to_the_splash_view()
    {
        using var net = BareConnection.LoggedIn();
        SOManager.joinedGroup = "salon";
        var isMeClearedFirst = false;
        // Reads Me inside the handler, since what matters is that the player is already gone when
        // listeners hear of the loss, and not merely by the end of the test.
        net.Get<SmartFoxConnectionLostSignal>().AddListener((_, _) => isMeClearedFirst = net.Service.Me is null);

        net.Do(net.Game.CutConnection);

        Assert.True(isMeClearedFirst);
        Assert.Equal("", SOManager.joinedGroup);
        Assert.Same(net.Service.Client, SOManager.Client);
        // The splash view is not there at once after the cut; it appears shortly afterwards,
        // within 0.2 seconds.
        Assert.Empty(net.Game.All<SplashView>());
        net.Game.Until(() => net.Game.All<SplashView>().Count == 1, seconds: 0.2);
    }

    /// <summary>
    /// With an answer to the logout the line is closed at once. Muted, no answer comes and the
    /// five-second limit closes it instead.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void A_disconnect_hangs_up_at_the_logouts_answer_or_after_five_seconds(bool unanswered, int seconds)
    {
        using var net = BareConnection.LoggedIn();
        var start = net.Game.Stage.Time;
        net.IsMuted = unanswered;

        net.Get<DisconnectSignal>().Dispatch();
        net.Game.Until(() => net.Service.Me is null);

        Assert.Equal(seconds, net.Game.Stage.Time - start, tolerance: 0.1);
        // A wanted disconnect also clears the stored login.
        Assert.False(net.Get<ILoginService>().HasLoginInfo());
    }

    [Fact]
    public void A_disconnect_that_a_loss_overtakes_leaves_the_next_connection_alone()
    {
        using var net = BareConnection.LoggedIn();
        var losses = 0;
        net.Get<SmartFoxConnectionLostSignal>().AddListener((_, _) => losses++);

        net.Get<DisconnectSignal>().Dispatch();
        net.Do(net.Game.CutConnection);
        net.Service.Connect();
        // Six seconds outlast the five-second limit of the overtaken disconnect. Were that limit
        // still running, it would close the new connection and count a second loss.
        net.Game.Run(6);

        Assert.Equal((1, true), (losses, net.Service.Client.IsConnected));
    }

    [Fact]
    public void A_sound_setting_that_was_saved_off_mutes_the_next_login()
    {
        using var net = BareConnection.LoggedIn();
        Assert.Equal(1, net.Get<IAudioModel>().MasterVolume);

        net.Service.Settings!.Sound = 0;
        net.Do(net.Service.SaveSettings);
        // Resetting and logging in anew makes sure that the volume follows from the saved setting
        // and not from the change made above.
        net.Service.Reset();
        net.Do(net.Service.Connect);
        net.LogInAsMember();

        Assert.Equal(0, net.Get<IAudioModel>().MasterVolume);
    }

    [Fact]
    public void An_idle_pump_allocates_nothing()
    {
        using var net = BareConnection.LoggedIn();
        var service = net.Service;
        // A first call takes the one-time costs, such as compiling the method, so that the
        // measured second call shows only what an idle pump allocates. The counter covers the
        // current thread alone, which keeps other threads' work out of it.
        service.ProcessEvents();

        var before = GC.GetAllocatedBytesForCurrentThread();
        service.ProcessEvents();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
