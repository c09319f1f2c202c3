namespace Lavo.Lab;

/// <summary>Decides what goes wrong and when: the line's delay, bursts and cuts, frozen frames, sprees and intrusions.</summary>
internal sealed class Mischief
{
    private const double LongestBurstSeconds = 2;

    /// <summary>Hands take most of the time, so between them a cut draws near this much faster.</summary>
    private const int HasteOutsideHands = 6;

    /// <summary>Even the shortest soak has a cut.</summary>
    private const int MostFramesToFirstCut = 3000;

    private const int FramesToLogIn = 800;

    // Each is the number of frames, or of steps, between two such events on average.
    private const int FramesPerChangeOfLine = 1200;
    private const int FramesPerBurst = 900;
    private const int FramesPerCut = 18_000;
    private const int StepsPerFreeze = 200;
    private const int StepsPerIntrusion = 150;
    private const int StepsPerSpreeInHand = 120;
    private const int StepsPerSpreeElsewhere = 30;

    private readonly HeadlessGame _game;
    private readonly Line _line;
    private readonly Monkey _monkey;
    private readonly Neighbour _neighbour;
    private readonly Random _random;
    private int _framesToCut;
    private bool _mayStartMore;

    public Mischief(HeadlessGame game, Line line, Finger finger, Random random)
    {
        (_game, _line, _random) = (game, line, random);
        _monkey = new Monkey(game, finger, random);
        _neighbour = new Neighbour(game, finger, random);
        _framesToCut = random.Next(MostFramesToFirstCut);
        line.Splits = true;
        game.Stepping += DisturbLine;
    }

    private bool IsInHand => _game.MyTable() is { IsInPlay: true };

    public void Step(bool mayStartMore)
    {
        _mayStartMore = mayStartMore;
        _neighbour.KeepPlaying();
        if (mayStartMore && _random.OneIn(StepsPerIntrusion))
            _neighbour.Intrude();
        if (_random.OneIn(StepsPerFreeze))
            _game.Frame(TimeSpan.FromSeconds(_random.UpTo(LongestBurstSeconds)));
        if (mayStartMore && _random.OneIn(IsInHand ? StepsPerSpreeInHand : StepsPerSpreeElsewhere))
            _monkey.Spree(gestures: _random.Next(1, IsInHand ? 25 : 60));
    }

    private void DisturbLine()
    {
        if (_random.OneIn(FramesPerChangeOfLine))
            _line.Delay = _random.Any(0, 0.03, 0.1, 0.3, 0.6);
        if (_random.OneIn(FramesPerBurst))
            _line.Hold(_random.UpTo(LongestBurstSeconds));

        _framesToCut -= IsInHand ? 1 : HasteOutsideHands;
        if (_framesToCut > 0 || !_mayStartMore)
            return;

        // The next may well fall into the login that follows this one.
        _framesToCut = _random.Next(_random.OneIn(5) ? FramesToLogIn : 2 * FramesPerCut);
        _line.Cut();
    }
}
