using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;

namespace Assets.Lavo101.Scripts.Views;

// Builds the board from a whole table state: at every deal, on joining a running hand, and after a refused move.
public sealed partial class IngameViewMediator
{
    private const float RackDelay = 0.2f;
    private const float SetsDelay = 0.4f;
    private const float TableStateTime = 0.7f;
    private const int MostRackStones = Rack.LastSlot;

    /// <summary>I am watching, and the table lets me see the rack of the bottom seat.</summary>
    private bool _watchesRack;

    /// <remarks>
    /// A table state is meant to let the next messages play as soon as the board has been emptied; here it holds the queue
    /// for the whole of its build. A move played in that time would find no rack and no rows yet: a discard or an addition
    /// would miss its stone, and the rack and the rows dealt afterwards would not show what the move changed.
    /// </remarks>
    private void OnLavoSetStones(GameDetailsVO vo) => EnqueueTimed(() => RunSetStones(vo));

    private float RunSetStones(GameDetailsVO vo)
    {
        ViewManagerService.Destroy<WaitingView>();

        // The state may not say that I went for pairs, and does not say which stone I took from the side.
        var isSameHand = _interactable && _lavoStone == vo.Lavo;
        var (wasGoingDouble, sideStone) = isSameHand ? (_isGoingDouble, _pickedLeftStone?.VO) : (false, null);

        RunReset();
        _isGoingDouble = wasGoingDouble || vo.IsGoingDouble;
        _waitAnimation = true;
        SetUpHand(vo);

        View.After(RackDelay, () => DealRack(vo));
        View.After(SetsDelay, () => LayTable(vo, sideStone));
        return TableStateTime;
    }

    private void SetUpHand(GameDetailsVO vo)
    {
        if (settings.IsFolding)
            (MaxSerialScore, MaxDoubleScore) = (vo.MaxSerialScore, vo.MaxDoubleScore);

        _isOpenedDouble = _isOpenedDoubleTemp = vo.IsOpenedDouble || _isGoingDouble;
        _isOpenedSerial = _isOpenedSerialTemp = vo.IsOpenedSerial;
        _isOpened = HasOpened;
        _lavoStone = vo.Lavo;
        _deckStone = vo.DeckStone;
        _isPickStoneToLeftSpace = vo.PickStoneSide;
        _isPickStoneToDeck = vo.PickStoneDeck;
        _watchesRack = IngameModel.AmISpectator && vo.Stones.Length > 0;

        View.Tiles.Active = true;
        View.LavoContainer.Add(CreateStone(vo.Lavo - 1, HideLavo.Never));
        SetMaxScore();
        SetStoneCount(vo.RemainingStones, update: false);
        foreach (var (seat, stone) in vo.Sides)
            PutOnPile(PileOf(seat), CreateStone(stone, HideLavo.Never));
        foreach (var (seat, value) in vo.Players)
            SetPlayerScore(seat, value);
    }

    private void DealRack(GameDetailsVO vo)
    {
        SetActiveSlot(vo.NextSlot);
        _interactable = !IngameModel.AmISpectator;
        ShowRackButtons();

        // An opening of the running turn is not among the opened values yet.
        if (IsMyMove && vo.SetOpenTemporary.OfType<OpeningVO>().FirstOrDefault() is { } opening)
            MarkOpened(opening.Kind);

        CreateBoard(vo.Stones);
        GameStarted.Dispatch();
    }

    private void CreateBoard(StoneVO[] stones)
    {
        // Bad input, which no deal makes: a rack keeps a slot free for the next draw, and the stones beyond stay off it.
        if (stones.Length > MostRackStones)
        {
            Log.Warning($"The table state puts {stones.Length} stones on a rack of {MostRackStones}; the rest are left off.");
            stones = stones[..MostRackStones];
        }

        _stones.AddRange(stones.Select(stone => CreateStone(stone, HideLavo.WithHelp)));
        if (HasDrawn)
            YourTurn.Dispatch(true);

        ArrangeStones(_isOpenedDouble, fast: true);
    }

    private void LayTable(GameDetailsVO vo, StoneVO? sideStone)
    {
        _waitAnimation = false;
        SetPrimaryStones(CreateGroups(vo.PrimaryStones), fast: true, addCallelled: false);
        SetSecondaryStones(CreateGroups(vo.SecondaryStones), fast: true, addCallelled: false);
        SetOpenTemporaryStones(vo.SetOpenTemporary);

        // Until something is laid, the stone that was taken last is the last of the rack.
        if (_isPickStoneToLeftSpace)
            RecallSideStone(sideStone ?? (vo.SetOpenTemporary.Count == 0 ? vo.Stones.LastOrDefault() : null));
    }

    private void RecallSideStone(StoneVO? face)
    {
        _pickedLeftStone = _stones.Concat(LaidStones).FirstOrDefault(stone => stone.VO == face);
        View.GiveBackStoneButton.Active = _pickedLeftStone is not null;
    }
}
