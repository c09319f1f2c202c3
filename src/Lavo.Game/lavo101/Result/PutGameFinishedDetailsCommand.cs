/*
 * Creates the result view and hands it the payload's container and data. Its mediator needs both:
 * lacking either, it writes no text and never attaches the view to the dialog.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Lavo101.Scripts.Views;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Commands;

/// <summary>Makes the result panel for the shell's game-end dialog.</summary>
public sealed class PutGameFinishedDetailsCommand : Command
{
    [Payload] public required Node Container { get; init; }
    [Payload] public required DataObject Data { get; init; }
    [Inject] public required IViewManagerService ViewManagerService { get; init; }

    public override void Execute()
    {
        if (ViewManagerService.Create<GameFinishedDetailsView>() is { } view)
            (view.Container, view.Data) = (Container, Data);
    }
}
