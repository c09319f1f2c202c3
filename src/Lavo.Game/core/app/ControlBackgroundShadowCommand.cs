using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.Commands;

/// <summary>Hides the background's shadow in the salon and at the table, and shows it on every other screen.</summary>
public sealed class ControlBackgroundShadowCommand : Command
{
    [Inject] public required IBreadcrumbsService BreadcrumbsService { get; init; }
    [Inject] public required Bootstrap ContextView { get; init; }

    public override void Execute()
    {
        if (BreadcrumbsService.GetLast() is { } top)
            ContextView.ShadowImage.Active = top is not (RoomView or IngameView);
    }
}
