using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.Commands;

/// <summary>Gives the screen back to the player after a refused join.</summary>
public sealed class SmartFoxRoomJoinErrorCommand : GameCommand
{
    private const string AlertId = "RoomJoinError";

    public override void Execute()
    {
        ViewManagerService.HideLoading();
        DestroyAlertViewWithId.Dispatch(AlertId);
        Delay.Call(0.1f, () => DestroyAlertViewWithId.Dispatch(AlertId));
    }
}
