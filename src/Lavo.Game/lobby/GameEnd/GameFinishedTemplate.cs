/*
 * Builds the result dialog with an icon, a title, a well for the result and a row of two buttons.
 * The texts are left empty here, since the mediator fills in the translated ones.
 */
namespace Assets.Game.Scripts.Views;

internal static class GameFinishedTemplate
{
    [Template]
    public static GameFinishedView Build()
    {
        var view = new GameFinishedView
        {
            TitleText = Kit.Title(),
            Container = new Node { Height = 110 }.Backed(Theme.Well),
            QuitButton = Kit.Button(ButtonTone.Decline, icon: "Exit"),
            AcceptButton = Kit.Button(ButtonTone.Confirm, icon: "Check"),
        };
        var buttons = Kit.Row(16, view.QuitButton, view.AcceptButton);
        return view.With(Kit.Dialog(600, Kit.Icon("Flag", 52).Tinted(Theme.Gold), view.TitleText, view.Container, buttons));
    }
}
