using Assets.Game.Scripts.Managers;

namespace Assets.Game.Scripts.Views;

/// <summary>Follows the friend to his table if the player accepts. The server is given no answer.</summary>
public sealed class InviteMyFriendRequestViewMediator : InvitePromptMediator<InviteMyFriendRequestView>
{
    protected override void OnRegister()
    {
        base.OnRegister();
        View.UsernameText.Text = View.ScreenName;
        View.InfoText.Text = _(View.Message);
        View.TakeFreePlace();
        Ask(View.Time);
    }

    protected override void OnAccepted()
    {
        SOManager.Follow(View.RoomGroup, View.RoomName);
        Close();
    }

    protected override void OnDeclined() => Close();

    protected override void OnTimedOut() => FadeOut(Close);
}
