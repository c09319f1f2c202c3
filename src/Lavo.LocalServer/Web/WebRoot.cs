using System.Globalization;
using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;
using Lavo.LocalServer.Web.Pictures;
using Lavo.LocalServer.Web.Radio;

namespace Lavo.LocalServer.Web;

/// <summary>
/// The web server's pages: configuration, pictures, support form and radio. It shares no state with the zone, so any thread may
/// call it.
/// </summary>
public sealed partial class WebRoot(ServerSettings settings)
{
    internal const string Jpeg = "image/jpeg";

    private const int PictureSize = 400;
    private const int ThumbnailSize = 128;

    public SupportDesk Support { get; } = new();

    /// <summary>An HTTP handler that answers from this root on the caller's thread, whatever host is asked for.</summary>
    public HttpMessageHandler CreateHandler() => new InProcessHandler(this);

    internal PageResponse Answer(PageRequest request) => (request.Method, request.Path) switch
    {
        ("GET", ServerSettings.ConfigPath) => PageResponse.Of("application/json", Configuration()),
        ("GET", ServerSettings.RadioPath) => new PageResponse(HttpStatusCode.OK, "audio/mpeg", new RadioStream()),
        ("GET", var path) when PicturePath().Match(path) is { Success: true } match => PageResponse.Of(Jpeg, Picture(match)),
        ("POST", ServerSettings.RootPath + "php/support.php") => Support.Receive(request),
        _ => new PageResponse(HttpStatusCode.NotFound),
    };

    /// <summary>A picture's file name is its owner's gender and a number: all that is needed to draw it.</summary>
    [GeneratedRegex(@"/users/\w+/images/avatar/(?<gender>[fm])(?<number>[0-9]{1,9})(?<thumb>_thumb)?\.jpg$")]
    private static partial Regex PicturePath();

    private static byte[] Picture(Match path) => Portrait.DrawJpeg(
        int.Parse(path.Groups["number"].Value, CultureInfo.InvariantCulture),
        female: path.Groups["gender"].Value == "f",
        path.Groups["thumb"].Success ? ThumbnailSize : PictureSize);

    private byte[] Configuration() => JsonSerializer.SerializeToUtf8Bytes(new
    {
        host = ServerSettings.Host,
        port = settings.Port,
        zone = settings.Zone,
        root_path = settings.RootUrl,
    });
}
