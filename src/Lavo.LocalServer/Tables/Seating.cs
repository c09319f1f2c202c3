namespace Lavo.LocalServer.Tables;

/// <summary>Who sits where at a table and who owns it, kept in step with the room's variables.</summary>
public sealed class Seating
{
    private readonly Zone _zone;
    private readonly ServerRoom _room;
    private readonly Player?[] _players;

    internal Seating(Zone zone, ServerRoom room)
    {
        _zone = zone;
        _room = room;
        _players = new Player?[room.MaxUsers];
    }

    /// <summary>A person's seat whenever one is seated. Spectators watch from it.</summary>
    public int OwnerSeat { get; private set; } = 1;

    public Player? Owner => this[OwnerSeat];

    /// <summary>In the order of their seats.</summary>
    public IReadOnlyList<Player> Players => [.. _players.OfType<Player>()];

    public IEnumerable<Player> Humans => Players.Where(player => player.IsHuman);

    public IEnumerable<int> FreeSeats => Seats.Where(seat => this[seat] is null);

    public bool IsFull => !FreeSeats.Any();

    /// <summary>The seats that a person may ask for: the free ones, then those of robots.</summary>
    public IEnumerable<int> OpenSeats => FreeSeats.Concat(Seats.Where(seat => this[seat] is { IsRobot: true }));

    /// <summary>The seat whose player is taking a break.</summary>
    internal int? PausedSeat { get; set; }

    private IEnumerable<int> Seats => Enumerable.Range(1, _players.Length);

    public Player? this[int seat] => _players[seat - 1];

    public int? SeatOf(Player? player) =>
        player is not null && Array.IndexOf(_players, player) is >= 0 and var index ? index + 1 : null;

    /// <summary>The variables of an empty table.</summary>
    internal static IEnumerable<(string, DataValue)> EmptyVariables(int seats) =>
        Enumerable.Range(1, seats).Select(seat => SeatVariable(seat, null, isPaused: false));

    /// <summary>Seats a player and brings him into the room, or out of its gallery. A robot in that seat makes way.</summary>
    internal void Put(Player player, int seat)
    {
        var robot = this[seat];
        _players[seat - 1] = player;
        if (robot is not null)
            _zone.Residents.Dismiss(robot);

        // First, so that the room he is shown already has him in his seat.
        Publish(arriving: player);
        if (_room.Contains(player))
            _zone.Rooms.Seat(player, _room, seat);
        else
            _zone.Rooms.Join(player, _room, seat);
    }

    /// <summary>Gives a seat to a robot who stays out of the room: clients show it as "Bot" and let spectators take it.</summary>
    internal void PutStandIn(Player robot, int seat)
    {
        _players[seat - 1] = robot;
        Publish();
    }

    internal void Vacate(int seat)
    {
        _players[seat - 1] = null;
        Publish();
    }

    /// <summary>Frees the seat of a resident, who goes back to the salon, or of a robot, who is no longer needed.</summary>
    internal void SendAway(Player player)
    {
        if (SeatOf(player) is { } seat)
            Vacate(seat);

        if (player.IsRobot)
            _zone.Residents.Dismiss(player);
        else
            _zone.Rooms.Leave(player, _room);
    }

    /// <summary>Sends the variables that have changed.</summary>
    internal void Publish(Player? arriving = null)
    {
        if (Owner is not { IsHuman: true })
            OwnerSeat = SeatOf(Humans.FirstOrDefault() ?? Owner ?? _players.FirstOrDefault(player => player is not null)) ?? 1;

        var standIns = Seats.Where(seat => this[seat] is { } player && player != arriving && !_room.Contains(player)).ToList();
        (string Name, DataValue Value)[] variables =
        [
            .. Seats.Select(seat => SeatVariable(seat, standIns.Contains(seat) ? null : this[seat], seat == PausedSeat)),
            ("rl", standIns.ToArray()),
            ("rosi", OwnerSeat),
        ];
        var changed = Array.FindAll(variables, variable => _room.Variables[variable.Name] != variable.Value);
        if (changed.Length > 0)
            _zone.Rooms.SetVariables(_room, changed);
    }

    private static (string, DataValue) SeatVariable(int seat, Player? player, bool isPaused)
    {
        var record = new DataObject { ["slotId"] = seat, ["ispause"] = isPaused };
        if (player is not null)
        {
            record["userName"] = player.Name;
            record["Gender"] = player.Account.Gender;
            record["point"] = player.Account.Chips;
        }

        return ("slot" + seat.ToDigits(), record);
    }
}
