using Assets.Game.Scripts.Signals;

namespace Assets.Game.Scripts.Views;

// The two side panels: the salon's users slide in from the left, the chat from the right.
public partial class IngameViewMediator
{
    private const float SlideSeconds = 0.5f;

    [Inject] public required CloseIngameChatPanelSignal CloseIngameChatPanel { get; init; }

    private void SetUpPanels()
    {
        View.RoomListButtonText.Text = _("Salon Listesi");
        View.ReportButtonText.Text = _("Şikayet");
        View.RoomUserListContainer.X = -View.RoomUserListContainer.Width;
        View.ChatPanel.X = View.ChatPanel.Width;
        View.RoomUserListContainer.Active = View.Overlay.Active = View.RoomListButton.Active = false;

        View.RoomListButton.Clicked += () => SlideIn(View.RoomUserListContainer);
        View.RoomChatButton.Clicked += OpenChatPanel;
        View.Overlay.Clicked += ClosePanels;
        OnClick(View.ReportButton, () => ViewManagerService.Get<ReportView>());
        Listen(CloseIngameChatPanel, CloseChatPanel);
    }

    private void OpenChatPanel()
    {
        if (SlideIn(View.ChatPanel))
            View.ReportButton.Active = true;
    }

    private void CloseChatPanel()
    {
        if (!View.ChatPanel.Active)
            return;

        View.ReportButton.Active = false;
        SlideOut(View.ChatPanel, View.ChatPanel.Width);
    }

    private void ClosePanels()
    {
        SlideOut(View.RoomUserListContainer, -View.RoomUserListContainer.Width);
        CloseChatPanel();
    }

    /// <returns>False, and nothing happens, while a panel is open already.</returns>
    private bool SlideIn(Node panel)
    {
        if (View.Overlay.Active)
            return false;

        // A slide-out that is still under way would hide the overlay when it ends.
        View.RoomUserListContainer.StopTweens(complete: true);
        View.ChatPanel.StopTweens(complete: true);
        panel.Active = View.Overlay.Active = View.Overlay.Interactable = true;
        panel.SortOrder = View.Overlay.SortOrder + 1;
        panel.MoveXTo(0, SlideSeconds).Eased(Ease.OutBack);
        PlayClick();
        return true;
    }

    private void SlideOut(Node panel, float x)
    {
        // Each further tap would start the slide anew, and so keep the overlay over the table.
        View.Overlay.Interactable = false;
        panel.StopTweens();
        panel.MoveXTo(x, SlideSeconds).Eased(Ease.OutBack).Then(() => panel.Active = View.Overlay.Active = false);
    }
}
