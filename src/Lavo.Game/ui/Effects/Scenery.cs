/*
 * Builds two decorative layers out of sprites, each call returning a fresh tree of nodes. Halo
 * stacks two tinted pictures on one centred node, the smaller glow in front of the rays.
 * ScatteredStones fills its parent and hangs its pieces from the corners through Lying, so they
 * stay near them whatever the parent's size.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>The still decorations of the splash, login and home screens.</summary>
internal static class Scenery
{
    /// <summary>Light that falls from behind the middle of a screen.</summary>
    public static Node Halo(float y = 0) => new Node().CenteredAt(Anchor.Center, 0, y).With(
        Kit.Picture("Rays", 1000, 1000).Tinted(Theme.FaintLight),
        Kit.Picture("Glow", 760, 760).Tinted(Theme.SoftLight));

    /// <summary>Stones and chips that lie about in the four corners.</summary>
    public static Node ScatteredStones() => new Node().Stretch().With(
        Lying("Stones-Blue-7", Anchor.TopLeft, 70, -92, 24),
        Lying("Stones-Blue-8", Anchor.TopLeft, 158, -74, 6),
        Lying("Stones-Blue-9", Anchor.TopLeft, 244, -84, -14),
        Lying("Chip", Anchor.TopLeft, 84, -208, 20, 0.9f),
        Lying("Stones-Joker", Anchor.TopRight, -190, -78, 16),
        Lying("Stones-Yellow-1", Anchor.TopRight, -84, -128, -20),
        Lying("Diamond", Anchor.TopRight, -70, -250, -14, 0.8f),
        Lying("Chip", Anchor.BottomLeft, 62, 232, -10, 0.9f),
        Lying("Stones-Black-13", Anchor.BottomLeft, 78, 112, 18),
        Lying("Stones-Red-13", Anchor.BottomLeft, 170, 82, -4),
        Lying("Stones-Yellow-13", Anchor.BottomLeft, 262, 62, -22),
        Lying("Stones-Red-10", Anchor.BottomRight, -250, 64, 20),
        Lying("Stones-Red-11", Anchor.BottomRight, -162, 88, 4),
        Lying("Stones-Red-12", Anchor.BottomRight, -72, 104, -16),
        Lying("Chip", Anchor.BottomRight, -112, 212, 30, 0.9f),
        Lying("Chip", Anchor.BottomRight, -70, 236, 0, 0.9f));

    /// <summary>
    /// The offsets run from the corner to the picture's middle, with right and up positive, so
    /// pieces at the top take a negative y and those at the right a negative x.
    /// </summary>
    private static Image Lying(string sprite, Vector2 corner, float x, float y, float degrees, float scale = 1.3f)
    {
        // Picture keeps the sprite's own size here, which scale then multiplies: 100 wide becomes
        // 130 by default.
        var picture = Kit.Picture(sprite).CenteredAt(corner, x, y);
        (picture.Size, picture.Rotation) = (picture.Size * scale, degrees);
        return picture;
    }
}
