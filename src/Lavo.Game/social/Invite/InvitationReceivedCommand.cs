using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Commands;

/// <summary>Queues an invitation for a player who stands free in a salon; any other is dropped unanswered.</summary>
public sealed class InvitationReceivedCommand : GameCommand
{
    [Payload] public required Invitation Invitation { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }

    private bool IsFreeInSalon => RoomService is { CurrentRoom.Name: not IRoomService.LobbyName, CurrentGame: null };

    public override void Execute()
    {
        if (!RoomService.CanInvite(Invitation.Inviter) || !IsFreeInSalon || !Invitation.Parameters.GetBool("isSuccess"))
            return;

        // His further invitations are dropped while this one is pending.
        RoomService.AddToInviteBlocked(Invitation.Inviter);
        ViewManagerService.Get<InviteRequestView>()?.Queue.Enqueue(Invitation);
    }
}
