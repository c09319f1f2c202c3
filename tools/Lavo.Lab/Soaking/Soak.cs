using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.LocalServer.Game;
using Lavo.LocalServer.Tables;

namespace Lavo.Lab;

/// <summary>
/// Plays hand after hand by pointer and stops at the first fault. Each step looks at the screen and makes one gesture, so
/// play goes on from wherever a lost connection or a stray press has left the game.
/// </summary>
internal sealed class Soak : IDisposable
{
    /// <summary>Longer than a break and a whole turn together, and than any time-out of the client.</summary>
    private const double PatienceSeconds = 150;

    /// <summary>After this long without play nothing new goes wrong, lest a cut connection hide a dead end.</summary>
    private const double CalmAfterSeconds = 20;

    private readonly SoakOptions _options;
    private readonly HeadlessGame _game;
    private readonly Onlooker _onlooker;
    private readonly Wayfinder _wayfinder;
    private readonly TurnPlayer _player;
    private readonly Mischief? _mischief;
    private readonly Finger _finger;
    private Referee? _seenFromDeal;
    private double _lastPlayedAt;

    public Soak(SoakOptions options)
    {
        _options = options;
        var random = new Random(options.Seed);
        var line = new Line(random, () => _game!.Stage.Time);
        var (width, height) = random.Any((1280, 800), (1920, 1080), (1024, 768));
        _game = new HeadlessGame(new HeadlessOptions
        {
            Seed = options.Seed,
            InEnglish = random.OneIn(2),
            Width = width,
            Height = height,
            Link = line.Carry,
        });
        _finger = new Finger(_game, random);
        _onlooker = new Onlooker(_game, line, Tally);
        _wayfinder = new Wayfinder(_game, _finger, random);
        _player = new TurnPlayer(_finger, random);
        _mischief = options.Faults ? new Mischief(_game, line, _finger, random) : null;
        _game.Server.Tables.MoveJudged += OnMoveJudged;
        _game.Service<SmartFoxConnectionLostSignal>().AddListener((_, _) => Tally.Reconnects++);
    }

    public Tally Tally { get; } = new();

    /// <summary>Tells whether all hands were clean.</summary>
    public bool Run(TextWriter output)
    {
        var isClean = true;
        try
        {
            while (Tally.Hands < _options.Hands)
                Step();
        }
        catch (Exception fault)
        {
            Tally.Errors += fault is SoakFault { IsCounted: true } ? 0 : 1;
            Report(fault, output);
            isClean = false;
        }

        output.WriteLine(_options.Faults ? Tally.FaultsSummary : Tally.Summary);
        return isClean;
    }

    public void Dispose() => _game.Dispose();

    private void Step()
    {
        var idleSeconds = _game.Stage.Time - _lastPlayedAt;
        if (idleSeconds > PatienceSeconds)
            throw new SoakFault($"The player has been kept from playing for {PatienceSeconds} s.");
        if (Tally.Refused > 0 && !_options.Faults)
            throw new SoakFault("The referee refused a move of the client.", isCounted: true);

        _mischief?.Step(mayStartMore: idleSeconds < CalmAfterSeconds);

        // The turn's time may have run out in the very frame that followed the last comparison.
        if (_wayfinder.Step(_onlooker.Board) is { } board && _onlooker.IsInStep && board.IsAtRest)
            _player.Step(board);

        _finger.Pause();
        foreach (var message in _game.SentMessages.Where(message => !IsKeepAlive(message)))
            _finger.Note($"  had sent {message.Action} {message.Parameters}".ReplaceLineEndings(" "));
        _game.ForgetHistory();
    }

    private static bool IsKeepAlive(Message message) =>
        message.Action == ActionId.Ping || message.Parameters.GetString("c") == SmartFoxExtensionCommands.ConnectionTest;

    private void OnMoveJudged(Table table, JudgedMove judged)
    {
        if (table != _game.MyTable())
            return;

        Tally.Count(judged, table.Referee!);
        if (_wayfinder.HasFreeView)
            _lastPlayedAt = _game.Stage.Time;
        if (table.Moves.Count == 1)
            _seenFromDeal = table.Referee;
        if (table.Referee!.Result is not null && table.Referee == _seenFromDeal)
            Tally.Hands++;
    }

    private void Report(Exception fault, TextWriter output)
    {
        var picture = Path.Combine(Path.GetTempPath(), $"lavo-soak-{_options.Seed}.png");
        _game.SavePicture(picture);
        output.WriteLine($"Last gestures:\n  {string.Join("\n  ", _finger.Journal)}");
        if (_onlooker.LastTable is { } table)
            output.WriteLine($"Moves at {table.Room.Name}, {table.Settings}:\n  {string.Join("\n  ", table.Moves)}");
        output.WriteLine($"On screen ({picture}): {_game.Describe()}");
        output.WriteLine(fault is SoakFault ? fault.Message : fault.ToString());
        output.WriteLine($"seed={_options.Seed} failed after {_game.Stage.Time:0.00} s");
    }
}

/// <summary>What a soak is asked to do.</summary>
/// <param name="Hands">Only hands that the client follows from the deal to the end count.</param>
/// <param name="Seed">Decides the whole run.</param>
/// <param name="Faults">Adds a bad line and a careless player.</param>
internal sealed record SoakOptions(int Hands, int Seed, bool Faults = false);

/// <summary>Something that the soak itself found wrong, as opposed to an exception in the game.</summary>
internal sealed class SoakFault(string message, bool isCounted = false) : Exception(message)
{
    /// <summary>The tally has it already, as a mismatch or a refused move.</summary>
    public bool IsCounted => isCounted;
}
