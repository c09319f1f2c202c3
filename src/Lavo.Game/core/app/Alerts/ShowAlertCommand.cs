/*
 * Creates an AlertView and hands it the record, from which AlertViewMediator later fills in text
 * and buttons.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Views;
using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.Commands;

/// <summary>Opens a new alert for a record.</summary>
public sealed class ShowAlertCommand : Command
{
    [Payload] public required AlertVO VO { get; init; }
    [Inject] public required IViewManagerService ViewManagerService { get; init; }

    public override void Execute()
    {
        // Without a view the request is dropped, and none of the record's actions will run.
        if (ViewManagerService.Create<AlertView>() is not { } view)
            return;

        // Must be set before the view starts, because the mediator closes an alert whose record is
        // missing when it registers.
        view.VO = VO;
        if (!string.IsNullOrEmpty(VO.Id))
            view.Name = $"AlertView({VO.Id})";
    }
}
