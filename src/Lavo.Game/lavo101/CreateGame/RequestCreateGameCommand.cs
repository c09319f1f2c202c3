/*
 * Opens the dialog and names its salon before it starts, since CreateGameViewMediator closes a
 * dialog without a name; if Create returns null, nothing happens.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Lavo101.Scripts.Views;

namespace Assets.Lavo101.Scripts.Commands;

/// <summary>Opens the create-table dialog for a salon.</summary>
public sealed class RequestCreateGameCommand : Command
{
    [Payload] public required string RoomName { get; init; }
    [Inject] public required IViewManagerService ViewManagerService { get; init; }

    public override void Execute() => ViewManagerService.Create<CreateGameView>()?.RoomName = RoomName;
}
