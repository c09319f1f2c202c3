using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>
/// Puts the queued invitations to the player in turn. An inviter is ignored while his invitation is pending and, only if the
/// player declines it, from then on.
/// </summary>
public sealed class InviteRequestViewMediator : InvitePromptMediator<InviteRequestView>
{
    /// <summary>The invitation that is shown, until it is answered.</summary>
    private Invitation? _current;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required PutInviteRequestDetailsSignal PutInviteRequestDetails { get; init; }

    protected override void OnRegister()
    {
        base.OnRegister();
        RunQueue();
    }

    protected override void OnRemove()
    {
        foreach (var unanswered in View.Queue.Prepend(_current).OfType<Invitation>())
            Release(unanswered);
    }

    protected override void OnAccepted()
    {
        if (Answer(InvitationReply.Accept, block: false))
            Close();
    }

    protected override void OnDeclined() => Refuse(block: true);

    protected override void OnTimedOut() => Refuse(block: false);

    private void RunQueue()
    {
        while (View.Queue.TryDequeue(out var invitation))
        {
            if (TryShow(invitation))
                return;

            Release(invitation);
        }

        Close();
    }

    /// <returns>False when the inviter or his table is gone.</returns>
    private bool TryShow(Invitation invitation)
    {
        var client = SmartFoxService.Client;
        if (client.GetUserByName(invitation.Inviter.Name) is not { } inviter
            || client.GetRoomByName(invitation.Parameters.GetString("roomName") ?? "") is not { } table)
            return false;

        _current = invitation;
        View.UsernameText.Text = UserHelper.ScreenName(inviter) ?? "";
        View.InfoText.Text = _("Sizi {0} nolu masaya davet ediyor...", GameRoomHelper.No(table));
        View.SettingsContainer.Children.DestroyAll();
        PutInviteRequestDetails.Dispatch(View.SettingsContainer, table);
        Ask(invitation.SecondsForAnswer);
        return true;
    }

    private void Refuse(bool block)
    {
        if (Answer(InvitationReply.Refuse, block))
            FadeOut(RunQueue);
    }

    /// <returns>False when the invitation has had its answer, and is only fading out.</returns>
    private bool Answer(InvitationReply reply, bool block)
    {
        if (_current is not { } invitation)
            return false;

        _current = null;
        RoomService.InviteReply(invitation, reply, block);
        if (!block)
            Release(invitation);
        return true;
    }

    private void Release(Invitation invitation) => RoomService.RemoveFromInviteBlocked(invitation.Inviter);
}
