using Assets.Core.LocalizationService.Services;

namespace Assets.Game.Scripts.UI;

/// <summary>
/// The parts that templates are made of. A text handed to the kit is a Turkish source text and is translated here; what a
/// mediator later puts into a label is shown as it is.
/// </summary>
public static partial class Kit
{
    /// <summary>Set at start-up, before the first template is built.</summary>
    public static ILocalizationService? Localization { get; set; }

    /// <summary>The name of a screen or dialog.</summary>
    public static Label Title(string text = "", float size = 30) => Line(text, size, FontWeight.ExtraBold, Theme.Gold).Shadowed();

    /// <summary>A <see cref="Title"/> after its glyph, as in a window's header.</summary>
    public static Row TitleRow(string icon, Label title) =>
        Row(12, Icon(icon, 32).Tinted(Theme.Gold), title.Snug(title.MaxWidth));

    /// <summary>A bold line: a name, or the head of a section.</summary>
    public static Label Heading(string text = "", float size = 22) => Line(text, size, FontWeight.Bold, Theme.Text);

    public static Label Text(string text = "", float size = 18) => Line(text, size, FontWeight.SemiBold, Theme.Text);

    /// <summary>A quiet line that explains another.</summary>
    public static Label Note(string text = "", float size = 16) => Line(text, size, FontWeight.SemiBold, Theme.Muted);

    /// <summary>A number of chips, diamonds or points.</summary>
    public static Label Amount(float size = 20) => Line("", size, FontWeight.Bold, Theme.Gold);

    /// <summary>A paragraph: it wraps at its width and is as tall as it needs to be.</summary>
    public static Label Body(string text = "", float size = 22)
    {
        var label = Text(text, size);
        label.Wraps = label.AutoHeight = true;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>Reads tags. Whatever a player wrote must be escaped before it goes into such a label.</summary>
    public static Label Rich(this Label label)
    {
        label.IsRich = true;
        return label;
    }

    /// <summary>Wraps within its own rectangle, shrinking if it must.</summary>
    public static Label Wrapped(this Label label)
    {
        (label.Wraps, label.AutoHeight) = (true, false);
        return label;
    }

    /// <summary>Only as wide as its text, for a label that others follow in a row.</summary>
    public static Label Snug(this Label label, float maxWidth = float.PositiveInfinity)
    {
        (label.AutoWidth, label.MaxWidth) = (true, maxWidth);
        return label;
    }

    public static Label Shadowed(this Label label)
    {
        label.Shadow = Theme.TextShadow;
        return label;
    }

    /// <summary>Takes one of the <see cref="Theme"/>'s colours.</summary>
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    private static string Translate(string text) => text.Length == 0 ? "" : Localization?._(text) ?? text;

    private static Label Line(string text, float size, FontWeight weight, Color color) =>
        new(Translate(text)) { FontSize = size, Weight = weight, Color = color, Height = MathF.Ceiling(size * 1.35f) };
}
