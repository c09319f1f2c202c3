/*
 * Ties one row to the signals that it shares with the window and the other rows. A click merely
 * dispatches the partner's name; the row changes its look when that signal comes back to it, so a
 * single dispatch marks the new row and unmarks the old one.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.PrivateChatViews;

/// <summary>Selects or closes a row's conversation, and marks the row while it is active or unread.</summary>
public sealed class PrivateChatUserItemViewMediator : GameMediator<PrivateChatUserItemView>
{
    [Inject] public required SwitchToUsersChatPanelSignal SwitchToUsersChatPanel { get; init; }
    [Inject] public required CloseUsersChatPanelSignal CloseUsersChatPanel { get; init; }
    [Inject] public required PrivateMessageSignal PrivateMessage { get; init; }

    protected override void OnRegister()
    {
        Listen(SwitchToUsersChatPanel, OnSwitchToUsersChatPanel);
        Listen(PrivateMessage, OnPrivateMessage);
        OnClick(View.Button, () => SwitchToUsersChatPanel.Dispatch(View.Id));
        OnClick(View.CloseButton, CloseConversation);
    }

    private void OnSwitchToUsersChatPanel(string id)
    {
        // With A active, B blinking and C chosen, A turns to read, B is skipped and goes on
        // blinking, and C turns active.
        if (id == View.Id || !View.HasUnreadAnimation())
            View.SetActive(id == View.Id);
    }

    private void OnPrivateMessage(User partner, PrivateChatMessageVO line)
    {
        if (partner.Name == View.Id && !View.IsActiveConversation)
            View.UnreadAnimation(true);
    }

    private void CloseConversation()
    {
        // The row is removed by its own mediator, so the listener has just its records to clear.
        // Id is a plain property and can still be read afterwards.
        View.Destroy();
        CloseUsersChatPanel.Dispatch(View.Id);
    }
}
