namespace Assets.Game.Scripts.Views;

/// <summary>
/// The radio panel that floats over the salon and the table. The screen that opens it carries it, in front of its own content and
/// behind whatever that screen or a dialog spreads over it: kept on top of every view, it would stay bright behind a dialog's
/// darkening, and out of the salon chat's.
/// </summary>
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

    /// <summary>Moves the panel into the place that a screen keeps for it, its top right corner at a point there.</summary>
    public void Dock(Node place, Vector2 corner)
    {
        SetParent(place);

        // Where screens are fitted into a page, the screen's fitting now applies to it.
        Scale = Vector2.One;
        this.Stretch();
        Container.AnchoredPosition = corner;
    }
}
