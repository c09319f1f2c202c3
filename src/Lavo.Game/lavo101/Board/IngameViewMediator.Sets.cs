using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Views;

// The opened sets: laying stones in the table's rows, whoever plays them, and taking this turn's back.
public sealed partial class IngameViewMediator
{
    private const float FlightTime = 0.5f;
    private const float GroupInterval = 0.2f;
    private const float FastGroupInterval = 0.05f;

    /// <summary>The stones that the active seat has opened in this turn.</summary>
    private readonly List<StoneView> openedStoneList = [];

    /// <summary>The stones that the active seat has added to rows in this turn.</summary>
    private readonly List<StoneView> additionaledStoneList = [];

    private readonly HashSet<StoneView> _flyingStones = [];

    /// <summary>The lavo tiles that this turn's additions have brought to the rack on screen.</summary>
    private int additionalLavoReplaceCount;

    /// <summary>My moves and buttons wait until no stone is on its way to a row.</summary>
    private int stoneAnimationCount => _flyingStones.Count;

    private IEnumerable<StoneView> LaidStones => openedStoneList.Concat(additionaledStoneList);

    private void RunOpenStones(GroupKind kind, List<StoneVO[]> groups)
    {
        if (!Enum.IsDefined(kind))
            return;

        foreach (var (index, group) in groups.Index())
            ReplayOpening(new OpeningVO(kind, group), delay: index * GroupInterval);

        UpdateStonesDictionary();
    }

    private void RunSetAdditionalStone(DataArray entries)
    {
        foreach (var (index, addition) in entries.Objects.Select(AdditionVO.Read).OfType<AdditionVO>().Index())
            ReplayAddition(addition, delay: (index + 1) * GroupInterval);
    }

    private void SetSettledStones(GroupKind kind, IReadOnlyList<StoneVO[]> groups)
    {
        foreach (var (index, group) in groups.Index())
            LayGroup(kind, group, at => CreateStone(group[at]), fast: true, delay: index * FastGroupInterval);
    }

    private void SetOpenTemporaryStones(IReadOnlyList<TableMove> moves)
    {
        foreach (var (index, move) in moves.Index())
        {
            var delay = (index + 1) * GroupInterval;
            if (move is OpeningVO opening)
                ReplayOpening(opening, delay);
            else
                ReplayAddition((AdditionVO)move, delay);
        }
    }

    private void ReplayOpening(OpeningVO opening, float delay) => openedStoneList.AddRange(
        LayGroup(opening.Kind, opening.Stones, at => StoneFromActiveSeat(opening.Stones[at]), fast: false, delay));

    private void ReplayAddition(AdditionVO addition, float delay)
    {
        if (View.Area(addition.Kind).StoneGroupContainer.ElementAtOrDefault(addition.Row) is not { } row)
            return;

        var group = row.Read(_lavoStone);
        if (group.FitOf(addition.Stone, group.SideOf(addition.Number - 1)) is not { } fit)
            return;

        SetAdditionalStone(StoneFromActiveSeat(addition.Stone), row, fit, fast: false, delay);

        // My own additions are replayed only from a table state, whose rack holds the freed tile already.
        if (fit.FreesLavo && IsWatchedMove)
            CreateLavoStone();
        UpdateStonesDictionary();
    }

    /// <summary>Lays a group in the first free row of its area and returns its stones; none when it finds no place.</summary>
    private List<StoneView> LayGroup(GroupKind kind, StoneVO[] faces, Func<int, StoneView> stoneAt, bool fast, float delay)
    {
        var stones = new List<StoneView>();
        if (View.Area(kind).FirstFreeRow is not { } row)
            return stones;

        foreach (var (at, cell) in TableRow.CellsFor(kind, faces, _lavoStone).Index())
        {
            stones.Add(stoneAt(at));
            PutStoneToContainer(stones[^1], row.StoneContainerStone[cell], fast, delay);
        }

        stones.FirstOrDefault()?.After(delay, () => Play(LavoSounds.Instance.ThrowStoneSound));
        return stones;
    }

    private void SetAdditionalStone(StoneView stone, StoneGroupContainer row, Fit fit, bool fast, float delay)
    {
        PutStoneToContainer(stone, row.StoneContainerStone[fit.Cell], fast, delay);
        stone.After(delay, () => Play(LavoSounds.Instance.ThrowStoneSound));
        additionaledStoneList.Add(stone);
        if (IsMyMove)
            row.CountAdditionAt(fit.Extends);
        if (fit.FreesLavo && (IsMyMove || IsWatchedMove))
            additionalLavoReplaceCount++;
    }

    /// <summary>The stone is the cell's at once. After the delay it flies there, or if fast just appears.</summary>
    private void PutStoneToContainer(StoneView stone, StoneContainerStoneVO cell, bool fast, float delay)
    {
        var leavesRack = stone.Parent is SlotVO && !fast;
        stone.Park();
        stone.Interactable = stone.additional.Active = false;
        stone.IsBlank = settings.IsHelp && stone.VO == _lavoStone;
        stone.SetParent(cell, keepWorldPlace: !fast);
        stone.SortOrder = SortOrders.FlyingStone;
        stone.UpdateStone(isBig: leavesRack);
        if (fast)
            stone.AnchoredPosition = Vector2.Zero;

        var flight = fast ? 0 : FlightTime;
        _flyingStones.Add(stone);
        stone.Enabled = leavesRack || delay == 0;
        stone.After(delay, () => stone.Enabled = true);
        stone.ResizeTo(StoneView.TableSize, flight).Delayed(delay);
        stone.Settle(flight).Delayed(delay).Then(() =>
        {
            stone.UpdateStone(isBig: false);
            _flyingStones.Remove(stone);
        });
    }

    /// <summary>Puts the lavo tile that an addition has freed on the rack.</summary>
    private void CreateLavoStone() => PutToSlot(ReadRack().FirstFreeSlot(), CreateStone(_lavoStone, hideLavo: true), fast: true);

    private void RunCancelOpenStones() => ReplayCancel(openedStoneList);

    private void RunCancelAdditionalStones() => ReplayCancel(additionaledStoneList);

    private void ReplayCancel(List<StoneView> laid)
    {
        if (IsWatchedMove)
        {
            ReturnToRack(laid, fast: false);
            RearrangeWatchedRack();
        }
        else
        {
            _flyingStones.ExceptWith(laid);
            laid.ForEach(stone => stone.Destroy());
            UpdateStonesDictionary();
        }

        laid.Clear();
    }

    /// <summary>Lines the rack up from its first slot, the returning stones last, and gives up the freed lavo tiles.</summary>
    private void ReturnToRack(List<StoneView> laid, bool fast)
    {
        _flyingStones.ExceptWith(laid);
        _stones.AddRange(laid);
        ClearAdditionalLavoStones();
        foreach (var (slot, stone) in _stones.Index())
            PutToSlot(slot, stone, fast, control: false);

        UpdateStonesDictionary();
    }

    /// <summary>A freed tile may have been laid again; then it is given up when that move is taken back.</summary>
    private void ClearAdditionalLavoStones()
    {
        var tiles = _stones.FindAll(stone => stone.VO == _lavoStone && stone != _pickedLeftStone);
        foreach (var tile in tiles.Take(additionalLavoReplaceCount))
        {
            additionalLavoReplaceCount--;
            _stones.Remove(tile);
            tile.Destroy();
        }
    }

    /// <summary>What was laid in this turn can no longer be taken back.</summary>
    private void MakeTableMovesFinal()
    {
        openedStoneList.Clear();
        additionaledStoneList.Clear();
        additionalLavoReplaceCount = 0;
        foreach (var row in View.Rows)
            row.clearUsedCount();
    }
}
