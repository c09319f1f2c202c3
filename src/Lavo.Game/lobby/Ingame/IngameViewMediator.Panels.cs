using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Views.IngameViews;

namespace Assets.Game.Scripts.Views;

// The two side panels: the salon's users slide in from the left, the chat from the right.
public partial class IngameViewMediator
{
    private const float SlideSeconds = 0.5f;
    private const float NoticeClearance = 12;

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
        if (!SlideIn(View.ChatPanel))
            return;

        View.ReportButton.Active = true;
        KeepNoticeBesideChat(true);
    }

    private void CloseChatPanel()
    {
        if (!View.ChatPanel.Active)
            return;

        View.ReportButton.Active = false;
        SlideOut(View.ChatPanel, View.ChatPanel.Width, then: () => KeepNoticeBesideChat(false));
    }

    /// <summary>Narrows the board's banner to the room left of the chat panel where it will rest, or widens it again.</summary>
    private void KeepNoticeBesideChat(bool isChatOpen)
    {
        var notice = View.Notice;
        var width = NoticeTemplates.BannerWidth;
        if (isChatOpen && View.ChatPanel.Parent is { } panels && notice.Parent is { } table)
        {
            var chat = View.ChatPanel;
            var chatLeft = panels.ToWorld(new Vector2(chat.LocalPosition.X - chat.X + chat.Rect.Min.X, 0));
            var room = table.ToLocal(chatLeft).X - (notice.LocalPosition.X + notice.Rect.Min.X) - NoticeClearance;
            width = Math.Min(width, room);
        }

        // The banner grows from its left edge.
        var left = notice.X - (notice.Width * notice.Pivot.X);
        notice.Width = width;
        notice.X = left + (width * notice.Pivot.X);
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

    private void SlideOut(Node panel, float x, Action? then = null)
    {
        // Each further tap would start the slide anew, and so keep the overlay over the table.
        View.Overlay.Interactable = false;
        panel.StopTweens();
        panel.MoveXTo(x, SlideSeconds).Eased(Ease.OutBack).Then(() =>
        {
            panel.Active = View.Overlay.Active = false;
            then?.Invoke();
        });
    }
}
