/*
 * Lets ordinary HttpClient code reach the web root without a network. Both overrides end in Send,
 * which flattens the request into a PageRequest, asks the root, and wraps its PageResponse as an
 * HTTP response.
 */
namespace Lavo.LocalServer.Web;

/// <summary>
/// Hands an HTTP client's requests straight to the web root: no socket, no thread, and every task already complete.
/// </summary>
internal sealed class InProcessHandler(WebRoot root) : HttpMessageHandler
{
    /// <summary>
    /// Send runs before the task exists, so an exception leaves this call directly and not through
    /// a faulted task.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        using var body = new MemoryStream();
        // A request without content leaves the buffer empty, so the root gets a zero-length array,
        // not null.
        request.Content?.CopyTo(body, null, cancellationToken);
        var answer = root.Answer(new PageRequest(
            request.Method.Method,
            request.RequestUri?.AbsolutePath ?? "",
            request.Content?.Headers.ContentType?.MediaType,
            request.Headers.TryGetValues("Cookie", out var cookies) ? string.Join(';', cookies) : "",
            body.ToArray()));

        // The body is passed on as a stream, not read here, because the radio's never ends.
        var response = new HttpResponseMessage(answer.Status)
        {
            RequestMessage = request,
            Content = new StreamContent(answer.Body ?? Stream.Null) { Headers = { ContentType = new(answer.ContentType) } },
        };
        if (answer.Cookie is not null)
            response.Headers.Add("Set-Cookie", answer.Cookie);
        return response;
    }
}
