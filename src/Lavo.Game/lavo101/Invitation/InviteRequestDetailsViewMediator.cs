using Assets.Game.Scripts.Views;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>Shows the stake, kind and turn time of the table that the player is invited to.</summary>
public sealed class InviteRequestDetailsViewMediator : GameMediator<InviteRequestDetailsView>
{
    protected override void OnRegister()
    {
        if (View is not { Container: { } container, Room: { } table })
            return;

        View.Summary.Show(GameRoomHelper.Settings(table) ?? new(null), LocalizationService);
        View.Summary.Active = true;
        View.SetParent(container);
    }

    /// <summary>The shell's prompt destroys this panel, which the module's view manager would not hear of.</summary>
    protected override void OnRemove() => ViewManagerService.RemoveFromList(View);
}
