using System.Net;

namespace Lavo.LocalServer.Web;

/// <summary>What the web root needs of an HTTP request, however it arrived.</summary>
internal sealed record PageRequest(string Method, string Path, string? ContentType, string Cookie, byte[] Body);

/// <summary>The web root's answer. The body may never end.</summary>
internal sealed record PageResponse(HttpStatusCode Status, string ContentType = "text/plain", Stream? Body = null)
{
    public string? Cookie { get; init; }

    public static PageResponse Of(string contentType, byte[] body) => new(HttpStatusCode.OK, contentType, new MemoryStream(body));
}
