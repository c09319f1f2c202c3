namespace Assets.Game.Scripts.Views;

/// <summary>The radio panel that floats over the salon and the table.</summary>
public sealed class RadioView : View
{
    public const float FoldedHeight = 77;
    public const float OpenHeight = 215;

    /// <summary>Its opener places its top right corner, counting from the screen's top left one.</summary>
    public required Node Container { get; init; }

    /// <summary>Folds the panel open and shut.</summary>
    public required Button Button { get; init; }

    public required RadioPlayer Player { get; init; }
    public required Slider Slider { get; init; }
    public required UISwitcher Switcher { get; init; }
}
