using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;
using Assets.Lavo101.Scripts.Models;
using Assets.Lavo101.Scripts.Models.VOs;
using Lavo.Protocol;
using TableFrame = Assets.Game.Scripts.Views.IngameView;
using static Assets.Lavo101.Scripts.Models.VOs.GameDetailsVO;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>
/// Runs the board. This file holds its life and the state of the hand; each concern has a file of its own beside it.
/// A move takes effect at once: a stone belongs to its new place from the start of its flight there, so that no rule
/// ever depends on how far an animation has got.
/// </summary>
public sealed partial class IngameViewMediator : GameMediator<IngameView>
{
    private const int NoSeat = -1;
    private const int CannotFinishCode = 1;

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
        Enqueue(Reset);

        Listen(SystemMessageToGame, OnSystemMessageToGame);
        Listen(ScoreboardReady, DisableScoreboard);
        Listen(ScoreboardFailed, DisableScoreboard);
        Listen(DestroyGame, Close);
        Listen(GameFinishedReady, OnGameFinishedReady);
        Listen(IngameAutoPlay, OnIngameAutoPlay);
        ListenToMessages();
        Listen(YourTurn, OnYourTurn);

        IngameModel.IsGameViewAdded = true;
        if (LavoModel.GameDetails is { } stored)
            OnLavoSetStones(stored);

        View.Every(1, DisableScoreboard).Looping(times: 10);
    }

    protected override void OnRemove()
    {
        QueueManager.Reset();
        StopTimerSound();
        LavoModel.GameDetails = null;
        ViewManagerService.Destroy<WaitingView>();
    }

    private void SetUpButtons()
    {
        View.TableTilesContainer.RequestFromDeckHandler.PointerDown = pointer => RequestStoneStart();
        View.TableTilesContainer.RequestFromDeckHandler.PointerUp = pointer => RequestStoneStop();

        SetUp(View.SortSerialButton, _("SERİ\nDİZ"), OnSortSerialButtonClicked);
        SetUp(View.SortDoubleButton, _("ÇİFT\nDİZ"), OnSortDoubleButtonClicked);
        SetUp(View.GoDoubleButton, _("ÇİFTE GİT"), OnGoDoubleButtonClicked);
        SetUp(View.OpenSerialButton, _("SERİ AÇ"), OnOpenSerialButtonClicked);
        SetUp(View.OpenDoubleButton, _("ÇİFT AÇ"), OnOpenDoubleButtonClicked);
        SetUp(View.AdditionalButton, _("TAŞLARI\nİŞLE"), OnAdditionalButtonClicked);
        SetUp(View.GetBackButton, _("GERİ\nTOPLA"), OnGetBackButtonClicked);
        SetUp(View.GiveBackStoneButton, _("GERİ\nBIRAK"), OnGiveBackButtonClicked);

        void SetUp(Button button, string caption, Action onClicked)
        {
            button.Caption.Text = caption;
            button.Clicked += () =>
            {
                if (!_waitAnimation)
                    onClicked();
            };
        }
    }

    /// <summary>Empties the whole board. Only a step of the queue may call this.</summary>
    private void Reset()
    {
        for (var seat = 1; seat <= MostSeats; seat++)
            SetPlayerScore(seat, 0);

        _waitAnimation = _interactable = false;
        _deckStone = null;
        _finishedStone = null;
        _isOpened = _isOpenedSerial = _isOpenedSerialTemp = _isOpenedDouble = _isOpenedDoubleTemp = _isGoingDouble = false;
        (MaxSerialScore, MaxDoubleScore) = (DefaultSerialScore, DefaultDoubleScore);
        EndDrag();
        ClearTurn();
        MakeTableMovesFinal();
        if (View.YourTurnPanel.Active)
            YourTurn.Dispatch(false);

        SetActiveSlot(NoSeat);
        DisableScoreboard();
        ShowRackButtons();
        View.Tiles.Active = false;
        View.ScoreText.Text = View.PrimaryScoreText.Text = View.SecondaryScoreText.Text = "";

        CleanBoard();
        CleanCenter();
        CleanSides();
        ClearNearSlot();
    }

    private void CleanBoard()
    {
        _stones.Clear();
        _flyingStones.Clear();
        CleanContainers([.. View.BoardSlots, View.BoardDragSlot, .. View.Cells]);
    }

    private void CleanCenter() => CleanContainers([View.LavoContainer]);

    private void CleanSides() => CleanContainers(_containers.Values);

    private static void CleanContainers(IEnumerable<Node> containers)
    {
        foreach (var container in containers)
            container.Children.DestroyAll();
    }

    private void ShowRackButtons()
    {
        View.SortSerialButton.Active = View.SortDoubleButton.Active = _interactable;
        View.GoDoubleButton.Active = _interactable && !_isGoingDouble && !_isOpened;
    }

    /// <summary>A game is a single hand, so the frame's scoreboard has nothing to show while it is played.</summary>
    private void DisableScoreboard() =>
        IngameModel.GetPlayerIndicator(IngamePlayerPosition.Bottom)?.FindAbove<TableFrame>()?.EnableScoreboard(false);

    private void OnYourTurn(bool showYourTurnPanel)
    {
        if (showYourTurnPanel && !IsMyMove)
            return;

        View.YourTurnPanel.Active = showYourTurnPanel;
        View.TilesContainer.Active = !showYourTurnPanel;
        if (showYourTurnPanel)
            _flyingStones.Clear();
    }

    private void SetActiveSlot(int slot)
    {
        lockButton = _hasDiscarded = false;
        IngameModel.ActiveSlot = slot;
        if (IsMyMove)
            Play(Sounds.Instance.YourTurnSound);
    }

    /// <summary>The end of the game is shown only after every move before it has been played.</summary>
    private void OnGameFinishedReady()
    {
        var result = IngameModel.GameFinishedData ?? [];
        Enqueue(Reset);
        Enqueue(() => GameFinished.Dispatch(result));
    }

    private void OnSystemMessageToGame(int code, string message)
    {
        if (code == CannotFinishCode && RoomService.CurrentGame is not null)
            OnFinishRefused();
    }

    /// <summary>Whether a game is running at the table.</summary>
    private bool CheckGS() => GameRoomHelper.IsRunning(RoomService.CurrentGame);

    private void Send(string code, DataObject? parameters = null) =>
        SmartFoxService.Send(new ExtensionRequest(code, parameters ?? [], RoomService.CurrentGame));

    private static void StopTimerSound() => SoundManager.Stop(SoundManager.Instance.Timer);

    private void ShowDialog(string text) => ShowAlert.Notice(text, _("Kapat"));
}
