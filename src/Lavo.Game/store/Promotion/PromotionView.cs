namespace Assets.Game.Scripts.Views;

/// <summary>Advertises another of the operator's games.</summary>
public sealed class PromotionView : View
{
    public required Button BackButton { get; init; }
    public required Button AcceptButton { get; init; }
    public required Toggle DontShowToggle { get; init; }
}
