/*
 * Executing the command has the view manager create a GameSettingsView; filling it in is left to
 * that view's mediator.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Lavo101.Scripts.Views;

namespace Assets.Lavo101.Scripts.Commands;

/// <summary>Opens the table settings dialog.</summary>
public sealed class ShowGameSettingsCommand : Command
{
    [Inject] public required IViewManagerService ViewManagerService { get; init; }

    public override void Execute() => ViewManagerService.Create<GameSettingsView>();
}
