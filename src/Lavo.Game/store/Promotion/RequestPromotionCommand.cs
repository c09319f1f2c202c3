/*
 * Reads the type in the server's promotion message and opens the promotion view, whose mediator
 * later answers under the same command.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.Commands;

/// <summary>Opens the promotion when the server asks for it.</summary>
public sealed class RequestPromotionCommand() : ReplyCommand(SmartFoxExtensionCommands.RequestPromotion)
{
    private const int Show = 1;

    [Inject] public required IViewManagerService ViewManagerService { get; init; }

    protected override bool EndsChain => false;

    protected override void Handle()
    {
        // Any other type is ignored without an answer.
        if (Data.GetInt("t") == Show)
            ViewManagerService.Create<PromotionView>();
    }
}
