/*
 * Checks that a problem report goes out as two web calls to one address: first the screenshot,
 * then the form. The form carries on the cookie that the screenshot's answer set, and its own
 * answer alone decides whether the report succeeded. The tests set the web answer, run the report
 * to its end through the fixture's failure check, and then look at the recorded calls.
 */
using System.Net;
using System.Text;
using Assets.Game.Scripts.ReportService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Lavo.Game.Tests.Connection;

public sealed class ReportServiceTests : IDisposable
{
    private readonly ServicesFixture _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Both spellings of the cookie header are accepted; under any other header the same value is
    /// ignored and the form goes out without a cookie.
    /// </summary>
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
        // The screenshot starts as a PNG, so the leading bytes FF D8 show that it was really
        // encoded as JPEG and not just labelled so.
        Assert.Equal(("image/jpeg", 0xFF, 0xD8), (picture.ContentType, picture.Body[0], picture.Body[1]));
        Assert.Equal(cookie, form.Cookie);
        // The body is form-encoded UTF-8: a space becomes "+", "&" becomes "%26" so that it cannot
        // end the message early, and "ş" takes the two bytes C5 9F.
        Assert.Equal("email=a%40b.test&topic=Hata&name=Ay%C5%9Fe&message=1+%26+2&log=", Encoding.ASCII.GetString(form.Body));
    }

    /// <summary>
    /// Each row gives a name, an answer by call number, the cookie expected on the form and whether
    /// the report counts as arrived. Call 1 is the screenshot and call 2 the form. Even a refused
    /// screenshot may set a cookie, and the form must then use it.
    /// </summary>
    public static TheoryData<string, Func<int, HttpResponseMessage>, string, bool> Answers => new()
    {
        { "screenshot refused", call => new(call == 1 ? HttpStatusCode.BadGateway : HttpStatusCode.OK), "", true },
        {
            "screenshot refused, with a cookie",
            call => new(call == 1 ? HttpStatusCode.RequestEntityTooLarge : HttpStatusCode.OK) { Headers = { { "Set-Cookie", "visit=7" } } },
            "visit=7",
            true
        },
        { "screenshot lost", call => call == 1 ? throw new HttpRequestException("reset") : new(HttpStatusCode.OK), "", true },
        { "form refused", call => new(call == 2 ? HttpStatusCode.BadGateway : HttpStatusCode.OK), "", false },
        { "both refused", _ => new(HttpStatusCode.InternalServerError), "", false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Only_the_form_decides_whether_a_report_arrived(string _, Func<int, HttpResponseMessage> answer, string cookie, bool arrives)
    {
        // The call count includes the call being answered, so the rows see 1 for the screenshot
        // and 2 for the form.
        _game.Web.Answer = call => answer(_game.Web.Calls.Count);

        var failure = _game.FailureOf(Report());

        Assert.Equal(arrives, failure is null);
        // A refused or lost screenshot must not stop the form, and a refused form is not tried
        // again.
        Assert.Equal(2, _game.Web.Calls.Count);
        Assert.Equal(cookie, _game.Web.Calls[1].Cookie);
        Assert.StartsWith("email=a%40b.test&topic=Hata", Encoding.ASCII.GetString(_game.Web.Calls[1].Body), StringComparison.Ordinal);
    }

    private Promise<ValueTuple> Report() =>
        _game.Get<IReportService>().Report(Sprite.Decode(Records.OnePixelPng)!, "a@b.test", "Hata", "1 & 2");
}
