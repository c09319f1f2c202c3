/*
 * Checks logging in as guest, member or Facebook user, and what is left on the device afterwards.
 * BareConnection runs a headless game against its server, the tests dispatch login signals or call
 * the login service, and SavedLogins and the persistence store show what was kept. Tests that need
 * a restart run two games one after the other on the same data folder. The cases differ mainly in
 * which credentials survive a failure.
 */
using Assets.Core.PersistenceService.Services;
using Assets.Core.Platform;
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.Signals;
using Assets.Game.Scripts.LoginService.VO;

namespace Lavo.Game.Tests.Connection;

public sealed class LoginTests : IDisposable
{
    private const string Guest = "Misafir_777777";

    private readonly TemporaryFolder _dataFolder = new();

    /// <summary>
    /// Games made with these options share one folder, so a second game finds what the first one
    /// saved.
    /// </summary>
    private HeadlessOptions Device => new() { DataFolder = _dataFolder.Path };

    public void Dispose() => _dataFolder.Dispose();

    [Fact]
    public void A_new_guest_logs_in_under_a_placeholder_and_is_saved_under_the_servers_name_for_him()
    {
        using var net = BareConnection.Connected();

        net.Do(net.Get<GuestLoginSignal>().Dispatch);

        var login = net.Game.SentMessages.Single(sent => sent.Action == ActionId.Login).Parameters;
        Assert.Equal(("Lavo", "asd"), (login.GetString("zn"), login.GetString("un")));
        Assert.Equal(
            "{isFacebook: False, isGuest: True, skipPhp: True, password: qvt, language: tr, platform: android, version: 1}",
            login["p"].ToString());

        var store = net.Get<IPersistenceService>();
        Assert.Equal("guest", store.GetString("loginType"));
        // The saved name is built from the name that the server gave, not from the "asd" that was
        // sent.
        Assert.Equal($"Misafir_{net.Service.Me!.Name}", store.GetString("login_guest"));
    }

    [Fact]
    public void No_password_or_token_reaches_the_log_or_the_disk()
    {
        using (var net = BareConnection.LoggedIn(Device))
        {
            // The password also goes out as an ordinary request parameter, so that logging of
            // requests is covered and not just the login.
            net.Do(() => net.Service.Send(new ExtensionRequest("$G2U", new DataObject { ["p"] = BareConnection.Password })));
            net.Service.Reset();
            net.Do(net.Service.Connect);
            net.Do(net.Get<FacebookLoginSignal>().Dispatch);

            var log = string.Join('\n', net.Game.LogLines);
            var token = net.Get<IFacebook>().AccessToken!;
            // These checks show that the login worked and that the log has content. Without them
            // an empty log would pass the search for secrets.
            Assert.NotNull(net.Service.Me);
            Assert.Contains("OnLogin: ", log);
            Assert.Contains("OnUserVariablesUpdate: Oyuncu, keys:screenName", log);
            Assert.All([BareConnection.Password, token, "qvt"], secret => Assert.DoesNotContain(secret, log));
            // The member has to be on disk, or the search of the files below would prove nothing.
            Assert.NotNull(net.Get<SavedLogins>().ReadMember());
        }

        // The files are read after the game is disposed, so whatever it writes while closing is
        // searched too.
        var files = _dataFolder.Find("*");
        Assert.All(files, file => Assert.DoesNotContain(BareConnection.Password, File.ReadAllText(file.FullName)));
        // Unix file modes are not supported on Windows. Elsewhere the owner alone may read and
        // write each file.
        if (!OperatingSystem.IsWindows())
        {
            foreach (var file in files)
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode);
        }
    }

    [Fact]
    public void Credentials_from_the_plain_store_still_log_in_and_then_leave_it()
    {
        using var net = BareConnection.Connected();
        var store = net.Get<IPersistenceService>();
        // Both keys are needed: the first names the method to try, the second holds its
        // credentials as readable JSON. After the login the password must be found through
        // SavedLogins instead.
        store.SetString("loginType", "tamsirel");
        store.SetString("login_tamsirel", """{"Id":"oyuncu","Username":"oyuncu","Password":"lavo101"}""");

        net.Do(() => net.Get<ILoginService>().TryLogin());

        Assert.NotNull(net.Service.Me);
        Assert.False(store.HasKey("login_tamsirel"));
        Assert.Equal("lavo101", net.Get<SavedLogins>().ReadMember()?.Password);
    }

    [Fact]
    public void Credentials_whose_key_ring_is_gone_count_as_none_and_fail_the_method()
    {
        // The first game saves the member and ends. Deleting the key files leaves his stored
        // credentials in place but unreadable for the next game.
        BareConnection.LoggedIn(Device).Dispose();
        foreach (var key in _dataFolder.Find("key-*.xml"))
            key.Delete();
        using var net = BareConnection.Connected(Device);

        // TryLogin still returns true, since a method was saved and tried. The failure shows in
        // that no Login is sent and no login info remains.
        net.Do(() => Assert.True(net.Get<ILoginService>().TryLogin()));

        Assert.DoesNotContain("Login", net.Sent);
        Assert.False(net.Get<ILoginService>().HasLoginInfo());
    }

    [Fact]
    public void A_failed_method_forgets_the_saved_method_but_no_other_methods_credentials()
    {
        // Without platform services the Facebook login fails on the device. That clears the saved
        // method, while the guest and the member stay.
        using var net = WithEverythingSaved(new HeadlessOptions { Platform = PlatformServices.Unavailable });

        net.Do(net.Get<FacebookLoginSignal>().Dispatch);

        Assert.Equal((LoginType.NONE, Guest, BareConnection.Member), Saved(net));
        Assert.Null(net.Get<ILoginService>().Info);
    }

    [Fact]
    public void A_failed_method_goes_to_analytics_as_no_method_and_a_working_one_under_its_name()
    {
        var facebook = new SlowFacebook();
        using var net = BareConnection.Connected(
            new HeadlessOptions { Platform = PlatformServices.StandIns() with { Facebook = facebook } });

        // An empty request fails and is reported as "NONE"; the real login after it is reported as
        // "TAMSIREL".
        net.Do(() => net.Get<TamsirelLoginSignal>().Dispatch(new TamsirelLoginRequestVO()));
        net.LogInAsMember();

        var logins = facebook.Events.Where(e => e.Name == "Login").Select(e => e.Parameters!["fb_registration_method"]);
        Assert.Equal(["NONE", "TAMSIREL"], logins);
    }

    [Fact]
    public void A_wrong_password_forgets_the_member_but_not_the_guest()
    {
        using var net = WithEverythingSaved();

        net.LogInAsMember(password: "wrong");

        Assert.Null(net.Service.Me);
        // A wrong password makes the member's credentials useless, so they go along with the
        // method. The guest's name has nothing to do with it and stays.
        Assert.Equal((LoginType.NONE, Guest, null), Saved(net));
    }

    [Fact]
    public void A_refusal_because_the_account_is_in_use_keeps_its_credentials()
    {
        using var net = WithEverythingSaved();
        // The other player takes the account first, so the server refuses this login although the
        // password is right. Hence the credentials must survive, unlike after a wrong password.
        _ = new OtherPlayer(net.Game, BareConnection.Member);

        net.LogInAsMember();

        Assert.Null(net.Service.Me);
        Assert.Equal((LoginType.NONE, Guest, BareConnection.Member), Saved(net));
    }

    [Fact]
    public void Logins_for_the_custom_server_are_saved_apart_and_forgotten_together()
    {
        WithEverythingSaved(Device).Dispose();
        using var net = new BareConnection(Device with { Settings = settings => settings with { UseCustomConfig = true } });
        var store = net.Get<IPersistenceService>();
        // The saved method is shared by both servers, but the names are not: the custom server
        // starts with neither guest nor member.
        Assert.Equal((LoginType.TAMSIREL, null, null), Saved(net));

        net.Get<SavedLogins>().SaveGuest("Misafir_1");
        Assert.Equal((Guest, "Misafir_1"), (store.GetString("login_guest"), store.GetString("login_guest_custom")));

        // The deep clearing removes the guest under both keys, although the game runs with the
        // custom server.
        net.Get<ILoginService>().ClearAuthenticationData(deep: true, LoginType.GUEST);
        Assert.False(store.HasKey("login_guest") || store.HasKey("login_guest_custom"));
    }

    /// <summary>
    /// Saves a guest and a member without logging in. The member comes last, which leaves TAMSIREL
    /// as the saved method, so a later NONE proves that it was forgotten.
    /// </summary>
    private static BareConnection WithEverythingSaved(HeadlessOptions? options = null)
    {
        var net = BareConnection.Connected(options);
        net.Get<SavedLogins>().SaveGuest(Guest);
        net.Get<SavedLogins>().SaveMember(
            new TamsirelLoginRequestVO { Username = BareConnection.Member, Password = BareConnection.Password });
        return net;
    }

    /// <summary>
    /// Gathers the saved state in one tuple for a single comparison; a null stands for a login that
    /// is not saved or cannot be read.
    /// </summary>
    private static (LoginType Method, string? Guest, string? Member) Saved(BareConnection net)
    {
        var saved = net.Get<SavedLogins>();
        return (saved.Method, saved.GuestName, saved.ReadMember()?.Username);
    }
}
