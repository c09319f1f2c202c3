namespace Lavo.LocalServer.Tables;

/// <summary>
/// A table's life: it waits until it is full, counts down, plays a hand, shows the result, and so on until it closes.
/// This file has who comes and goes; <c>Table.Rounds.cs</c> has the hands.
/// </summary>
public sealed partial class Table
{
    private const string StateVariable = "GameState";
    private const string PotVariable = "CKP";

    /// <summary>A new robot brings chips for so many hands.</summary>
    private const int RobotStakes = 10;

    private readonly Zone _zone;
    private readonly Random _random;
    private readonly HashSet<Account> _invited = [];
    private readonly HashSet<Account> _expelled = [];

    /// <summary>Seats of the running hand whose stake went back to an expelled player.</summary>
    private readonly HashSet<int> _refundedSeats = [];

    private ScheduledCall? _arrival;
    private bool _isClosed;

    internal Table(Zone zone, string name, Salon salon, TableSettings settings, TableKind kind)
    {
        _zone = zone;
        _random = new Random(zone.Random.Next());
        Salon = salon;
        Settings = settings;
        Kind = kind;
        Room = zone.Rooms.CreateTable(name, salon, settings.Rules.Seats, settings.SpectatorPlaces,
        [
            ("settings", settings.Write()),
            (StateVariable, (int)GameState.NotStarted),
            (PotVariable, 0),
            .. Seating.EmptyVariables(settings.Rules.Seats),
        ]);
        Seating = new Seating(zone, Room);
        KickVote = new KickVote(zone, this);
        Room.MayChat = player => settings.Chat && (settings.SpectatorChat || Seating.SeatOf(player) is not null);
    }

    public ServerRoom Room { get; }

    public Salon Salon { get; }

    public TableSettings Settings { get; }

    public TableKind Kind { get; }

    public Seating Seating { get; }

    internal KickVote KickVote { get; }

    internal TablePace Pace => _zone.Tables.Pace;

    /// <summary>How many seats of a standing table are filled while no person sits at it.</summary>
    internal int Regulars { get; init; }

    /// <summary>The owner who left last: a client leaves its table before it asks for it to be deleted.</summary>
    internal (Player Player, DateTimeOffset Left)? FormerOwner { get; private set; }

    /// <summary>Lets a player in although the table is for invited players, or closed to spectators.</summary>
    internal void Invite(Account guest)
    {
        _invited.Add(guest);
        _expelled.Remove(guest);
    }

    /// <summary>Why a player may not sit down here, in words for him; null when he may.</summary>
    internal string? ObjectionToSitting(Player player) =>
        ObjectionToEntering(player)
        ?? (Settings.InvitedOnly && !_invited.Contains(player.Account) ? "Bu masaya yalnızca davetliler oturabilir."
            : player.Account.Chips < Settings.Stake ? "Puanınız bu masaya oturmak için yeterli değil."
            : null);

    internal string? ObjectionToWatching(Player player)
    {
        var isWelcome = Room.SpectatorCount < Settings.SpectatorPlaces
            || player.Account.IsModerator
            || _invited.Contains(player.Account);
        var noPlace = Settings.SpectatorPlaces == 0 ? "Bu masa izleyicilere kapalıdır." : "Bu masada izleyici yeri kalmadı.";
        return ObjectionToEntering(player) ?? (isWelcome ? null : noPlace);
    }

    /// <summary>
    /// Gives a player one of the open seats. Who takes over from a robot in mid-hand pays its stake: into the hand when the
    /// seat's stake went back to an expelled player, else into the pot, since the one who walked out left his own behind.
    /// </summary>
    internal void Sit(Player player, int seat)
    {
        ChangeSeat(seat, () =>
        {
            if (IsInPlay)
            {
                player.AddChips(-Settings.Stake);
                Pot += _refundedSeats.Remove(seat) ? 0 : Settings.Stake;
            }

            Seating.Put(player, seat);
        });
        Welcome(player);
    }

    internal void SitStandIn(int seat) => ChangeSeat(seat, () => Seating.PutStandIn(NewRobot(), seat));

    internal void Watch(Player player)
    {
        var place = Math.Min(0, Room.Occupants.Select(Room.PlayerIdOf).DefaultIfEmpty().Min()) - 1;
        _zone.Rooms.Join(player, Room, place);
        Welcome(player);
    }

    internal void FillWithRobots()
    {
        foreach (var seat in Seating.FreeSeats.ToList())
            Sit(NewRobot(), seat);
    }

    /// <summary>Sends a player away for good. He did not choose to go, so he gets his stake back and the hand goes on.</summary>
    internal void Expel(Player player)
    {
        if (!Room.Contains(player))
            return;

        _expelled.Add(player.Account);
        if (IsInPlay && Seating.SeatOf(player) is { } seat)
        {
            player.AddChips(Settings.Stake);
            _refundedSeats.Add(seat);
            SitStandIn(seat);
        }

        Seating.SendAway(player);
        player.Tell("Masadan çıkarıldınız.");
        Review();
    }

    /// <summary>Someone is no longer in the room, for whatever reason.</summary>
    internal void OnLeft(Player player)
    {
        if (Seating.SeatOf(player) is { } seat)
        {
            FormerOwner = seat == Seating.OwnerSeat ? (player, _zone.Now) : FormerOwner;
            if (IsInPlay)
                WalkOut(player, seat);
            else
                Seating.Vacate(seat);
        }
        else if (!player.IsHuman)
        {
            // The table sent him away itself, and is in the middle of doing something.
            return;
        }

        Review();
    }

    /// <summary>Removes the table. The stakes of a running hand go back.</summary>
    public void Close()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        _zone.Tables.Forget(this);
        _arrival?.Cancel();
        StopRounds();
        foreach (var robot in Seating.Players.Where(player => player.IsRobot))
            _zone.Residents.Dismiss(robot);
        _zone.Rooms.Remove(Room);
    }

    internal void Send(Player client, TableMessage message) => client.Send(message.Code, message.Data, Room);

    /// <summary>Takes the next step that the table's present company calls for.</summary>
    internal void Review()
    {
        if (_isClosed)
            return;

        if (Room.Clients.Count == 0)
        {
            // A standing table outlives its company, whose say over who may come ends with their leaving.
            _invited.Clear();
            _expelled.Clear();
        }

        if (Room.Clients.Count == 0 && Kind != TableKind.Standing)
        {
            Close();
        }
        else if (IsInPlay)
        {
            _hand.RetimeRobot();
        }
        else if (State == GameState.NotStarted)
        {
            ReviewResidents();
            ReviewCountdown();
        }
    }

    private string? ObjectionToEntering(Player player) =>
        _expelled.Contains(player.Account) ? "Bu masadan çıkarıldığınız için tekrar giremezsiniz."
        : player.Salon == Salon ? null
        : _zone.Salons.ObjectionTo(player.Account, Salon);

    private Player NewRobot() => _zone.Residents.CreateRobot(chips: RobotStakes * Settings.Stake);

    private void Welcome(Player player)
    {
        if (IsInPlay && player.IsHuman)
            _hand.SendState(player);
        else if (_countdownEnds is { } end)
            SendCountdown([player], Math.Max(1, (int)Math.Ceiling((end - _zone.Now).TotalSeconds)));
        Review();
    }

    /// <summary>Lets a seat change hands, with all that follows for a running hand.</summary>
    private void ChangeSeat(int seat, Action change)
    {
        if (!IsInPlay)
        {
            change();
            return;
        }

        var ownerSeat = Seating.OwnerSeat;
        _break.EndFor(Seating[seat]!);
        _hand.PrepareHandOver(seat);
        change();
        if (seat == _hand.Referee.ActiveSeat)
            _hand.AwaitMove();

        // Spectators watch from the owner's seat, so their whole board turns with it.
        if (Seating.OwnerSeat != ownerSeat)
        {
            foreach (var spectator in Room.Clients.Except(Seating.Players))
                _hand.SendState(spectator);
        }
    }

    /// <summary>Residents come to play with a person who waits, and leave again when he has gone.</summary>
    private void ReviewResidents()
    {
        if (Kind == TableKind.Private)
            return;

        var hasPerson = Seating.Humans.Any();
        var wanted = hasPerson ? Settings.Rules.Seats : Kind == TableKind.Standing ? Regulars : Seating.Players.Count;
        foreach (var surplus in Seating.Players.OrderBy(player => player.IsRobot).Skip(wanted))
            Seating.SendAway(surplus);

        _arrival?.Cancel();
        if (Seating.Players.Count < wanted)
            _arrival = _zone.Scheduler.After(Pace.Arrival, () => Sit(_zone.Residents.Idle(Salon), Seating.FreeSeats.First()));
    }
}

/// <summary>Who opened a table, which decides how it fills and when it closes.</summary>
public enum TableKind
{
    /// <summary>Opened by a player, who chooses his company. It closes when the last client has left.</summary>
    Private,

    /// <summary>Opened for "play now". Residents fill it, and it closes when the last client has left.</summary>
    Quick,

    /// <summary>Kept by residents, who also fill it when a person sits down. It stays.</summary>
    Standing,
}
