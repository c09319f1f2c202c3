using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;

namespace Assets.Game.Scripts.Commands;

/// <summary>Hands the server's product list to the store and the gift catalogue.</summary>
public sealed class MobileProductListCommand() : ReplyCommand(SmartFoxExtensionCommands.MobileProductList)
{
    [Inject] public required MobileProductListSignal MobileProductList { get; init; }

    protected override bool EndsChain => false;

    protected override void Handle() => MobileProductList.Dispatch(Data);
}
