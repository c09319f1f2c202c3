using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>Blinks the dots while they are shown, and hides them when the game begins.</summary>
public sealed class WaitingViewMediator : GameMediator<WaitingView>
{
    private const float Dim = 0.2f;
    private const float FadeSeconds = 0.3f;

    [Inject] public required SmartFoxRoomVariablesUpdateSignal SmartFoxRoomVariablesUpdate { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }

    public static bool IsWaiting(Room? table) =>
        GameRoomHelper.GameState(table) is SmartFoxGameState.NotStarted or SmartFoxGameState.Finished;

    protected override void OnRegister() => Listen(SmartFoxRoomVariablesUpdate, (room, _, _) =>
    {
        if (room.Name == RoomService.CurrentGame?.Name && !IsWaiting(room))
            Close();
    });

    protected override void OnEnabled()
    {
        var blink = View.Sequence();
        foreach (var blip in View.Blips)
        {
            blip.Alpha = Dim;
            blink.Append(blip.FadeTo(1, FadeSeconds));
        }

        foreach (var blip in View.Blips)
            blink.Append(blip.FadeTo(Dim, FadeSeconds));
        blink.Looping(yoyo: true);
    }

    protected override void OnDisabled() => View.StopTweens();
}
