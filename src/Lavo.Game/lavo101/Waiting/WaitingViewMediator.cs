/*
 * Listens to room variable updates from registration on and closes the view once the current
 * table's state is neither NotStarted nor Finished. Blinking is tied to enabling and disabling
 * instead, so it starts again each time the view is shown.
 */
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>Blinks the dots while they are shown, and hides them when the game begins.</summary>
public sealed class WaitingViewMediator : GameMediator<WaitingView>
{
    [Inject] public required SmartFoxRoomVariablesUpdateSignal SmartFoxRoomVariablesUpdate { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }

    public static bool IsWaiting(Room? table) =>
        GameRoomHelper.GameState(table) is SmartFoxGameState.NotStarted or SmartFoxGameState.Finished;

    protected override void OnRegister() => Listen(SmartFoxRoomVariablesUpdate, (room, _, _) =>
    {
        // Updates for other rooms are ignored; without a current game the name to match is null.
        if (room.Name == RoomService.CurrentGame?.Name && !IsWaiting(room))
            Close();
    });

    protected override void OnEnabled() => View.Blink(View.Blips);

    protected override void OnDisabled() => View.StopTweens();
}
