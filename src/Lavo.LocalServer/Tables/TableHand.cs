using Lavo.LocalServer.Game;

namespace Lavo.LocalServer.Tables;

/// <summary>A move as the referee judged it.</summary>
/// <param name="ByClient">False for the moves of robots and those made for a silent player.</param>
public sealed record JudgedMove(int Seat, Move Move, bool ByClient, Refusal? Refusal)
{
    public override string ToString() =>
        $"seat {Seat}{(ByClient ? " (client)" : "")}: {Move}{(Refusal is null ? "" : $" REFUSED: {Refusal}")}";
}

/// <summary>A hand at a table: takes moves to the referee, keeps every board in step, and moves for those who do not.</summary>
internal sealed class TableHand(Zone zone, Table table, Referee referee, Random random)
{
    /// <summary>Far more than a hand takes; only a client that repeats itself without end gets beyond it.</summary>
    private const int MovesKept = 1_000;

    /// <summary>Of a system message: the board takes back the stone with which its player meant to finish.</summary>
    private const int CannotFinishCode = 1;

    /// <summary>A client plays for its user when the timer runs out, so only one that has gone quiet uses this up.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    /// <summary>Tables that nobody looks at only need to look alive from the salon.</summary>
    private static readonly TimeSpan UnwatchedMove = TimeSpan.FromSeconds(20);

    private readonly List<JudgedMove> _log = [];
    private ScheduledCall? _nextCall;
    private bool _isHeld;

    public event Action<JudgedMove>? Judged;

    public event Action<HandResult>? Ended;

    public Referee Referee => referee;

    public IReadOnlyList<JudgedMove> Log => _log;

    private Seating Seating => table.Seating;

    /// <summary>Stops the robots and the timer. Moves of clients are still judged: they may have been under way.</summary>
    public void Hold()
    {
        _isHeld = true;
        _nextCall?.Cancel();
    }

    public void Run()
    {
        _isHeld = false;
        AwaitMove();
    }

    public void Play(Player client, Move move)
    {
        var seat = Seating.SeatOf(client) ?? 0;
        var finishes = move is Move.Discard && seat == referee.ActiveSeat && referee.Turn.Now.Rack.Length == 1;
        if (Judge(seat, move, byClient: true).Refusal is null)
            return;

        // The board has put its last stone down and waits to hear that the hand is over.
        if (finishes)
            client.Send("$SM", new DataObject { ["message"] = "Eliniz bitmiyor.", ["code"] = CannotFinishCode });
        SendState(client);
    }

    public void SendState(Player client) => table.Send(client, StateMessage.Write(referee, ViewerOf(client)));

    /// <summary>Clears a half-played turn, so that the seat's next occupant need not finish what another began.</summary>
    public void PrepareHandOver(int seat)
    {
        if (seat == referee.ActiveSeat)
            Announce(referee.Rewind());
    }

    /// <summary>Picks up a change of the pace, or of whether anyone is watching.</summary>
    public void RetimeRobot()
    {
        if (Seating[referee.Turn.Seat] is { IsHuman: false })
            AwaitMove();
    }

    /// <summary>Gives the active seat its time anew: a robot's pause for thought, or a person's whole turn.</summary>
    public void AwaitMove()
    {
        _nextCall?.Cancel();
        if (_isHeld || referee.ActiveSeat is not { } seat)
            return;

        var turnTime = TimeSpan.FromSeconds(table.Settings.TurnSeconds);
        if (Seating[seat] is not { IsHuman: true } person)
            _nextCall = zone.Scheduler.After(RobotPause(), MoveRobot);
        else if (turnTime > TimeSpan.Zero)
            _nextCall = zone.Scheduler.After(turnTime + Grace, () => MoveFor(person, seat));
    }

    public void MoveRobot() => Judge(referee.Turn.Seat, Robot.Choose(referee.Turn), byClient: false);

    private void MoveFor(Player silent, int seat)
    {
        Judge(seat, referee.ForcedMove(), byClient: false);

        // His board takes the moves of his own seat as already shown.
        if (referee.Result is null)
            SendState(silent);
    }

    private Verdict Judge(int seat, Move move, bool byClient)
    {
        var verdict = referee.Play(seat, move);
        if (_log.Count == MovesKept)
            _log.RemoveAt(0);

        _log.Add(new JudgedMove(seat, move, byClient, verdict.Refusal));
        Judged?.Invoke(_log[^1]);
        Announce(verdict.Events);

        var turnEnded = verdict.Events.Any(happened => happened is HandEvent.Discarded);

        // Clients restart their timer after an opening, too.
        if (!byClient || turnEnded || verdict.Events.Any(happened => happened is HandEvent.Opened))
            AwaitMove();
        if (referee.Result is { } result)
            Ended?.Invoke(result);
        return verdict;
    }

    private void Announce(IReadOnlyList<HandEvent> events)
    {
        foreach (var client in table.Room.Clients)
        {
            foreach (var happened in events)
            {
                var name = Seating[happened.Seat]!.Account.ScreenName;
                table.Send(client, EventMessages.Write(happened, name, referee, ViewerOf(client)));
            }
        }
    }

    private Viewer ViewerOf(Player client) => Seating.SeatOf(client) is { } seat
        ? new Viewer(seat, seat)
        : new Viewer(null, table.Settings.OpenHand ? Seating.OwnerSeat : null);

    /// <summary>
    /// Longer after a deal or an opening, which people need time to take in. A refused move showed nobody anything, and
    /// however many groups an opening held, the pause stays within a few beats.
    /// </summary>
    private TimeSpan RobotPause()
    {
        const double mostBeats = 3;
        var beats = _log.LastOrDefault(judged => judged.Refusal is null)?.Move switch
        {
            null => 2.5,
            Move.Open open => Math.Min(1 + (0.25 * open.Groups.Count), mostBeats),
            _ => 1,
        };
        var beat = table.Room.Clients.Count > 0 ? table.Pace.RobotMove : UnwatchedMove;
        return beat * (beats * (2 + (2 * random.NextDouble())) / 3);
    }
}
