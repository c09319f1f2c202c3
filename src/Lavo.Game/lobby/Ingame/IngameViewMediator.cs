using Assets.Core.AnalyticsService.Services;
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.RoomViews;
using Assets.Lavo101.Scripts;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Runs the table frame. This file holds its life and a game's; each concern has a file of its own.</summary>
public partial class IngameViewMediator : GameMediator<IngameView>
{
    private const float GiveUpDelay = 0.1f;
    private const float CloseDialogsDelay = 0.2f;

    /// <summary>Of the alerts that ask about this table, and that go with its frame.</summary>
    public const string TableAlertId = "table";

    private static readonly Vector2 RadioPosition = new(315, -5);

    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required IBreadcrumbsService BreadcrumbsService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required IAnalyticsService AnalyticsService { get; init; }
    [Inject] public required InitGameSignal InitGame { get; init; }
    [Inject] public required DestroyGameSignal DestroyGame { get; init; }
    [Inject] public required DestroyCreateGameSignal DestroyCreateGame { get; init; }
    [Inject] public required DestroyGameSettingsViewSignal DestroyGameSettingsView { get; init; }
    [Inject] public required GameStartedSignal GameStarted { get; init; }
    [Inject] public required GameFinishedSignal GameFinished { get; init; }
    [Inject] public required GameIdleSignal GameIdle { get; init; }
    [Inject] public required SystemMessageToChatErrorSignal SystemMessageToChatError { get; init; }
    [Inject] public required SystemMessageToChatSignal SystemMessageToChat { get; init; }
    [Inject] public required DestroyAlertViewWithIdSignal DestroyAlertViewWithId { get; init; }

    /// <summary>A hand is under way that the frame has seen begin, or that was under way when it opened.</summary>
    private bool _isHandOn;

    private Room Room => View.Room ?? throw new InvalidOperationException("The frame has no table.");

    private bool IsInPlay => GameRoomHelper.IsRunning(RoomService.CurrentGame);

    protected override void OnRegister()
    {
        if (View.Room is null)
        {
            View.After(GiveUpDelay, Close);
            return;
        }

        if (!ViewManagerService.Has<GameStartingView>())
            ViewManagerService.Create<GameStartingView>()?.Time = 0;
        SOManager.joinedGameRoom = Room;
        // An accepted invitation or a friend's call seats the player from wherever he was, dialogs open and all.
        ViewManagerService.ClearForTable();
        DestroyCreateGame.Dispatch();
        BreadcrumbsService.Add(View);
        _isHandOn = IsInPlay;

        SetUpPanels();
        SetUpMenu();
        ListenToRoom();
        ListenToTurns();
        ListenToGame();
        Reset();

        // The board relies on the seats that Reset has registered, and on the move time.
        IngameModel.MaxPlayTimeSecs = GameRoomHelper.Settings(Room)?.Timer ?? 0;
        InitGame.Dispatch();
        ViewManagerService.Get<RadioView>()?.Dock(View.RadioContainer, RadioPosition);
    }

    protected override void OnEnabled() => ViewManagerService.Get<RoomUserListView>()?.SetParent(View.RoomUserListContainer);

    protected override void OnRemove()
    {
        StopTimer();
        DestroyGame.Dispatch();
        DestroyGameSettingsView.Dispatch();

        // The celebration of a broken pot goes with its table, before the dialogs it would wake: left to run, it would play
        // over the salon, open the end-of-game dialog there when it ends, and have a countdown that waits for it show up too.
        ViewManagerService.Destroy<PotBrokenView>();
        CloseBetweenGamesDialogs();
        ViewManagerService.Destroy<ScoreboardView>();
        ViewManagerService.Destroy<InviteView>();
        ViewManagerService.Destroy<ProfileView>();
        ViewManagerService.Destroy<WhoLookView>();
        CloseTableDialogs();

        BreadcrumbsService.Pop(View);
        ViewManagerService.RestoreAfterTable();
        IngameModel.Reset();
        LogLevelEnd();
        if (!ViewManagerService.Has<RoomView>())
            ViewManagerService.Destroy<RadioView>();
    }

    private void ListenToGame()
    {
        Listen(GameStarted, OnGameStarted);
        Listen(GameFinished, OnGameFinished);
        Listen(GameIdle, Reset);
        Listen(LevelChanged, OnLevelChanged);
        Listen(SendGiftUserToUser, OnSendGiftUserToUser);
        Listen(SystemMessageToChatError, SystemMessageToChat.Dispatch);
    }

    private void Reset()
    {
        StopTimer();
        _autoPlayCount = 0;
        RestoreBreak();
        IngameModel.Reset();
        RefreshRoom();
    }

    /// <remarks>
    /// Every start that the board reports is meant to sound and to count as a level begun, and the board reports one with
    /// every table state, also in the middle of a hand: after a refused move, a rejoin or a reconnection. Those would ring
    /// out in the middle of play and log starts that no end follows, so only the start that begins a hand does.
    /// </remarks>
    private void OnGameStarted()
    {
        View.After(CloseDialogsDelay, CloseBetweenGamesDialogs);

        // Whatever of the last hand's end was still to show, and the countdown that waited for it, are past.
        IngameModel.IsFinishing = false;
        IngameModel.PendingCountdown = null;
        if (_isHandOn)
            return;

        _isHandOn = true;
        Play(Sounds.Instance.Start);
        if (RoomService.CurrentRoom is { } salon)
            AnalyticsService.Router.LogLevelStart(salon.Name);
    }

    private void OnGameFinished(DataObject result)
    {
        // A game with a winner ends without the dialog whose button resets the frame.
        _isHandOn = false;
        RestoreBreak();
        LogLevelEnd();
    }

    /// <remarks>
    /// A break dialog is meant to outlive the frame. Left over the salon, or over the next table, its "İptal" would end a break
    /// at that table instead; the "Evet" of a break offer would ask for one there, and a robots prompt would fill it. The
    /// questions of a kick vote and of going for pairs are about the table left behind.
    /// </remarks>
    private void CloseTableDialogs()
    {
        ViewManagerService.Destroy<BreakView>();
        ViewManagerService.Destroy<PlayWithBotsView>();
        DestroyAlertViewWithId.Dispatch(TableAlertId);
    }

    private void CloseBetweenGamesDialogs()
    {
        ViewManagerService.Destroy<GameFinishedView>();
        ViewManagerService.Destroy<GameStartingView>();
        ViewManagerService.Destroy<SharePotBrokenView>();
    }

    private void LogLevelEnd()
    {
        if (RoomService.CurrentRoom is { } salon)
            AnalyticsService.Router.LogLevelEnd(salon.Name);
    }
}
