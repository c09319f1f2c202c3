using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.Commands;

/// <summary>
/// Closes the alerts of an id that have been made but not opened yet. An open alert listens for its id and fades out by
/// itself; one made in this same frame does not listen before its first start, and would otherwise stay beside the alert
/// that replaces it.
/// </summary>
public sealed class DestroyAlertViewWithIdCommand : Command
{
    [Payload] public required string Id { get; init; }
    [Inject] public required IViewManagerService ViewManagerService { get; init; }

    public override void Execute()
    {
        if (string.IsNullOrEmpty(Id) || ViewManagerService.GetRoot() is not { } root)
            return;

        var unopened = root.Children.OfType<AlertView>().Where(alert => !alert.IsStarted && alert.VO?.Id == Id).ToList();
        foreach (var alert in unopened)
            ViewManagerService.Destroy(alert);
    }
}
