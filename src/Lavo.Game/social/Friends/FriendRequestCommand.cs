/*
 * Puts a friend request to the player as a yes-or-no alert. Execute stops at once for a sender
 * whose requests are blocked; otherwise accepting goes to UserProfileService, and declining blocks
 * that sender's further requests.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.AlertViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Commands;

/// <summary>Asks the player about a friend request, unless he has already turned its sender down.</summary>
public sealed class FriendRequestCommand : GameCommand
{
    [Payload] public required User Sender { get; init; }
    [Inject] public required IFriendsService FriendsService { get; init; }
    [Inject] public required IUserProfileService UserProfileService { get; init; }

    public override void Execute()
    {
        if (FriendsService.IsRequestsBlocked(Sender))
            return;

        var id = $"friendRequest_{Sender.Name}";
        // The name is the sender's own text, so it is escaped lest it be read as markup.
        var question = AlertVO.Confirmation(
            _("{0} size arkadaşlık isteği gönderdi.", Markup.Escape(UserHelper.ScreenName(Sender))),
            _("KABUL ET"),
            _("RED ET"),
            () => UserProfileService.AcceptFriendRequest(Sender),
            () => FriendsService.BlockRequests(Sender));
        // Goes before the showing, since both alerts bear this id: a repeated request replaces its
        // question.
        DestroyAlertViewWithId.Dispatch(id);
        ShowAlert.Dispatch(question with { Id = id });
    }
}
