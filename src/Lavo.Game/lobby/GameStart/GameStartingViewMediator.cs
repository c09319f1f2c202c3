/*
 * Runs the card that waits on the table for the next game. Registration needs a current table; it
 * fills in the settings, wires the buttons and subscribes to the view's Time, which is set from
 * outside when the server announces a countdown. Each new Time restarts the tween, whose end
 * declares the player ready just as the start button does. The card moves as the scoreboard comes
 * and goes, and closes shortly after the game has started.
 */
using Assets.Core.ViewManagerService.Signals;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.Views;

/// <summary>Shows the table's settings and counts down to the start, when the player is declared ready unasked.</summary>
public sealed class GameStartingViewMediator : GameMediator<GameStartingView>
{
    private const float FirstCountDelay = 0.1f;
    private const float CloseDelay = 0.3f;

    private Tween? _timer;
    /// <summary>
    /// The number now in the text, or 0 when a new countdown has yet to write one.
    /// </summary>
    private int _secondsShown;
    /// <summary>
    /// Stays at this fallback if the table yields no settings, so the summaries and buttons have an
    /// object to read.
    /// </summary>
    private GameRoomSettingsHelper settings = new(null);

    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required GameStartedSignal GameStarted { get; init; }
    [Inject] public required ViewDestroyedSignal ViewDestroyed { get; init; }
    [Inject] public required ViewEnabledSignal ViewEnabled { get; init; }

    protected override void OnRegister()
    {
        IngameModel.OpenGameStartingView = false;
        // Without a table there is nothing to wait for: the card closes before it subscribes to
        // anything.
        if (RoomService.CurrentGame is not { } table)
        {
            Close();
            return;
        }

        settings = GameRoomHelper.Settings(table) ?? settings;
        SetUpButtons();
        ShowButtons(isCounting: false);
        View.Summary.Show(settings, LocalizationService);
        View.Rules.Show(settings, LocalizationService);
        Place();

        // The opening or closing of any view may change whether a scoreboard is there, so the
        // place is worked out afresh each time.
        Listen(ViewEnabled, OnViewEnabled);
        Listen(ViewDestroyed, destroyed => Place());
        Listen(GameStarted, () => View.After(CloseDelay, CloseForGame));
        View.TimeChanged += StartCountdown;
        // A Time set before the subscription above has raised no countdown here. This delayed run
        // picks it up, or writes the waiting text if Time is still 0.
        View.After(FirstCountDelay, StartCountdown);
    }

    /// <summary>Whoever still reads the last result must see the next game coming, and be able to leave before it.</summary>
    private void Place() => View.Place(belowScoreboard: ViewManagerService.Has<ScoreboardView>());

    /// <summary>
    /// A scoreboard that opens after the card would cover it, so the card comes back in front of it, once the scoreboard has
    /// been brought to the front as it opens.
    /// </summary>
    private void OnViewEnabled(View enabled)
    {
        Place();
        if (enabled is ScoreboardView)
            View.After(0, View.BringToFront);
    }

    private void SetUpButtons()
    {
        View.StartNowButtonText.Text = _("Başla");
        View.QuitButtonText.Text = _("Çık");
        View.InviteButtonText.Text = _("Davet Et");
        View.StartWithBotButtonText.Text = _("Hemen Oyna");

        View.StartNowButton.Clicked += DeclareReady;
        View.StartWithBotButton.Clicked += StartWithRobots;
        OnClick(View.InviteButton, () => ViewManagerService.Create<InviteView>());
        OnClick(View.QuitButton, Quit);
    }

    private void ShowButtons(bool isCounting)
    {
        // Inviting and robots are for the owner of a table that still takes invitations, and end
        // once the countdown runs.
        var mayFillSeats = !isCounting && IngameModel.AmIOwner && GameRoomHelper.TakesInvitations(RoomService.CurrentGame);
        View.StartNowButton.Active = isCounting && !IngameModel.AmISpectator;
        View.InviteButton.Active = mayFillSeats;
        View.StartWithBotButton.Active = mayFillSeats && settings.ShowStartWithRobotButton;
    }

    private void StartCountdown()
    {
        // The old countdown must go first, or its end would declare the player ready too early.
        _timer?.Kill();
        if (View.Time <= 0)
        {
            View.InfoText.Text = _("Diğer oyuncular bekleniyor");
            return;
        }

        ShowButtons(isCounting: true);
        // The text shows at least 1, so 0 makes sure that the first call below writes it, even
        // when the new countdown starts at the number last shown.
        _secondsShown = 0;
        _timer = View.Count(View.Time, 0, View.Time, ShowSecondsLeft).Then(DeclareReady);
        ShowSecondsLeft(View.Time);
    }

    private void ShowSecondsLeft(float left)
    {
        // Rounds up to the second in progress. With Time at 10, 10 left gives 11, capped to 10;
        // 9.4 gives 10, 8.9 gives 9 and 0.4 gives 1, so the text does not reach 0.
        var seconds = Math.Min((int)left + 1, View.Time);
        // The tween reports far more often than once a second; the text is rewritten when the
        // whole number changes.
        if (seconds == _secondsShown)
            return;

        _secondsShown = seconds;
        const string text = "{0} Saniye içerisinde oyun başlayacak";
        View.InfoText.Text = LocalizationService._n(text, text, seconds, seconds);
    }

    /// <summary>
    /// Reached by the button and by the end of the countdown, so the click is played here for both.
    /// </summary>
    private void DeclareReady()
    {
        RoomService.StartGame(RoomService.CurrentGame);
        View.StartNowButton.Interactable = false;
        PlayClick();
    }

    /// <summary>
    /// The card stays open after the request; it closes when the started game is signalled.
    /// </summary>
    private void StartWithRobots() => SmartFoxService.Send(SmartFoxExtensionCommands.StartWithBots, [], RoomService.CurrentGame);

    private void Quit()
    {
        RoomService.LeaveGame();
        Close();
    }

    /// <summary>
    /// The offer to share a broken pot belongs to the last game, so it goes together with the card.
    /// </summary>
    private void CloseForGame()
    {
        Close();
        ViewManagerService.Destroy<SharePotBrokenView>();
    }
}
