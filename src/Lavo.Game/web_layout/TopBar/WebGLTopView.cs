/*
 * Holds the widgets that WebGLTopTemplate builds and WebGLTopViewMediator fills; being required,
 * they must be set when the view is made.
 */
namespace Assets.Game.Scripts.WebGL;

/// <summary>The browser layout's top bar: the player, and the buttons that are at hand on every screen.</summary>
public sealed class WebGLTopView : View
{
    public required Image ProfilePicture { get; init; }
    public required Node VIPIconMale { get; init; }
    public required Node VIPIconFemale { get; init; }
    public required Label NameText { get; init; }
    public required Label PointsText { get; init; }
    public required Button BuyQXButton { get; init; }
    public required Button BuyButton { get; init; }
    public required Button MessageCenterButton { get; init; }
    public required Button RadioButton { get; init; }
    public required PressButton FullscreenButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button ReportButton { get; init; }
    /// <summary>
    /// This and BuyButtonText are the caption labels of the two buttons themselves, so writing to
    /// them changes what the buttons say when the language changes.
    /// </summary>
    public required Label BuyQxButtonText { get; init; }
    public required Label BuyButtonText { get; init; }
}
