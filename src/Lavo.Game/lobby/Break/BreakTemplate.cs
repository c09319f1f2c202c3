/*
 * Builds the break dialog with its title, details and seconds left for the mediator to fill in.
 */
namespace Assets.Game.Scripts.Views;

internal static class BreakTemplate
{
    [Template]
    public static BreakView Build()
    {
        var seconds = Kit.Amount(34).Snug();
        var abort = Kit.Button(ButtonTone.Decline);
        var view = new BreakView
        {
            TitleText = Kit.Title(),
            DetailsText = Kit.Body(),
            TimerText = seconds,
            TimerContainer = Kit.Row(12, Kit.Icon("Clock", 34).Tinted(Theme.Gold), seconds).Sized(190, 56)
                .Backed(Theme.Well with { Radius = Theme.Round }),
            AbortButton = abort,
        };
        // The mediator activates either the countdown or the button, never both, so the row needs
        // no spacing between them.
        var foot = Kit.Row(0, view.TimerContainer, abort);
        return view.With(Kit.Dialog(480, Kit.Icon("Coffee", 72).Tinted(Theme.Gold), view.TitleText, view.DetailsText, foot));
    }
}
