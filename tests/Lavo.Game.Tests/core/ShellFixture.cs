/*
 * Launches the whole shell over a connector that ignores what it accepts, and lets tests drive it
 * by frames and clicks. Time moves in Frame alone, by a sixtieth of a second, and Run repeats
 * that. The fixture installs itself as the static Log's logger and gathers sounds, log lines and
 * faults in lists for the tests to read. Dispose gives the logger back and then checks the faults.
 */
using System.Numerics;
using Assets.Core.LocalizationService;
using Assets.Core.Platform;
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts;
using Assets.Game.Scripts.Views;
using Lavo.Engine;
using Lavo.Protocol;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Lavo.Game.Tests.Core;

/// <summary>The real shell on a manual clock, before a server that never answers. Faults left unclaimed fail the test.</summary>
internal sealed class ShellFixture : IDisposable, ILogger
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private readonly FakeTimeProvider _clock = new();
    private readonly TemporaryFolder _ownFolder = new();
    private readonly HttpClientHandler _http = new();

    public ShellFixture(
        GameSettings? settings = null, Func<GameHost, GameHost>? host = null, string? resourceFolder = null, bool splash = false)
    {
        // Logger and fault hook are in place before the launch, so its lines and faults are
        // recorded too.
        Log.Logger = this;
        Log.Faulted += Faults.Add;
        // The fixed seed makes random choices the same on each run.
        var options = new StageOptions { Clock = _clock, Random = new Random(1), Deterministic = true };
        Stage = new Stage(options with { ResourceFolder = resourceFolder ?? options.ResourceFolder });
        Stage.Audio.ClipStarted += clip => Sounds.Add(clip.Name);

        var plainHost = new GameHost
        {
            Connector = new MemoryConnector(accept: _ => { }),
            Http = _http,
            DataFolder = _ownFolder.Path,
            DeviceLanguage = DeviceLanguage.Turkish,
            Platform = PlatformServices.StandIns(),
        };
        // The host function gets the plain host and returns the one to use, often a changed copy.
        // UseCustomConfig is switched on even if the given settings have it off.
        Root = Bootstrap.Launch(Stage, host?.Invoke(plainHost) ?? plainHost, (settings ?? new()) with { UseCustomConfig = true });
        if (!splash)
            Views.Destroy<SplashView>();
    }

    public Stage Stage { get; }

    public Bootstrap Root { get; }

    public IViewManagerService Views => Get<IViewManagerService>();

    public List<string> Sounds { get; } = [];

    public List<string> LogLines { get; } = [];

    public List<Exception> Faults { get; } = [];

    public T Get<T>() => Root.Context!.InjectionBinder.Get<T>();

    /// <summary>
    /// Inactive nodes are left out, and the result is a copy that later frames do not change.
    /// </summary>
    public List<T> All<T>() => [.. Stage.Root.Tree().Where(node => node.ActiveInHierarchy).OfType<T>()];

    public void Frame()
    {
        _clock.Advance(FrameTime);
        Stage.Update();
    }

    public void Run(double seconds)
    {
        // Rounded to whole frames: 10.5 seconds make 630, and anything under half a frame makes
        // none.
        for (var frames = Math.Round(seconds * 60); frames > 0; frames--)
            Frame();
    }

    /// <summary>Presses and releases at the node's centre, whatever lies there.</summary>
    public void Click(Node node) => Click(node.WorldRect.Center);

    public void Click(Vector2 position)
    {
        // Positions are in canvas units and the pointer's are scaled. No frame runs here, so
        // effects that need one appear after the next Frame.
        Stage.Pointer.MoveTo(position * Stage.CanvasScale);
        Stage.Pointer.Press();
        Stage.Pointer.Release();
    }

    public void Dispose()
    {
        Stage.Dispose();
        Log.Faulted -= Faults.Add;
        Log.Logger = NullLogger.Instance;
        _http.Dispose();
        _ownFolder.Dispose();
        // Checked last, so that a failure still leaves everything released. A test that expects a
        // fault has to take it out of the list first.
        Assert.Empty(Faults);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
        LogLines.Add(format(state, error));
}
