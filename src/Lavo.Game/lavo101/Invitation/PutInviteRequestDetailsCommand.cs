/*
 * Creates the invitation details view and hands it the prompt's container and the room.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Lavo101.Scripts.Views;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Commands;

/// <summary>Makes the table's details for the shell's invitation prompt.</summary>
public sealed class PutInviteRequestDetailsCommand : Command
{
    [Payload] public required Node Container { get; init; }
    [Payload] public required Room Room { get; init; }
    [Inject] public required IViewManagerService ViewManagerService { get; init; }

    public override void Execute()
    {
        // Both are set before the view starts, because its mediator gives up when either is null
        // and the summary then stays hidden.
        if (ViewManagerService.Create<InviteRequestDetailsView>() is { } view)
            (view.Container, view.Room) = (Container, Room);
    }
}
