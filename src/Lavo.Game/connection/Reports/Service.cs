using System.Net.Http.Headers;
using System.Net.Mime;
using Assets.Game.Scripts.ConfigLoaderService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.ReportService.Services;

/// <summary>A report is two posts, the screenshot and then the form; the first one's cookie ties them together.</summary>
public sealed class Service : IReportService
{
    [Inject] public required IConfigLoaderService ConfigLoaderService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required GameHost Host { get; init; }
    [Inject] public required Stage Stage { get; init; }

    public Promise<ValueTuple> Report(Sprite screenshot, string mail, string type, string message)
    {
        var url = ConfigLoaderService.Config?.root_path + "php/support.php";
        KeyValuePair<string, string>[] form =
        [
            new("email", mail),
            new("topic", type),
            new("name", UserHelper.ScreenName(SmartFoxService.Me) ?? ""),
            new("message", message),
            new("log", ""),
        ];

        return Stage.Background.Run(async cancel =>
        {
            using var http = Host.CreateHttpClient();
            var cookie = await PostScreenshot(http, url, screenshot, cancel);
            await PostForm(http, url, new FormUrlEncodedContent(form), cookie, cancel);
            return default(ValueTuple);
        });
    }

    private static string CookieOf(HttpResponseHeaders headers) =>
        headers.TryGetValues("SetCookie", out var values) || headers.TryGetValues("Set-Cookie", out values)
            ? string.Join("; ", values)
            : "";

    /// <summary>
    /// Only the form decides whether the report arrived: a refused or lost screenshot must not cost the player his message,
    /// so the form goes out all the same, with whatever cookie the first answer brought.
    /// </summary>
    private static async Task<string> PostScreenshot(HttpClient http, string url, Sprite screenshot, CancellationToken cancel)
    {
        using var picture = new ByteArrayContent(screenshot.EncodeJpeg());
        picture.Headers.ContentType = new MediaTypeHeaderValue(MediaTypeNames.Image.Jpeg);
        try
        {
            using var response = await http.PostAsync(url, picture, cancel);
            return CookieOf(response.Headers);
        }
        catch (Exception e) when (e is HttpRequestException || (e is OperationCanceledException && !cancel.IsCancellationRequested))
        {
            return "";
        }
    }

    private static async Task PostForm(HttpClient http, string url, HttpContent form, string cookie, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = form };
        request.Headers.TryAddWithoutValidation("Cookie", cookie);
        using var response = await http.SendAsync(request, cancel);
        response.EnsureSuccessStatusCode();
    }
}
