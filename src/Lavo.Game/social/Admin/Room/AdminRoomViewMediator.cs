/*
 * Wires the salon tab's buttons and switches to AdminService. OnRegister sets the starting states
 * and shows the two root-only containers by the player's right; Bind serves both switches, and
 * BulkUnban checks its field before it sends.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>Sends a moderator's orders for his salon. The switches are read once, when the tab is first shown.</summary>
public sealed class AdminRoomViewMediator : AdminTabMediator<AdminRoomView>
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.DeleteRoomChatButton, AdminService.ClearRoomChat);
        OnClick(View.UnBanButton, BulkUnban);
        Bind(View.RoomChatEnabledSwitcher, AdminService.GetRoomChatActive(), AdminService.SetRoomChatActive);

        // Null Settings fail the pattern, so the switch starts off; a Visible other than 1 turns
        // it on. The switch means hidden and the service takes visible, hence the negation.
        var isHidden = SmartFoxService.Settings is { Visible: not 1 };
        Bind(View.HideFromListsSwitcher, isHidden, hidden => AdminService.SetVisible(!hidden));

        var isRoot = SmartFoxService.HasRight(PrivilegeCapabilities.IsRoot);
        View.HideFromListsContainer.Active = View.BulkUnbanContainer.Active = isRoot;
    }

    private void Bind(UISwitcher switcher, bool isOn, Action<bool> changed)
    {
        // Set before the handler is attached, so the starting value is not sent back as a change.
        switcher.Checked = isOn;
        switcher.OnChanged += state =>
        {
            PlayClick();
            changed(state);
        };
    }

    private void BulkUnban()
    {
        var name = View.AdminUsernameInputField.Text;
        if (!Require((name != "", "Admin adı girmelisiniz.")))
            return;

        Rest(View.UnBanButton);
        AdminService.BulkUnban(name);
    }
}
