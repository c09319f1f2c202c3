using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.Views;

// The top bar and its menu: break, scoreboard, table settings, leaving, the store.
public partial class IngameViewMediator
{
    /// <summary>The player has asked for a break, and the server has not answered yet.</summary>
    private bool _amIPausedGame;

    [Inject] public required ShowGameSettingsViewSignal ShowGameSettingsView { get; init; }
    [Inject] public required PauseGameSignal PauseGame { get; init; }
    [Inject] public required ScoreboardPrepareSignal ScoreboardPrepare { get; init; }
    [Inject] public required ScoreboardReadySignal ScoreboardReady { get; init; }
    [Inject] public required ScoreboardFailedSignal ScoreboardFailed { get; init; }

    private void SetUpMenu()
    {
        View.PrivateChatButtonText.Text = _("Özel Sohbet");
        View.BuyButtonText.Text = _("Satın AL");
        View.BreakButtonText.Text = _("Mola");
        View.ScoreboardButtonText.Text = _("Skor");
        View.GameSettingsButtonText.Text = _("Masa Ayarı");
        // Written as the menu's entry and the private chat's caption beside it are, not in capitals over two lines: shouted
        // in a smaller type than its neighbours, it read as a caption of another screen.
        View.GameSettingButtonText.Text = _("Masa Ayarı");
        View.QuitButtonText.Text = _("Masadan Ayrıl");
        View.Dropdown.Active = false;

        OnClick(View.BuyButton, () => ViewManagerService.Create<PurchaseView>());
        OnClick(View.DropdownButton, () => View.Dropdown.Active = !View.Dropdown.Active);
        OnChosen(View.BreakButton, OfferBreak);
        OnChosen(View.ScoreboardButton, RequestScoreboard);
        OnChosen(View.GameSettingsButton, ShowGameSettingsView.Dispatch);
        OnChosen(View.GameSettingButton, ShowGameSettingsView.Dispatch);
        OnChosen(View.QuitButton, () => RoomService.LeaveGame(Room));

        Listen(PauseGame, OnPauseGame);
        Listen(ScoreboardReady, () => View.EnableScoreboard(true));
        Listen(ScoreboardFailed, () => View.EnableScoreboard(true));
    }

    private void OnChosen(Button entry, Action action) => OnClick(entry, () =>
    {
        View.Dropdown.Active = false;
        action();
    });

    private void RequestScoreboard()
    {
        View.EnableScoreboard(false);
        ScoreboardPrepare.Dispatch();
    }

    private void OfferBreak()
    {
        if (IngameModel.AmISpectator)
        {
            ShowAlert.Notice(_("İzleyiciler bu özelliği kullanamaz"), _("Kapat"));
            return;
        }

        var offer = AlertVO.Offer(_("Mola almak istediğinize emin misiniz?"), _("Hayır"), _("Evet"), RequestBreak);
        ShowAlert.Dispatch(offer with { Id = TableAlertId });
    }

    private void RequestBreak()
    {
        // Pressed as the frame went, while the alert faded out.
        if (View.IsDestroyed)
            return;

        _amIPausedGame = true;
        RoomService.PauseGame(true, Room);
    }

    /// <summary>A player has one break in a game.</summary>
    private void OnPauseGame(bool status)
    {
        if (_amIPausedGame)
            View.EnableBreak(false);
        _amIPausedGame = false;
    }

    private void RestoreBreak()
    {
        _amIPausedGame = false;
        View.EnableBreak(true);
    }
}
