/*
 * Runs the login flow over real loopback sockets. The constructor starts a server, and the test
 * builds a stage and a game that connect to it. The game's frames advance inside RunUntil, so
 * whatever follows from a server message has to be awaited through it. StartAndConnect replaces
 * both the stage and the binder held in the fields, so services must be fetched anew after it,
 * while the server and the data folder outlast the change.
 */
using System.Net;
using System.Net.Sockets;
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts;
using Assets.Game.Scripts.ConfigLoaderService.Services;
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Signals;
using Assets.Game.Scripts.LoginService.VO;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.LocalServer;
using Lavo.LocalServer.Hosting;
using Microsoft.Extensions.Logging.Abstractions;

namespace Lavo.Game.Tests.Connection;

/// <summary>The game against the local server as the desktop runs it: its own thread, TCP, HTTP and the real clock.</summary>
public sealed class RealSocketTests : IDisposable
{
    private readonly ServerSettings _serverSettings = OnFreePorts(ServerSettings.Load());
    private readonly TemporaryFolder _dataFolder = new();
    private readonly SocketsHttpHandler _http = new() { UseProxy = false };
    private readonly LoopbackServer _server;
    private Stage? _stage;
    /// <summary>
    /// An empty binder that keeps the field non-null until StartAndConnect puts the launched game's
    /// binder in its place.
    /// </summary>
    private InjectionBinder _game = new();

    public RealSocketTests() => _server = LoopbackServer.TryStart(_serverSettings, TimeProvider.System, 1, NullLogger.Instance)!;

    private ISmartFoxService Service => _game.Get<ISmartFoxService>();

    public void Dispose()
    {
        // The game ends before the server and the HTTP handler it uses, and the folder goes last.
        // The test has already disposed the server by then, so disposing it twice must work.
        _stage?.Dispose();
        _server.Dispose();
        _http.Dispose();
        _dataFolder.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_login_is_answered_in_order_survives_a_restart_and_ends_at_the_splash_view_when_cut(bool asMember)
    {
        StartAndConnect();
        var replies = new List<string>();
        // Other replies may arrive between these five, as the comparison filters them out; a
        // repeated or misplaced one of the five fails it.
        string[] afterLogin = ["$GL", "$TP", "$FFS", "$VOF", "$S"];
        _game.Get<SmartFoxExtensionResponseSignal>().AddListener((code, _, _) => replies.Add(code));

        var member = new TamsirelLoginRequestVO { Username = BareConnection.Member, Password = BareConnection.Password };
        if (asMember)
            _game.Get<TamsirelLoginSignal>().Dispatch(member);
        else
            _game.Get<GuestLoginSignal>().Dispatch();
        RunUntil(() => replies.Contains("$S"));
        Assert.Equal(afterLogin, replies.Where(afterLogin.Contains));
        Assert.NotEmpty(_game.Get<IRoomService>().Rooms);
        // Kept as a string, because Service belongs to another game after the restart.
        var playerId = Service.Me!.Name;

        StartAndConnect();
        // No credentials are passed to the second game; it shares the data folder with the first.
        Assert.True(_game.Get<ILoginService>().TryLogin());
        RunUntil(() => Service.Me is not null);
        Assert.Equal(playerId, Service.Me.Name);

        _server.Dispose();
        RunUntil(() => _stage!.Root.Find<SplashView>() is not null);
        Assert.Null(Service.Me);
    }

    private static ServerSettings OnFreePorts(ServerSettings settings)
    {
        using TcpListener game = new(IPAddress.Loopback, 0), web = new(IPAddress.Loopback, 0);
        // Port 0 lets the system choose. Both listeners are open at the same time, so the two
        // ports cannot be the same, and both close on return.
        game.Start();
        web.Start();
        return settings with { Port = ((IPEndPoint)game.LocalEndpoint).Port, WebPort = ((IPEndPoint)web.LocalEndpoint).Port };
    }

    private void StartAndConnect()
    {
        _stage?.Dispose();
        _stage = new Stage(new StageOptions());
        var host = new GameHost { Connector = new TcpConnector(), Http = _http, DataFolder = _dataFolder.Path };
        var settings = GameSettings.Load(GameSettings.DefaultPath) with
        {
            ConfigURL = _serverSettings.ConfigUrl,
            UseCachedConfigWhenFailedToLoad = false,
        };
        _game = Bootstrap.Launch(_stage, host, settings).Context!.InjectionBinder;

        // The views opened by the launch are removed before the config loads, and the connection
        // is then made by the test's own call.
        _game.Get<IViewManagerService>().DestroyAll();
        _game.Get<IConfigLoaderService>().Load().Then(_ => Service.Connect());
        RunUntil(() => Service.Client.IsConnected);
    }

    /// <summary>
    /// Each check runs a frame first, so the condition sees the state after an update. After 30
    /// seconds of real time SpinUntil returns false and the assertion fails.
    /// </summary>
    private void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            _stage!.Update();
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}
