namespace Assets.Game.Scripts.Views;

/// <summary>The twinkle over whatever is on offer.</summary>
internal static class Sparkles
{
    /// <summary>Reaches beyond its parent, since the stars keep to the middle of their node.</summary>
    public static Node Layer(float secondsApart) => new Node { AnchorMin = new Vector2(-0.15f), AnchorMax = new Vector2(1.15f) }
        .With(new StarView { Star = () => Kit.Picture("Sparkle", 130, 130), second = secondsApart });
}
