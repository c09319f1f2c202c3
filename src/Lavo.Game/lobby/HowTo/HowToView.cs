/*
 * Holds the parts of the rules window that HowToTemplate builds and HowToViewMediator drives, with
 * the two functions that make a page and its dot.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>The rules of the game, in pages that slide sideways.</summary>
public sealed class HowToView : View
{
    /// <summary>
    /// The distance from one page to the next, margins included: the template derives the text's
    /// width from it and the mediator its resting positions.
    /// </summary>
    public const float PageWidth = 677;

    public required Button OverlayButton { get; init; }
    public required Button BackButton { get; init; }
    public required Label TitleText { get; init; }
    public required ScrollView Scroller { get; init; }
    public required WheelSteps Wheel { get; init; }
    public required Button PreviousButton { get; init; }
    public required Button NextButton { get; init; }
    public required Node DotsContainer { get; init; }
    public required Func<Label> PrefabTextItem { get; init; }
    public required Func<Graphic> PrefabDotItem { get; init; }
    /// <summary>
    /// Used when the creator sets no colours; HowToTemplate sets both.
    /// </summary>
    public Color DotColorActive { get; init; } = Color.Rgb(0xF7931E);
    public Color DotColorDeactive { get; init; } = Color.Rgb(0x666666);
}
