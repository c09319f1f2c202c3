using System.Diagnostics.CodeAnalysis;
using Lavo.LocalServer.Game;

namespace Lavo.LocalServer.Tables;

public sealed partial class Table
{
    /// <summary>Keeps a pot that is never broken, and its prize, within what the wire can carry.</summary>
    private const int LargestPot = 1_000_000_000;

    /// <summary>A client says that it is ready when its own count ends, a moment after the server's.</summary>
    private static readonly TimeSpan CountdownSlack = TimeSpan.FromSeconds(1);

    private readonly HashSet<Player> _ready = [];
    private TableHand? _hand;
    private TableBreak? _break;
    private ScheduledCall? _nextStep;
    private DateTimeOffset? _countdownEnds;
    private int? _lastStarter;

    public GameState State
    {
        get => (GameState)Room.Variables.GetInt(StateVariable);
        internal set => _zone.Rooms.SetVariables(Room, (StateVariable, (int)value));
    }

    [MemberNotNullWhen(true, nameof(_hand), nameof(_break), nameof(Referee))]
    public bool IsInPlay => State is GameState.Playing or GameState.Paused;

    public int Pot
    {
        get => Room.Variables.GetInt(PotVariable);
        internal set => _zone.Rooms.SetVariables(Room, (PotVariable, Math.Min(value, LargestPot)));
    }

    /// <summary>The running hand, or the last one until the next is dealt. Read it; moves go through the table.</summary>
    public Referee? Referee => _hand?.Referee;

    /// <summary>The moves of that hand, the refused ones among them.</summary>
    public IReadOnlyList<JudgedMove> Moves => _hand?.Log ?? [];

    /// <summary>Over all the hands at this table.</summary>
    public int RefusedMoves { get; private set; }

    public int HandsFinished { get; private set; }

    /// <summary>Of the last finished hand; empty before the first.</summary>
    internal DataObject Scoreboard { get; private set; } = [];

    /// <summary>Has the robots make so many moves at once; it stops at a person's turn or the end of the hand.</summary>
    public void PlayAhead(int moves)
    {
        for (; moves > 0 && IsInPlay && Seating[Referee.Turn.Seat] is { IsHuman: false }; moves--)
            _hand.MoveRobot();
    }

    internal void Play(Player client, Move move)
    {
        if (IsInPlay)
            _hand.Play(client, move);
    }

    internal void MarkReady(Player player)
    {
        if (IsInPlay || Seating.SeatOf(player) is not { } seat || !_ready.Add(player))
            return;

        Room.Broadcast(TableCodes.Ready, new DataObject { ["slotId"] = seat });
        if (player.IsHuman && _countdownEnds is not null && Seating.Humans.All(_ready.Contains))
            StartHand();
    }

    internal void SetBreak(Player player, bool isPause)
    {
        if (!isPause)
            _break?.EndFor(player);
        else if (IsInPlay && Seating.SeatOf(player) is not null)
            _break.Begin(player);
        else
            throw new RefusalException("Yalnızca oynadığınız bir oyunda mola alabilirsiniz.");
    }

    /// <summary>Deals at once if every seat is taken by someone who can pay.</summary>
    internal void StartHand()
    {
        _nextStep?.Cancel();
        if (!Seating.IsFull || !EveryoneCanPay())
        {
            Review();
            return;
        }

        _countdownEnds = null;
        _ready.Clear();
        _refundedSeats.Clear();
        Pay(Enumerable.Repeat(-Settings.Stake, Settings.Rules.Seats));

        _hand = new TableHand(_zone, this, new Referee(Settings.Rules, NextDeal()), _random);
        _hand.Judged += OnJudged;
        _hand.Ended += Finish;
        _break = new TableBreak(_zone, this, _hand);
        State = GameState.Playing;
        foreach (var client in Room.Clients)
            _hand.SendState(client);
        _hand.Run();
    }

    private void ReviewCountdown()
    {
        if (Seating.IsFull == _countdownEnds.HasValue)
            return;

        _nextStep?.Cancel();
        _countdownEnds = null;
        if (!Seating.IsFull)
        {
            _ready.Clear();
            SendCountdown(Room.Clients, seconds: 0);
            return;
        }

        var countdown = TimeSpan.FromSeconds(Pace.CountdownSeconds);
        _countdownEnds = _zone.Now + countdown;
        _nextStep = _zone.Scheduler.After(countdown + CountdownSlack, StartHand);
        SendCountdown(Room.Clients, Pace.CountdownSeconds);
        _ready.Clear();
        foreach (var player in Seating.Players.Where(player => !player.IsHuman))
            MarkReady(player);
    }

    /// <param name="clients">Who is told.</param>
    /// <param name="seconds">0 while the table waits for players.</param>
    private void SendCountdown(IEnumerable<Player> clients, int seconds)
    {
        foreach (var client in clients)
            client.Send(TableCodes.Countdown, new DataObject { ["t"] = seconds }, Room);
    }

    /// <summary>People who cannot pay the stake have to leave; the house stakes its own players anew.</summary>
    private bool EveryoneCanPay()
    {
        var broke = Seating.Players.Where(player => player.Account.Chips < Settings.Stake).ToLookup(player => player.IsHuman);
        foreach (var player in broke[false])
            player.AddChips(RobotStakes * Settings.Stake);
        foreach (var person in broke[true])
        {
            _zone.Rooms.Leave(person, Room);
            person.Tell("Puanınız bu masada oynamak için yeterli değil.");
        }

        return !broke.Contains(true);
    }

    private Deal NextDeal()
    {
        var rules = Settings.Rules;
        var starter = _lastStarter is { } last ? rules.After(last) : _random.Next(rules.Seats) + 1;
        var plan = Room.Clients.Count > 0 ? _zone.Tables.TakeArrangedDeal() : null;
        var deal = Deal.Arranged(plan ?? new DealPlan(), rules.Seats, starter, _random);
        _lastStarter = deal.Starter;
        return deal;
    }

    private void OnJudged(JudgedMove move)
    {
        RefusedMoves += move.Refusal is null ? 0 : 1;
        _zone.Tables.Report(this, move);
    }

    private void Finish(HandResult result)
    {
        var players = Seating.Players;
        var payout = Payout.For(result, Settings.Stake, Pot);
        HandsFinished++;
        Scoreboard = ResultMessages.Scoreboard(result, players);
        EndHand(payout, ResultMessages.Finished(result, payout, players));
        foreach (var seat in Settings.Rules.SeatNumbers)
            players[seat - 1].RecordGame(result.Winners.Contains(seat), result.PotBreakers.Contains(seat) ? payout.BrokenPot : 0);
    }

    /// <summary>Who leaves in mid-hand loses the game and his stake.</summary>
    private void WalkOut(Player player, int seat)
    {
        player.RecordGame(won: false);
        if (Settings.RobotsTakeOver)
        {
            SitStandIn(seat);
            return;
        }

        EndHand(Payout.ForAbandoned(Settings.Rules, seat, Settings.Stake, Pot), ResultMessages.Abandoned());
        Seating.Vacate(seat);
    }

    private void EndHand(Payout payout, TableMessage message)
    {
        StopHand();
        Pay(payout.Prizes);
        Pot = payout.Pot;
        State = GameState.Finished;
        Room.Broadcast(message.Code, message.Data);
        _nextStep = _zone.Scheduler.After(Pace.Results, Resume);
    }

    private void Resume()
    {
        EveryoneCanPay();
        if (_isClosed)
            return;

        State = GameState.NotStarted;
        Review();
        if (!Seating.IsFull)
            SendCountdown(Room.Clients, seconds: 0);
    }

    private void StopHand()
    {
        _break?.End();
        _hand?.Hold();
    }

    private void StopRounds()
    {
        _nextStep?.Cancel();
        if (!IsInPlay)
            return;

        StopHand();
        Pay(Enumerable.Repeat(Settings.Stake, Settings.Rules.Seats));
        State = GameState.Finished;
    }

    /// <param name="amounts">By seat, from seat 1; every seat is taken while there are stakes to move.</param>
    private void Pay(IEnumerable<int> amounts)
    {
        foreach (var (player, amount) in Seating.Players.Zip(amounts))
            player.AddChips(amount);
        Seating.Publish();
    }
}
