using Assets.Core.LocalizationService.Services;
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Signals;

namespace Assets.Game.Scripts.Commands;

/// <summary>A command that speaks to the player: it has the views, the alerts and translation at hand.</summary>
public abstract class GameCommand : Command
{
    [Inject] public required IViewManagerService ViewManagerService { get; init; }
    [Inject] public required ILocalizationService LocalizationService { get; init; }
    [Inject] public required ShowAlertSignal ShowAlert { get; init; }
    [Inject] public required DestroyAlertViewWithIdSignal DestroyAlertViewWithId { get; init; }

    protected string _(string text) => LocalizationService._(text);

    protected string _(string text, params object?[] args) => LocalizationService._(text, args);
}
