namespace Assets.Game.Scripts.Views;

/// <summary>The radio panel that floats over the salon and the table.</summary>
public sealed class RadioView : View
{
    /// <summary>Its opener places its top right corner, counting from the screen's top left one.</summary>
    public required Node Container { get; init; }
}
