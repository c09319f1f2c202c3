using Lavo.LocalServer.Game;

namespace Lavo.LocalServer.Tables;

/// <summary>All tables. Tests and tools that host the server also steer and observe play through it.</summary>
public sealed class TableDirectory
{
    private readonly Zone _zone;
    private readonly OrderedDictionary<ServerRoom, Table> _tables = [];
    private DealPlan? _arrangedDeal;

    internal TableDirectory(Zone zone)
    {
        _zone = zone;
        zone.Rooms.Left += (player, room) => In(room)?.OnLeft(player);
    }

    /// <summary>Every move at every table, whether accepted or refused.</summary>
    public event Action<Table, JudgedMove>? MoveJudged;

    public IReadOnlyList<Table> All => _tables.Values;

    /// <summary>Over all tables, closed ones included.</summary>
    public int RefusedMoves { get; private set; }

    /// <summary>A new pace also holds for the robot moves that are already awaited.</summary>
    public TablePace Pace
    {
        get;
        set
        {
            field = value;
            foreach (var table in All.Where(table => table.IsInPlay).ToList())
                table.Review();
        }
    } = new();

    /// <summary>The table that a player sits at or watches.</summary>
    public Table? Of(Player? player) => In(player?.Table);

    /// <summary>The table that the player of this user name sits at or watches.</summary>
    public Table? Of(string userName) => Of(_zone.Players.Find(userName));

    public Table? In(ServerRoom? room) => room is null ? null : _tables.GetValueOrDefault(room);

    /// <summary>Holds for the next hand that is dealt in front of a client, and for that one only.</summary>
    public void ArrangeNextDeal(DealPlan plan) => _arrangedDeal = plan;

    /// <summary>Opens a table that stays, with residents in its first seats. If they fill it, they are already playing.</summary>
    /// <param name="salon">Where it stands.</param>
    /// <param name="settings">Any, two seats included.</param>
    /// <param name="residents">More come as soon as a person sits down.</param>
    /// <param name="standIns">Robots in the seats after theirs; a person may take over from one at any time.</param>
    public Table OpenStanding(Salon salon, TableSettings settings, int residents, int standIns = 0)
    {
        var regulars = residents + standIns;
        var table = Add(new Table(_zone, FreeName(salon), salon, settings, TableKind.Standing) { Regulars = regulars });
        for (var seat = 1; seat <= residents; seat++)
            table.Sit(_zone.Residents.Idle(salon), seat);
        for (var seat = residents + 1; seat <= regulars; seat++)
            table.SitStandIn(seat);
        table.Review();
        table.StartHand();
        return table;
    }

    internal void Open(Player owner, Salon salon, TableSettings settings, TableKind kind)
    {
        var table = Add(new Table(_zone, FreeName(salon), salon, settings, kind));
        table.Invite(owner.Account);
        table.Sit(owner, seat: 1);
    }

    internal void Forget(Table table) => _tables.Remove(table.Room);

    internal DealPlan? TakeArrangedDeal()
    {
        (var plan, _arrangedDeal) = (_arrangedDeal, null);
        return plan;
    }

    internal void Report(Table table, JudgedMove move)
    {
        RefusedMoves += move.Refusal is null ? 0 : 1;
        MoveJudged?.Invoke(table, move);
    }

    private Table Add(Table table)
    {
        _tables.Add(table.Room, table);
        return table;
    }

    /// <summary>Clients read a table's number from the digits of its name.</summary>
    private string FreeName(Salon salon) => Enumerable.Range(1, All.Count + 1)
        .Select(number => salon.Name + number.ToDigits())
        .First(name => _zone.Rooms.Find(name) is null);
}
