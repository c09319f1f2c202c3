using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Shows each measurement of the lag monitor as it arrives.</summary>
public sealed class LagViewMediator : Mediator<LagView>
{
    [Inject] public required SmartFoxPingPongSignal SmartFoxPingPong { get; init; }

    protected override void OnRegister() => Listen(SmartFoxPingPong, OnSmartFoxPingPong);

    private void OnSmartFoxPingPong(int lagValue, ClientEvent measurement) => View.WriteLag(lagValue);
}
