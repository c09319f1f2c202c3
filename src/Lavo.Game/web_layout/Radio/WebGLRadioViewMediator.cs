namespace Assets.Game.Scripts.WebGL;

/// <summary>Opens and closes the radio's drop-down. Its switch and its slider drive nothing in this layout.</summary>
public sealed class WebGLRadioViewMediator : Mediator<WebGLRadioView>
{
    [Inject] public required Bootstrap Bootstrap { get; init; }

    protected override void OnRegister()
    {
        View.Switcher.Checked = true;
        View.Button.Clicked += Toggle;
    }

    protected override void OnRemove()
    {
        if (View.Controller.Active)
            Toggle();
    }

    private void Toggle()
    {
        var isOpen = Bootstrap.Overlay.Active = View.Controller.Active = !View.Controller.Active;
        if (isOpen)
            Bootstrap.Overlay.Clicked += Toggle;
        else
            Bootstrap.Overlay.Clicked -= Toggle;
    }
}
