using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Views;

// The opened sets: laying stones in the table's rows, whoever plays them.
public sealed partial class IngameViewMediator
{
    private const float FlightTime = 0.5f;
    private const float FastFlightTime = 0.01f;
    private const float GroupInterval = 0.2f;
    private const float FastGroupInterval = 0.05f;

    /// <summary>From the end of an opening's last interval to the next search for fitting stones.</summary>
    private const float SearchPause = 0.5f;
    private const float FastSearchPause = 0.1f;

    private readonly HashSet<StoneView> _flyingStones = [];

    /// <summary>The wait of the move that was replayed last; each further one waits an interval longer.</summary>
    private float stoneDelay = 0.1f;

    /// <summary>My moves and buttons wait until no stone is on its way to a row.</summary>
    private int stoneAnimationCount => _flyingStones.Count;

    private static StoneVO[] FacesOf(StoneView[] group) => Array.ConvertAll(group, stone => stone.VO!);

    private List<StoneView[]> CreateGroups(IEnumerable<StoneVO[]> groups) =>
        [.. groups.Select(group => Array.ConvertAll(group, face => CreateStone(face, HideLavo.Always)))];

    /// <remarks>
    /// The wait is meant to go on from where the last replay left it. But then each table state of a turn would replay its
    /// moves later than the one before, and keep the player's buttons idle for seconds longer each time: every table state
    /// starts from a fresh wait.
    /// </remarks>
    private void SetOpenTemporaryStones(IReadOnlyList<TableMove> moves)
    {
        stoneDelay = 0;
        foreach (var move in moves)
        {
            stoneDelay += GroupInterval;
            if (move is OpeningVO opening)
                ReplayOpening(opening.Kind, [opening.Stones], stoneDelay);
            else if (move is AdditionVO addition)
                SetAdditionalStone(addition, stoneDelay);
        }

        if (moves.Count > 0)
            SearchAfter(stoneDelay + FlightTime);
    }

    private void ReplayOpening(GroupKind kind, List<StoneVO[]> groups, float delay)
    {
        if (!Enum.IsDefined(kind))
            return;

        var stones = groups.ConvertAll(group => Array.ConvertAll(group, face => TakeFromActiveSeat(face, HideLavo.Always)));
        if (kind == GroupKind.Series)
            SetPrimaryStones(stones, fast: false, addCallelled: true, delay);
        else
            SetSecondaryStones(stones, fast: false, addCallelled: true, delay);
    }

    private void SetPrimaryStones(List<StoneView[]> stones, bool fast, bool addCallelled, float delay = 0) =>
        LayGroups(View.StoneContainer, stones, fast, addCallelled, delay);

    private void SetSecondaryStones(List<StoneView[]> stones, bool fast, bool addCallelled, float delay = 0) =>
        LayGroups(View.StoneContainerDouble, stones, fast, addCallelled, delay);

    /// <summary>Lays the groups one after another; with <paramref name="addCallelled"/> they can be collected back.</summary>
    private void LayGroups(StoneContainer area, List<StoneView[]> groups, bool fast, bool addCallelled, float delay)
    {
        foreach (var group in groups)
        {
            if (LayGroup(area, group, fast, delay) && addCallelled)
                openedStoneList.AddRange(group);
            delay += fast ? FastGroupInterval : GroupInterval;
        }

        UpdateStonesDictionary(findAdditionalStones: false);
        SearchAfter(delay + (fast ? FastSearchPause : SearchPause));
    }

    /// <summary>Lays a group in the first free row of the area; false when it finds no place.</summary>
    private bool LayGroup(StoneContainer area, StoneView[] group, bool fast, float delay)
    {
        if (area.FreeSlotId() is not { } index)
            return false;

        var row = area.StoneGroupContainer[index];
        var cells = TableRow.CellsFor(row.Kind, FacesOf(group), _lavoStone);
        if (cells.Length == 0)
            return false;

        foreach (var (stone, cell) in group.Zip(cells))
            PutStoneToContainer(stone, row.StoneContainerStone[cell], fast, delay);

        ClickAfter(group[0], delay);
        return true;
    }

    private void RunSetAdditionalStone(DataArray entries)
    {
        stoneDelay = 0;
        foreach (var addition in entries.Objects.Select(AdditionVO.Read).OfType<AdditionVO>())
        {
            stoneDelay += GroupInterval;
            if (SetAdditionalStone(addition, stoneDelay) is { } stone)
                ClickAfter(stone, stoneDelay);
        }

        SearchAfterAdditions(entries.Count);
    }

    /// <summary>Replays an addition and returns its stone; none when the row has no place for it.</summary>
    private StoneView? SetAdditionalStone(AdditionVO addition, float delay)
    {
        if (View.Area(addition.Kind).StoneGroupContainer.ElementAtOrDefault(addition.Row) is not { } row)
            return null;

        var group = row.Read(_lavoStone);
        if (group.FitOf(addition.Stone, group.SideOf(addition.Number - 1)) is not { } fit)
            return null;

        var stone = TakeFromActiveSeat(addition.Stone, HideLavo.Always);
        SetAdditionalStone(stone, row, fit, fast: false, delay);

        // My own additions are replayed only from a table state, whose rack holds the freed tile already.
        if (fit.FreesLavo && IsWatchedMove)
            CreateLavoStone();
        UpdateStonesDictionary(findAdditionalStones: false);
        return stone;
    }

    private void SetAdditionalStone(StoneView stone, StoneGroupContainer row, Fit fit, bool fast, float delay)
    {
        PutStoneToContainer(stone, row.StoneContainerStone[fit.Cell], fast, delay);
        additionaledStoneList.Add(stone);
        if (IsMyMove)
            row.CountAdditionAt(fit.Extends);
        if (fit.FreesLavo && (IsMyMove || IsWatchedMove))
            additionalLavoReplaceCount++;
    }

    /// <summary>
    /// The stone is the cell's at once. After the delay it flies there, from my rack or from the active seat; if fast, it just
    /// appears.
    /// </summary>
    private void PutStoneToContainer(StoneView stone, StoneContainerStoneVO cell, bool fast, float delay)
    {
        var leavesRack = stone.Parent is SlotVO;
        StoneActive(stone);
        if (stone.Parent is null)
            PlaceAtActiveSeat(stone);

        stone.SetParent(cell, keepWorldPlace: true);
        stone.SortOrder = SortOrders.FlyingStone;
        if (fast)
            stone.AnchoredPosition = Vector2.Zero;

        // The small picture would blur at the rack's size, so a stone from the rack keeps the large one until it lands.
        stone.UpdateStone(isBig: leavesRack);
        if (settings.IsHelp && stone.VO == _lavoStone)
            stone.Blank();
        else
            stone.Normal();

        stone.Enabled = leavesRack || delay == 0;
        Fly(stone, fast ? FastFlightTime : FlightTime, delay);
    }

    private void Fly(StoneView stone, float seconds, float delay)
    {
        _flyingStones.Add(stone);
        stone.After(delay, () => stone.Enabled = true);
        stone.ResizeTo(StoneView.TableSize, seconds).Delayed(delay);
        stone.Settle(seconds).Delayed(delay).Then(() =>
        {
            stone.UpdateStone(isBig: false);
            _flyingStones.Remove(stone);
        });
    }

    /// <summary>The sound of a stone setting out; it is not heard if the stone is taken back first.</summary>
    private void ClickAfter(StoneView stone, float delay) => stone.After(delay, () => Play(LavoSounds.Instance.ThrowStoneSound));

    /// <summary>Puts the lavo tile that an addition has freed on the rack.</summary>
    private void CreateLavoStone() => PutToSlot(ReadRack().FirstFreeSlot(), CreateStone(_lavoStone, HideLavo.Always), fast: true);
}
