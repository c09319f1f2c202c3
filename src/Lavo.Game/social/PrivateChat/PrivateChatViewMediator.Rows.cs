/*
 * Keeps the list's rows and picks the conversation that follows when one is closed. _buttons
 * mirrors the rows on screen: CreateUserRow adds to both, while a closing row destroys itself
 * before it signals, so that its entry and stored chat are what remains to be removed here.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Views.PrivateChatViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

// The list of conversations.
public sealed partial class PrivateChatViewMediator
{
    /// <summary>The rows by their partners' user names, oldest first.</summary>
    private readonly OrderedDictionary<string, PrivateChatUserItemView> _buttons = [];

    [Inject] public required SwitchToUsersChatPanelSignal SwitchToUsersChatPanel { get; init; }
    [Inject] public required CloseUsersChatPanelSignal CloseUsersChatPanel { get; init; }

    private void SetUpRows()
    {
        Listen(SwitchToUsersChatPanel, OnSwitchToUsersChatPanel);
        Listen(CloseUsersChatPanel, OnCloseUsersChatPanel);
    }

    private void OpenConversation(User partner)
    {
        // The row must exist before the signal goes out, because the handler looks it up in
        // _buttons to mark it active.
        CreateUserRow(partner, unread: false);
        SwitchToUsersChatPanel.Dispatch(partner.Name);
    }

    private void CreateUserRow(User user, bool unread)
    {
        if (_buttons.ContainsKey(user.Name) || SmartFoxService.IsItMe(user))
            return;

        var row = _buttons[user.Name] = View.UserListScroller.Content.Add(View.UserItemPrefab());
        row.Id = user.Name;
        row.UsernameText.Text = UserHelper.ScreenName(user) ?? "";
        row.UnreadAnimation(unread);
    }

    private void OnCloseUsersChatPanel(string id)
    {
        ChatService.ClearChat(id);
        _buttons.Remove(id);
        // Closing an inactive row leaves the selection alone. With rows A, B and C, closing the
        // active A selects B, the oldest one left.
        if (id != _activeUser)
            return;

        if (_buttons.Count == 0)
            Close();
        else
            SwitchToUsersChatPanel.Dispatch(_buttons.GetAt(0).Key);
    }
}
