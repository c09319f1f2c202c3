using System.Runtime.CompilerServices;
using Assets.Core.Platform;
using Assets.Game.Scripts;
using Assets.Game.Scripts.Managers;
using Lavo.LocalServer;
using Microsoft.Extensions.Time.Testing;

namespace Lavo.Lab;

/// <summary>
/// The real game and the real local server in one thread, on one manual clock and with no window. Any fault in either, a
/// missing sprite or template included, is thrown from the next frame. A process runs one at a time.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly List<Exception> _faults = [];
    private readonly MemoryLog _log = new();
    private readonly Wiretap _wiretap;
    private readonly HttpMessageHandler _http;
    private readonly DirectoryInfo? _ownDataFolder;

    /// <summary>Starts the game; it stands at the splash view.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        Meter = options.Meter;
        Log.Logger = _log;
        Log.Faulted += _faults.Add;

        ServerSettings = options.Server(ServerSettings.Load());
        Server = new GameServer(ServerSettings, _clock, options.Seed, new MemoryLog(_faults.Add));
        _wiretap = new Wiretap(Server.CreateConnector(), options.Link);
        _http = Server.Web.CreateHandler();
        _ownDataFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("lavo-") : null;

        Stage = new Stage(
            new StageOptions { Clock = _clock, Random = new Random(options.Seed), Window = Window, Deterministic = true });
        Stage.Resize(options.Width, options.Height);
        Stage.Audio.ClipStarted += clip => SoundsPlayed.Add(clip.Name);

        var settings = GameSettings.Load(GameSettings.DefaultPath) with
        {
            LANGUAGE = options.InEnglish ? SOManager.TamsirelLanguage.English : SOManager.TamsirelLanguage.Turkish,
            ConfigURL = ServerSettings.ConfigUrl,
            RadioURL = ServerSettings.RadioUrl,
        };
        var host = new GameHost
        {
            Connector = _wiretap,
            Http = _http,
            DataFolder = options.DataFolder ?? _ownDataFolder!.FullName,
            Platform = options.Platform ?? PlatformServices.StandIns(),
        };
        Bootstrap = Bootstrap.Launch(Stage, host, options.Settings(settings));
    }

    /// <summary>Raised in every frame, between the server's step and the client's.</summary>
    public event Action? Stepping;

    public Stage Stage { get; }

    public Bootstrap Bootstrap { get; }

    public GameServer Server { get; }

    public ServerSettings ServerSettings { get; }

    public VirtualWindow Window { get; } = new();

    /// <summary>The names of the clips that have started, oldest first.</summary>
    public List<string> SoundsPlayed { get; } = [];

    /// <summary>Everything that the client has sent, oldest first; clear it to start counting anew.</summary>
    public List<Message> SentMessages => _wiretap.Sent;

    public IReadOnlyCollection<string> LogLines => _log.Lines;

    private FrameMeter? Meter { get; }

    /// <summary>A service or signal of the shell's context.</summary>
    public T Service<T>() => Bootstrap.Context!.InjectionBinder.Get<T>();

    /// <summary>The parameters of every extension request sent with a code.</summary>
    public List<DataObject> Sent(string code) =>
    [
        .. SentMessages.Where(message => message.Action == ActionId.Extension && message.Parameters.GetString("c") == code)
            .Select(message => message.Parameters.GetObject("p") ?? []),
    ];

    /// <summary>Drops the messages, sounds and log lines noted so far, which a long run would otherwise pile up.</summary>
    public void ForgetHistory()
    {
        SentMessages.Clear();
        SoundsPlayed.Clear();
        _log.Clear();
    }

    public void CutConnection() => _wiretap.Cut();

    public void Frame() => Frame(FrameTime);

    /// <summary>One frame of any length, to skip a long wait.</summary>
    public void Frame(TimeSpan length)
    {
        _clock.Advance(length);
        Server.Update();
        Stepping?.Invoke();
        Stage.Background.Finish();
        using (Meter?.Measure())
            Stage.Update();
        Meter?.EndFrame(this);
        ThrowFaults();
    }

    public void Run(double seconds)
    {
        for (var frames = Math.Ceiling(seconds / FrameTime.TotalSeconds); frames > 0; frames--)
            Frame();
    }

    /// <exception cref="TimeoutException">The condition has not come true in so many seconds of game time.</exception>
    public void Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Stage.Time + seconds; !condition(); Frame())
        {
            if (Stage.Time > deadline)
                throw new TimeoutException($"Waited {seconds} s for {what}. On screen: {Describe()}");
        }
    }

    public void Dispose()
    {
        Stage.Dispose();
        Log.Faulted -= _faults.Add;
        _http.Dispose();
        _ownDataFolder?.Refresh();
        if (_ownDataFolder is { Exists: true })
            _ownDataFolder.Delete(recursive: true);
        ThrowFaults();
    }

    private void ThrowFaults()
    {
        if (_faults.Count == 0)
            return;

        var faults = new AggregateException(_faults);
        _faults.Clear();
        throw faults;
    }
}
