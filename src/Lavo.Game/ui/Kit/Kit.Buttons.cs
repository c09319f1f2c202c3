namespace Assets.Game.Scripts.UI;

public static partial class Kit
{
    /// <param name="tone">Its colour.</param>
    /// <param name="caption">Its text; a mediator may set <see cref="Lavo.Engine.Button.Caption"/> instead.</param>
    /// <param name="width">Its width; a long caption shrinks, and in a tall button wraps.</param>
    /// <param name="height">Its height, which also decides the caption's size.</param>
    /// <param name="icon">The name of a glyph to show before the caption.</param>
    public static Button Button(ButtonTone tone, string caption = "", float width = 190, float height = 56, string? icon = null)
    {
        var label = Caption(tone, caption, Math.Clamp(MathF.Round(height * 0.36f), 15, 20));
        var button = Faced(tone, width, height);
        if (icon is null)
            return button.With(label.Wrapped().Stretch(8, 2, 8, 2));

        var glyph = Icon(icon, Math.Min(28, height * 0.52f)).Tinted(label.Color);
        return button.With(Row(8, glyph, label.Snug(width - glyph.Width - 28)).Stretch());
    }

    /// <summary>The one big button of a screen.</summary>
    public static Button BigButton(ButtonTone tone, string caption = "", float width = 320, float height = 84) =>
        Faced(tone, width, height, radius: 20).With(Caption(tone, caption, MathF.Round(height * 0.38f)).Stretch(16, 2, 16, 2));

    public static Button IconButton(string icon, ButtonTone tone = ButtonTone.Neutral, float size = 52) =>
        Faced(tone, size, size).With(Icon(icon, size * 0.56f).Tinted(Theme.CaptionOf(tone)));

    public static Button RoundButton(string icon, ButtonTone tone = ButtonTone.Neutral, float size = 48) =>
        Faced(tone, size, size, Theme.Round).With(Icon(icon, size * 0.52f).Tinted(Theme.CaptionOf(tone)));

    public static Button CloseButton() => RoundButton("Close", ButtonTone.Decline, 46).Named("Close");

    /// <summary>A glyph over its caption, for menu bars.</summary>
    public static Button MenuButton(
        string icon, string caption, float width = 104, float height = 80, ButtonTone tone = ButtonTone.Neutral) =>
        Faced(tone, width, height).With(
            Icon(icon, height * 0.44f).Tinted(tone == ButtonTone.Neutral ? Theme.Gold : Theme.CaptionOf(tone))
                .CenteredAt(Anchor.Center, 0, 11),
            Line(caption, 14, FontWeight.Bold, Theme.CaptionOf(tone)).AlongBottom(20, 7, 3, 3));

    /// <summary>A button whose face is a picture, at the picture's own size.</summary>
    public static Button PictureButton(string sprite)
    {
        var picture = Picture(sprite);
        return new Button().Sized(picture.Width, picture.Height).With(picture.Stretch());
    }

    /// <summary>
    /// Darkens the screen behind a dialog and keeps the pointer from it; a mediator may close the dialog on its click.
    /// </summary>
    public static Button Scrim() => TapCatcher().With(new Box { Color = Theme.Scrim }.Stretch());

    /// <summary>Fills its parent unseen, to catch taps beside a panel.</summary>
    public static Button TapCatcher() => new Button { ShowsFeedback = false }.Stretch();

    private static Button Faced(ButtonTone tone, float width, float height, float? radius = null)
    {
        var face = Theme.FaceOf(tone);
        return new Button().Sized(width, height).With(new Box(face with { Radius = radius ?? face.Radius }).Stretch());
    }

    private static Label Caption(ButtonTone tone, string text, float size)
    {
        var label = Line(text, size, FontWeight.ExtraBold, Theme.CaptionOf(tone));
        return tone == ButtonTone.Buy ? label : label.Shadowed();
    }
}
