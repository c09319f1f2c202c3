/*
 * Accepts HTTP requests in one background loop and hands each to a task of its own, so that a slow
 * client does not hold up the next. ListenAsync waits for a context, ServeAsync writes the reply,
 * and AnswerAsync buffers the request body and asks the web root for the page. Listening begins in
 * the constructor, and Dispose ends the loop by closing the listener under it.
 */
using System.Net;
using Lavo.LocalServer.Web;
using Microsoft.Extensions.Logging;

namespace Lavo.LocalServer.Hosting;

/// <summary>Serves the web root over HTTP, each request on the thread pool.</summary>
internal sealed class WebListener : IDisposable
{
    private const int MaxBodySize = 16 * 1024 * 1024;

    private readonly HttpListener _listener = new();
    private readonly WebRoot _root;
    private readonly ILogger _log;

    public WebListener(WebRoot root, ServerSettings settings, ILogger log)
    {
        _root = root;
        _log = log;
        _listener.Prefixes.Add(settings.RootUrl);
        _listener.Start();
        _ = Task.Run(ListenAsync);
    }

    public void Dispose() => _listener.Close();

    private static bool IsHangUp(Exception error) => error is HttpListenerException or IOException or ObjectDisposedException;

    private async Task ListenAsync()
    {
        try
        {
            while (_listener.IsListening)
            {
                var context = await _listener.GetContextAsync();
                // Nothing awaits this task, so ServeAsync has to deal with its own failures.
                _ = Task.Run(() => ServeAsync(context));
            }
        }
        catch (Exception error) when (IsHangUp(error))
        {
            // Closing the listener ends the wait this way.
        }
    }

    private async Task ServeAsync(HttpListenerContext context)
    {
        var response = context.Response;
        try
        {
            var answer = await AnswerAsync(context.Request);
            // Status and headers come before the body, because the first bytes written send them
            // off.
            response.StatusCode = (int)answer.Status;
            response.ContentType = answer.ContentType;
            if (answer.Cookie is not null)
                response.AddHeader("Set-Cookie", answer.Cookie);
            await using var body = answer.Body ?? Stream.Null;
            await body.CopyToAsync(response.OutputStream);
            response.Close();
        }
        catch (Exception error)
        {
            // Every radio listener hangs up in the end.
            if (!IsHangUp(error))
                _log.LogError(error, "Serving {Url} failed", context.Request.Url);
            // Part of the reply may be out already, so the connection is dropped instead of
            // sending an error page.
            response.Abort();
        }
    }

    private async Task<PageResponse> AnswerAsync(HttpListenerRequest request)
    {
        // A body of untold length could be endless.
        if (request is { HasEntityBody: true, ContentLength64: < 0 })
            return new PageResponse(HttpStatusCode.LengthRequired);
        // Judged by the declared length, before anything is read into memory. Exactly 16,777,216
        // bytes still pass.
        if (request.ContentLength64 > MaxBodySize)
            return new PageResponse(HttpStatusCode.RequestEntityTooLarge);

        using var body = new MemoryStream();
        await request.InputStream.CopyToAsync(body);
        return _root.Answer(new PageRequest(
            request.HttpMethod,
            request.Url?.AbsolutePath ?? "",
            request.ContentType,
            request.Headers["Cookie"] ?? "",
            body.ToArray()));
    }
}
