/*
 * Lets the game's services talk to the local server in a headless game whose views have been
 * destroyed, so that no screen asks on their behalf. The constructor loads the config, connects
 * and logs in as a member, in that order, and the tests begin once the email is known. Promises
 * are settled through Await, which keeps the game running meanwhile.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.ConfigLoaderService.Services;
using Assets.Game.Scripts.LoginService.Signals;
using Assets.Game.Scripts.LoginService.VO;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.ReportService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Lavo.Game.Tests.Connection;

/// <summary>The services as the shell binds them, against the local server.</summary>
public sealed class ServicesWithLocalServerTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public ServicesWithLocalServerTests()
    {
        // Comes before the login, as the friends are pushed at that moment.
        _game.Server.Control.Befriend("3", "4");
        _game.Service<IViewManagerService>().DestroyAll();
        Await(_game.Service<IConfigLoaderService>().Load());
        _game.Service<ISmartFoxService>().Connect();
        _game.Service<TamsirelLoginSignal>().Dispatch(new TamsirelLoginRequestVO { Username = "oyuncu", Password = "lavo101" });
        // Dispatching the login does not wait for the answer; a known email marks its arrival.
        _game.Until(() => _game.Service<ISmartFoxService>().Email is not null);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_friends_pushed_at_login_are_known_before_any_screen_asks_for_them()
    {
        var friend = Assert.Single(_game.Service<IFriendsService>().GetFriends(), friend => friend.Id == "4");

        Assert.Equal("Sultan", Await(_game.Service<IUserProfileService>().Get(friend.Id!)).ScreenName);
    }

    [Fact]
    public void The_web_root_serves_the_own_picture_and_takes_it_back_in_a_report()
    {
        var picture = Await(_game.Service<IProfilePictureService>().Load(_game.Service<ISmartFoxService>().Me, thumb: true));

        Await(_game.Service<IReportService>().Report(picture, "a@b.test", "Hata", "Taş kayboldu"));

        var report = Assert.Single(_game.Server.Web.Support.Reports);
        Assert.Equal(("Oyuncu", "Taş kayboldu"), (report.Name, report.Message));
        // The picture went out as the report's screenshot; it is decoded again and compared by
        // size, not by pixels.
        Assert.Equal(picture.Size, Sprite.Decode(report.Screenshot)?.Size);
    }

    /// <summary>
    /// The callback is added before the game runs on. A rejected promise leaves the list empty, so
    /// Single fails instead of returning a default.
    /// </summary>
    private T Await<T>(Promise<T> promise)
    {
        var results = new List<T>();
        promise.Then(results.Add);
        _game.Until(() => !promise.IsPending);
        return Assert.Single(results);
    }
}
