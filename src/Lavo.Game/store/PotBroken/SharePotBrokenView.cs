namespace Assets.Game.Scripts.Views;

/// <summary>Offers the player who broke the pot to tell his Facebook friends.</summary>
public sealed class SharePotBrokenView : View
{
    public required Button ShareButton { get; init; }

    /// <summary>The whole face of <see cref="ShareButton"/>, caption included.</summary>
    public required Image ShareImage { get; init; }

    public required Label Text { get; init; }
}
