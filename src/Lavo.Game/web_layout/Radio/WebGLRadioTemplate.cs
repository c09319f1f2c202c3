/*
 * Builds the radio button and its hidden drop-down into a view of just the button's size, so that
 * the card takes no room in the bar.
 */
namespace Assets.Game.Scripts.WebGL;

internal static class WebGLRadioTemplate
{
    public static WebGLRadioView Build(Button button)
    {
        var (switcher, slider) = (new UISwitcher(), Kit.Slider().Flexible());
        slider.Value = 0.5f;
        var controller = Kit.Card(328, Kit.FormRow(Kit.Title("Radyo", 22), switcher), Kit.Row(12, Kit.Icon("Sound"), slider))
            .Padded(20, 18).At(Anchor.Top, 32, -button.Height - 28).Hidden();
        // Lifts the card, which hangs below the bar, above the screens that it overlaps.
        controller.SortOrder = SortOrders.Popup;
        return new WebGLRadioView { Controller = controller, Button = button, Slider = slider, Switcher = switcher }
            .Sized(button.Width, button.Height).With(button, controller);
    }
}
