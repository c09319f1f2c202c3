/*
 * Connects the board's view to signals, server messages and buttons, and keeps the hand's state
 * that the rest of the class shares. OnRegister wires the piles and buttons, queues a reset,
 * subscribes, and then builds any table state already stored in the model. Board changes run
 * through the queue: Reset enqueues RunReset, while a step that is already running from the queue
 * calls RunReset directly. Button presses pass the _waitAnimation gate in OnPress, and requests to
 * the server leave through Send.
 */
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;
using Assets.Lavo101.Scripts.Models;
using Assets.Lavo101.Scripts.Models.VOs;
using Lavo.Protocol;
using static Assets.Lavo101.Scripts.Models.VOs.GameDetailsVO;
using TableFrame = Assets.Game.Scripts.Views.IngameView;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>
/// Runs the board. This file holds its life and the state of the hand; each concern has a file of its own beside it.
/// A move takes effect at once: a stone belongs to its new place from the start of its flight there, so that no rule
/// ever depends on how far an animation has got.
/// </summary>
public sealed partial class IngameViewMediator : GameMediator<IngameView>
{
    private const int NoSeat = -1;
    /// <summary>
    /// The one system message code that OnSystemMessageToGame acts on; it ignores the others.
    /// </summary>
    private const int CannotFinishCode = 1;

    /// <summary>What the deck counts between hands.</summary>
    private const int UndealtCount = 52;

    /// <summary>
    /// Starts as a helper built on null and stays so when the room yields no settings, so readers
    /// need no null check.
    /// </summary>
    private GameRoomSettingsHelper settings = new(null);

    /// <summary>The lavo tile of this hand.</summary>
    private StoneVO _lavoStone = StoneVO.Fake;

    /// <summary>I sit at the table and hold a hand.</summary>
    private bool _interactable;

    /// <summary>The board is moving stones by itself, and input has to wait.</summary>
    private bool _waitAnimation;

    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required ILavoModel LavoModel { get; init; }
    [Inject] public required DestroyGameSignal DestroyGame { get; init; }
    [Inject] public required GameStartedSignal GameStarted { get; init; }
    [Inject] public required GameFinishedSignal GameFinished { get; init; }
    [Inject] public required GameFinishedReadySignal GameFinishedReady { get; init; }
    [Inject] public required ScoreboardReadySignal ScoreboardReady { get; init; }
    [Inject] public required ScoreboardFailedSignal ScoreboardFailed { get; init; }
    [Inject] public required IngameAutoPlaySignal IngameAutoPlay { get; init; }
    [Inject] public required IngameCleanAutoPlayCountSignal IngameCleanAutoPlayCount { get; init; }
    [Inject] public required SystemMessageToGameSignal SystemMessageToGame { get; init; }
    [Inject] public required StopPlayerTimerSignal StopPlayerTimer { get; init; }
    [Inject] public required GameAlertSignal GameAlertSignal { get; init; }
    [Inject] public required LavoYourTurnSignal YourTurn { get; init; }
    [Inject] public required SystemMessageToChatErrorSignal SystemMessageToChat { get; init; }

    protected override void OnRegister()
    {
        settings = GameRoomHelper.Settings(RoomService.CurrentGame) ?? settings;
        SetUpPiles();
        SetUpButtons();
        Reset();

        Listen(SystemMessageToGame, OnSystemMessageToGame);
        Listen(ScoreboardReady, DisableScoreboard);
        Listen(ScoreboardFailed, DisableScoreboard);
        Listen(DestroyGame, OnDestroyGame);
        Listen(GameFinishedReady, OnGameFinishedReady);
        Listen(IngameAutoPlay, OnIngameAutoPlay);
        ListenToMessages();
        Listen(YourTurn, OnYourTurn);

        IngameModel.IsGameViewAdded = true;
        // A state that is already in the model is built as if it had just arrived. It is queued
        // behind the reset above.
        if (LavoModel.GameDetails is { } stored)
            OnLavoSetStones(stored);

        // The frame may register its seats later than the board starts.
        View.Every(1, DisableScoreboard).Looping(times: 10);
    }

    protected override void OnRemove()
    {
        // Queued steps work on this view, so the queue is reset before the rest is taken down.
        QueueManager.Reset();
        StopTimerSound();
        // Otherwise the next board to register would build this old table state.
        LavoModel.GameDetails = null;
        ViewManagerService.Destroy<WaitingView>();
    }

    private void SetUpButtons()
    {
        // The deck needs press and release separately, so it bypasses OnPress and its
        // _waitAnimation gate. RequestStoneStart makes its own checks, and RequestStoneStop
        // returns at once when no drawn stone is held.
        View.TableTilesContainer.RequestFromDeckHandler.PointerDown = pointer => RequestStoneStart();
        View.TableTilesContainer.RequestFromDeckHandler.PointerUp = pointer => RequestStoneStop();

        View.SortSerialButtonText.Text = _("SERİ\nDİZ");
        View.SortDoubleButtonText.Text = _("ÇİFT\nDİZ");
        View.OpenSerialButtonText.Text = _("SERİ AÇ");
        View.OpenDoubleButtonText.Text = _("ÇİFT AÇ");
        View.AdditionalButtonText.Text = _("TAŞLARI\nİŞLE");
        View.GetBackButtonText.Text = _("GERİ\nTOPLA");
        View.GiveBackStoneButtonText.Text = _("GERİ\nBIRAK");

        OnPress(View.SortSerialButton, OnSortSerialButtonClicked);
        OnPress(View.SortDoubleButton, OnSortDoubleButtonClicked);
        OnPress(View.GoDoubleButton, OnGoDoubleButtonClicked);
        OnPress(View.OpenSerialButton, OnOpenSerialButtonClicked);
        OnPress(View.OpenDoubleButton, OnOpenDoubleButtonClicked);
        OnPress(View.AdditionalButton, OnAdditionalButtonClicked);
        OnPress(View.GetBackButton, OnGetBackButtonClicked);
        OnPress(View.GiveBackStoneButton, OnGiveBackButtonClicked);
    }

    /// <summary>
    /// The flag is read at each click, not when the button is wired. A press during the wait is
    /// dropped, not kept for later.
    /// </summary>
    private void OnPress(Button button, Action action) => button.Clicked += () =>
    {
        if (!_waitAnimation)
            action();
    };

    private void OnDestroyGame()
    {
        QueueManager.Reset();
        Close();
    }

    /// <summary>Empties the whole board, once the messages in front have been played.</summary>
    private void Reset() => Enqueue(RunReset);

    /// <summary>
    /// Empties the board at once. RunSetStones calls this directly because it is itself a queue
    /// step: a reset enqueued there would run after the build and wipe it. Whatever must outlive
    /// the reset, such as _isGoingDouble or the side stone, has to be read before the call.
    /// </summary>
    private void RunReset()
    {
        for (var seat = 1; seat <= MostSeats; seat++)
            SetPlayerScore(seat, 0);

        _waitAnimation = _interactable = false;
        _deckStone = null;
        _finishedStone = null;
        // The lasting and the Temp flags are cleared together, since EndTurn copies the lasting
        // ones over the Temp ones and a leftover would carry into the next hand.
        _isOpened = _isOpenedSerial = _isOpenedSerialTemp = _isOpenedDouble = _isOpenedDoubleTemp = _isGoingDouble = false;
        (MaxSerialScore, MaxDoubleScore) = (DefaultSerialScore, DefaultDoubleScore);
        EndDrag();
        ClearTurn();
        MakeTableMovesFinal();
        // Dispatching false also turns TilesContainer back on, which OnYourTurn switches off while
        // the panel shows.
        if (View.YourTurnPanel.Active)
            YourTurn.Dispatch(false);

        SetActiveSlot(NoSeat);
        DisableScoreboard();
        // Reads _interactable and _isOpenedDouble, so it has to follow their clearing above; here
        // it hides the three buttons.
        ShowRackButtons();
        HideCenter();
        View.ScoreText.Text = View.PrimaryScoreText.Text = View.SecondaryScoreText.Text = "";

        CleanBoard();
        CleanCenter();
        CleanSides();
    }

    private void HideCenter()
    {
        // Show switches the count indicator on, so the indicator is hidden only afterwards.
        // Showing the full count also brings back the pictures of a deck that had thinned out.
        _stoneCount = UndealtCount;
        View.TableTilesContainer.Show(_stoneCount);
        View.Tiles.Active = View.TableTilesContainer.StoneCountIndicator.Active = false;
    }

    private void CleanBoard()
    {
        // The lists go together with the nodes; otherwise rack rules would still find stones that
        // have been destroyed.
        _stones.Clear();
        _flyingStones.Clear();
        Node[] places = [.. View.BoardSlots, View.BoardDragSlot, .. View.Cells];
        foreach (var place in places)
            CleanContainer(place);
        // Each row keeps its own list of stones, which emptying the cells does not touch.
        foreach (var row in View.Rows)
            row.usedStones.Clear();
    }

    private void CleanCenter() => CleanContainer(View.LavoContainer);

    private void CleanSides()
    {
        foreach (var pile in _containers.Values)
            CleanContainer(pile);
    }

    private static void CleanContainer(Node container) => container.Children.DestroyAll();

    private void ShowRackButtons()
    {
        // Call this after changing either flag. Going for pairs hides GoDoubleButton too, because
        // SetUpHand then sets _isOpenedDouble.
        View.SortSerialButton.Active = View.SortDoubleButton.Active = _interactable;
        View.GoDoubleButton.Active = _interactable && !_isOpenedDouble;
    }

    /// <summary>A game is a single hand, so the frame's scoreboard has nothing to show while it is played.</summary>
    private void DisableScoreboard() =>
        IngameModel.GetPlayerIndicator(IngamePlayerPosition.Bottom)?.FindAbove<TableFrame>()?.EnableScoreboard(false);

    private void OnYourTurn(bool showYourTurnPanel)
    {
        // Only a request to show is refused out of turn; a request to hide passes at any time, so
        // a reset can close the panel.
        if (showYourTurnPanel && !IsMyMove)
            return;

        View.YourTurnPanel.Active = showYourTurnPanel;
        View.TilesContainer.Active = !showYourTurnPanel;
        if (showYourTurnPanel)
            _flyingStones.Clear();
    }

    private void SetActiveSlot(int slot)
    {
        // After my discard IsMyMove may still hold while _hasDiscarded makes IsMyTurn false.
        // Clearing it here lets the next turn begin.
        lockButton = _hasDiscarded = false;
        IngameModel.ActiveSlot = slot;
        if (IsMyMove)
            Play(Sounds.Instance.YourTurnSound);
    }

    /// <summary>The end of the game is shown only after every move before it has been played.</summary>
    private void OnGameFinishedReady()
    {
        // The result is taken now, with null becoming an empty one, and IsFinishing is set at
        // once; only the reset and the GameFinished signal wait in the queue.
        var result = IngameModel.GameFinishedData ?? [];
        IngameModel.IsFinishing = true;
        Reset();
        Enqueue(() => GameFinished.Dispatch(result));
    }

    private void OnSystemMessageToGame(int code, string message)
    {
        if (code == CannotFinishCode && RoomService.CurrentGame is not null)
            OnFinishRefused();
    }

    /// <summary>Whether a game is running at the table.</summary>
    private bool CheckGS() => GameRoomHelper.IsRunning(RoomService.CurrentGame);

    /// <summary>
    /// Missing parameters go out as an empty object, and the room is the one current at the moment
    /// of sending.
    /// </summary>
    private void Send(string code, DataObject? parameters = null) =>
        SmartFoxService.Send(new ExtensionRequest(code, parameters ?? [], RoomService.CurrentGame));

    private static void StopTimerSound() => SoundManager.Stop(SoundManager.Instance.Timer);

    private void ShowDialog(string text) => ShowAlert.Notice(text, _("Kapat"));
}
