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
    private readonly ServerSettings _settings = ServerSettings.Load();
    private readonly Task<LoopbackServer?> _server;

    public LocalPlay() =>
        _server = Task.Run(() => LoopbackServer.TryStart(_settings, TimeProvider.System, Random.Shared.Next(), Log.Logger));

    /// <summary>Waits until the server listens, and gives the settings that lead to it.</summary>
    public GameSettings PointAt(GameSettings settings)
    {
        try
        {
            _server.GetAwaiter().GetResult();
            var station = settings.RadioURL.Length > 0 ? settings.RadioURL : _settings.RadioUrl;
            return settings with { ConfigURL = _settings.ConfigUrl, RadioURL = station };
        }
        catch (HttpListenerException error)
        {
            throw new StartupException($"The local server cannot use port {_settings.WebPort}: {error.Message}");
        }
    }

    public void Dispose()
    {
        if (_server.IsCompletedSuccessfully)
            _server.Result?.Dispose();
    }
}
