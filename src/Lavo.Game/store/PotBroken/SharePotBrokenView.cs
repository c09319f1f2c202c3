namespace Assets.Game.Scripts.Views;

/// <summary>Offers to share a broken pot.</summary>
public sealed class SharePotBrokenView : View;
