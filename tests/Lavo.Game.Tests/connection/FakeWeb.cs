/*
 * Replaces the network below an HttpClient: each request is recorded as a WebCall and answered by
 * a function that the test can swap.
 */
using System.Net;

namespace Lavo.Game.Tests.Connection;

/// <summary>Stands in for the web: notes each request and answers as the test says.</summary>
internal sealed class FakeWeb : HttpMessageHandler
{
    public List<WebCall> Calls { get; } = [];

    public Func<WebCall, HttpResponseMessage> Answer { get; set; } = _ => new HttpResponseMessage(HttpStatusCode.OK);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The body is read here, so a test can inspect it even after the caller has disposed the
        // request.
        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken);
        // Single throws if a request carries more than one Cookie value.
        var cookie = request.Headers.TryGetValues("Cookie", out var values) ? values.Single() : null;
        var call = new WebCall(request.RequestUri!.AbsoluteUri, request.Content?.Headers.ContentType?.MediaType, cookie, body);
        Calls.Add(call);
        return Answer(call);
    }
}

internal sealed record WebCall(string Url, string? ContentType, string? Cookie, byte[] Body);
