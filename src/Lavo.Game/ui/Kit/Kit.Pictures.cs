namespace Assets.Game.Scripts.UI;

public static partial class Kit
{
    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(string sprite) => new(SpriteHelper.ToSprite(sprite));

    /// <summary>A sprite, whole and undistorted, within a size.</summary>
    public static Image Picture(string sprite, float width, float height) =>
        new Image(SpriteHelper.ToSprite(sprite)) { Fit = ImageFit.Contain }.Sized(width, height);

    /// <summary>One of the "Icon-" glyphs, in the text's colour until it is tinted.</summary>
    public static Image Icon(string name, float size = 28) => Picture("Icon-" + name, size, size).Tinted(Theme.Text);

    /// <summary>A player's picture, round and ringed with gold; it shows the default one until its sprite is set.</summary>
    public static Image Avatar(float size) =>
        new Image(SpriteHelper.ToSprite("Avatar-Male")) { Fit = ImageFit.Cover, CornerRadius = Theme.Round }.Sized(size, size)
            .With(new Box(Theme.Ring).Stretch(-1));

    /// <summary>An amount after its picture, such as "Chip" or "Diamond", in a hollow.</summary>
    public static Box Purse(string sprite, Label amount, float width = 170, float height = 40) =>
        new Box(Theme.Well with { Radius = Theme.Round }).Sized(width, height).With(
            Picture(sprite, height, height).At(Anchor.Left),
            amount.Stretch(left: height + 4, right: 14));

    /// <summary>A red dot that carries a count, for the corner of a button.</summary>
    public static Box Badge(Label count, float size = 28) =>
        new Box(Theme.Badge).Sized(size, size).CenteredAt(Anchor.TopRight, -4, -4).With(count.Stretch());
}
