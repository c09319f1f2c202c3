/*
 * Checks the server's web side: players' pictures, the support form and the radio stream. An
 * HttpClient is put on the handler that the server itself creates, with the zone's RootUrl as
 * base, so the tests ask for relative paths. PostScreenshot returns the cookie that PostForm must
 * send along to tie a report to its picture.
 */
using System.Net;
using Lavo.LocalServer.Web;
using Lavo.LocalServer.Web.Radio;
using NLayer;
using SkiaSharp;

namespace Lavo.LocalServer.Tests.Web;

public sealed class WebRootTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly HttpClient _http;

    public WebRootTests() => _http = new HttpClient(_server.Server.Web.CreateHandler())
    {
        BaseAddress = new Uri(_server.Server.Zone.Settings.RootUrl),
    };

    public void Dispose() => _http.Dispose();

    [Fact]
    public async Task A_players_picture_is_where_his_variables_say_and_needs_no_other_thread()
    {
        var guest = _server.Guest();
        var path = $"users/{guest.Name}/images/avatar/{guest.Me.Variables["userPhoto"]}";

        // The task is deliberately not awaited yet: it must already be complete on return, so a
        // caller that blocks its only thread on it cannot hang.
        var download = _http.GetByteArrayAsync(path + ".jpg");
        Assert.True(download.IsCompleted);

        Assert.Equal(400, SKBitmap.DecodeBounds(await download).Width);
        Assert.Equal(128, SKBitmap.DecodeBounds(await _http.GetByteArrayAsync(path + "_thumb.jpg")).Width);
        Assert.Equal(HttpStatusCode.NotFound, (await _http.GetAsync(path + ".png")).StatusCode);
    }

    [Fact]
    public async Task A_report_is_filed_with_the_screenshot_of_its_cookie_unless_the_desk_is_out_of_order()
    {
        var desk = _server.Server.Web.Support;
        var cookie = await PostScreenshot([1, 2, 3]);
        // A second screenshot under another cookie must not displace the first. The refused form
        // in between must neither file a report nor use up the picture.
        await PostScreenshot([9]);

        desk.IsOutOfOrder = true;
        Assert.False(await PostForm(cookie));
        desk.IsOutOfOrder = false;
        Assert.True(await PostForm(cookie));

        var report = Assert.Single(desk.Reports);
        // The expected report borrows the actual Screenshot, so this compares only the texts; the
        // bytes are checked on the next line.
        Assert.Equal(new SupportReport("a@b.c", "Hata", "Işıl", "Taş & çanak", report.Screenshot), report);
        Assert.Equal([1, 2, 3], report.Screenshot!);
    }

    [Fact]
    public async Task The_radio_decodes_to_its_tune_and_loops_without_a_seam()
    {
        var tune = Tune.Render();
        // The stream loops, so a fixed amount is read instead of waiting for an end. It must hold
        // two rounds of the tune, which puts the seam in the middle of heard.
        var recording = new byte[600_000];
        await using var stream = await _http.GetStreamAsync("radio.mp3");
        await stream.ReadExactlyAsync(recording);
        using var radio = new MpegFile(new MemoryStream(recording));
        var heard = new float[2 * tune.Length];
        Assert.Equal(heard.Length, radio.ReadSamples(heard, 0, heard.Length));
        Assert.Equal((Tune.SampleRate, 1), (radio.SampleRate, radio.Channels));

        // The filter banks shift the sound by a few samples.
        var shift = Enumerable.Range(-1200, 2400).MinBy(each => Error(each, from: 20_000, count: 2_000));

        Assert.InRange(tune.Max(Math.Abs), 0.2, 0.9);
        // The window is one whole tune long and starts at 20,000, so it crosses the seam.
        Assert.InRange(Error(shift, from: 20_000, count: tune.Length), 0, 0.001);

        // Energy of the difference divided by energy of the sound, so 0.001 allows 0.1 percent.
        // Starting at 20,000 keeps i + shift positive even at -1,200, as a negative index would
        // fail.
        double Error(int shift, int from, int count) =>
            Enumerable.Range(from, count).Sum(i => Math.Pow(heard[i] - tune[(i + shift) % tune.Length], 2))
            / Enumerable.Range(from, count).Sum(i => Math.Pow(heard[i], 2));
    }

    private async Task<string> PostScreenshot(byte[] jpeg)
    {
        using var content = new ByteArrayContent(jpeg) { Headers = { ContentType = new("image/jpeg") } };
        using var response = await _http.PostAsync("php/support.php", content);
        return response.Headers.GetValues("Set-Cookie").Single();
    }

    private async Task<bool> PostForm(string cookie)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "php/support.php")
        {
            Headers = { { "Cookie", cookie } },
            Content = new FormUrlEncodedContent(
                [new("email", "a@b.c"), new("topic", "Hata"), new("name", "Işıl"), new("message", "Taş & çanak")]),
        };
        using var response = await _http.SendAsync(request);
        return response.IsSuccessStatusCode;
    }
}
