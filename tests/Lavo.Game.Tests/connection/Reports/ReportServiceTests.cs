using System.Net;
using System.Text;
using Assets.Game.Scripts.ReportService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Lavo.Game.Tests.Connection;

public sealed class ReportServiceTests : IDisposable
{
    private readonly ServicesFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Set-Cookie", "visit=7")]
    [InlineData("SetCookie", "visit=7")]
    [InlineData("X-Other", "")]
    public void The_form_follows_the_screenshot_with_its_cookie(string header, string cookie)
    {
        _game.Get<ISmartFoxService>().Me!.Variables["screenName"] = "Ayşe";
        _game.Web.Answer = _ => new HttpResponseMessage(HttpStatusCode.OK) { Headers = { { header, "visit=7" } } };

        Assert.Null(_game.FailureOf(Report()));

        var (picture, form) = (_game.Web.Calls[0], _game.Web.Calls[1]);
        Assert.All(_game.Web.Calls, call => Assert.Equal(ServicesFixture.WebRoot + "php/support.php", call.Url));
        Assert.Equal(("image/jpeg", 0xFF, 0xD8), (picture.ContentType, picture.Body[0], picture.Body[1]));
        Assert.Equal(cookie, form.Cookie);
        Assert.Equal("email=a%40b.test&topic=Hata&name=Ay%C5%9Fe&message=1+%26+2&log=", Encoding.ASCII.GetString(form.Body));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_report_fails_when_either_post_is_refused(int refusedPost)
    {
        _game.Web.Answer = _ => new(_game.Web.Calls.Count == refusedPost ? HttpStatusCode.BadGateway : HttpStatusCode.OK);

        Assert.NotNull(_game.FailureOf(Report()));
    }

    private Promise<ValueTuple> Report() =>
        _game.Get<IReportService>().Report(Sprite.Decode(Records.OnePixelPng)!, "a@b.test", "Hata", "1 & 2");
}
