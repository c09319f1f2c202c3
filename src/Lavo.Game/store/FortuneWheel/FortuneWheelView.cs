namespace Assets.Game.Scripts.Views;

/// <summary>The fortune wheel.</summary>
public sealed class FortuneWheelView : View;
