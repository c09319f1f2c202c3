/*
 * Binds one row of the bottom bar to the player in View.Item when the row registers, and handles
 * its two buttons. OnRegister reads Order, Item, IsLeaderboardItem and Invitable once, so they
 * must be set before it runs; a later change to them is not drawn. The click handlers read
 * View.Item again and do nothing if it lacks what they need.
 */
using Assets.Core.Platform;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.WebGL.BottomViews;

/// <summary>Draws a player of the bottom bar; a friend can be sent the daily chips, a Facebook friend an invitation.</summary>
public sealed class WebGLBottomListItemViewMediator : GameMediator<WebGLBottomListItemView>
{
    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }
    [Inject] public required IFriendsService FriendsService { get; init; }
    [Inject] public required IFacebook Facebook { get; init; }

    protected override void OnRegister()
    {
        if (View.Item is not { } player)
            return;

        // Order counts from 1, so the first row takes Background2, the second Background1, and so
        // on in turn.
        View.Background.Style = int.IsOddInteger(View.Order) ? View.Background2 : View.Background1;
        View.OrderText.Active = View.Order > 0;
        View.OrderText.Text = View.Order.ToPlain();
        View.NameText.Text = player.ScreenName ?? "";
        View.PointsText.Text = player.Points.ToCasual(full: false);
        // An invitable friend's picture is loaded by its address alone, without the id that the
        // other players' pictures are asked for with.
        View.ProfilePicture.ShowPlayer(player.Gender, View.Invitable
            ? ProfilePictureService.Load(player.Photo)
            : ProfilePictureService.Load(player.Id, player.Photo, thumb: false));

        (View.InviteButtonText.Text, View.SendButtonText.Text) = (_("Davet Et"), _("QX Gönder"));
        // A leaderboard row shows neither button; any other row shows exactly one, chosen by
        // Invitable.
        View.InviteButton.Active = View is { IsLeaderboardItem: false, Invitable: true };
        View.SendButton.Active = View is { IsLeaderboardItem: false, Invitable: false };
        View.SendButton.Interactable = player is FriendHelper { IsSendQX: false };
        OnClick(View.InviteButton, OnInviteClicked);
        OnClick(View.SendButton, OnSendClicked);
    }

    private void OnInviteClicked()
    {
        if (Facebook.IsReady() && View.Item?.Id is { Length: > 0 } id)
            Facebook.AppRequest(FacebookInvitations.Message, [id]);
    }

    private void OnSendClicked()
    {
        if (View.Item is not FriendHelper { Id: { } id } friend)
            return;

        // The mark is kept on the friend, not on the row, so a row built later for the same object
        // starts with its button disabled.
        friend.IsSendQX = true;
        View.SendButton.Interactable = false;
        FriendsService.SendQX(id);
    }
}
