namespace Assets.Game.Scripts.Views;

/// <summary>The store.</summary>
public sealed class PurchaseView : View;
