using System.Net;
using Assets.Game.Scripts;
using Lavo.Engine;
using Lavo.LocalServer;
using Lavo.LocalServer.Hosting;

namespace Lavo.Desktop;

/// <summary>
/// The local server, started while the window opens. If another copy of the game serves already, that one is joined.
/// </summary>
internal sealed class LocalPlay : IDisposable
{
    private readonly Task<ServerSettings> _settings;
    private readonly Task<LoopbackServer?> _server;

    /// <param name="settings">The server's own settings, which may be read before it is known whether the server is wanted.</param>
    public LocalPlay(Task<ServerSettings> settings)
    {
        _settings = settings;
        _server = Task.Run(async () =>
            LoopbackServer.TryStart(await _settings.ConfigureAwait(false), TimeProvider.System, Random.Shared.Next(), Log.Logger));
    }

    /// <summary>The settings that lead to the server. The game may start before it listens: see <see cref="Await"/>.</summary>
    public GameSettings PointAt(GameSettings settings)
    {
        var server = _settings.GetAwaiter().GetResult();
        var station = settings.RadioURL.Length > 0 ? settings.RadioURL : server.RadioUrl;
        return settings with { ConfigURL = server.ConfigUrl, RadioURL = station };
    }

    /// <summary>Holds each request back until the server listens, since the game asks for its configuration at once.</summary>
    public HttpMessageHandler Await(HttpMessageHandler handler) => new AfterStart(_server, handler);

    /// <summary>Waits until the server listens.</summary>
    /// <exception cref="StartupException">Its web port is taken by something else.</exception>
    public void AwaitStart()
    {
        try
        {
            _server.GetAwaiter().GetResult();
        }
        catch (HttpListenerException error)
        {
            throw new StartupException($"The local server cannot use port {_settings.Result.WebPort}: {error.Message}");
        }
    }

    public void Dispose()
    {
        if (_server.IsCompletedSuccessfully)
            _server.Result?.Dispose();
    }

    /// <summary>Sends each request once the server has started, or failed to.</summary>
    internal sealed class AfterStart(Task started, HttpMessageHandler handler) : DelegatingHandler(handler)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // A server that failed to start ends the program; until then the request fails as any unanswered one does.
            await started.WaitAsync(cancellationToken).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }
    }
}
