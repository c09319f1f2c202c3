namespace Assets.Game.Scripts.WebGL;

/// <summary>The top bar's radio button with its drop-down.</summary>
public sealed class WebGLRadioView : View
{
    /// <summary>The drop-down.</summary>
    public required Node Controller { get; init; }
    public required Button Button { get; init; }
    public required Slider Slider { get; init; }
    public required UISwitcher Switcher { get; init; }
}
