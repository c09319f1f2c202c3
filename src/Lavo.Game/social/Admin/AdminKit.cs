namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>The parts that the moderators' tabs share.</summary>
internal static class AdminKit
{
    public const float Gap = 16;

    /// <summary>Sections stacked from the top of a tab; flexible ones share what the others leave.</summary>
    public static Column Page(params ReadOnlySpan<Node> sections) => Kit.Column(Gap, sections).Fixed().Stretch();

    /// <summary>A panel for one task, as tall as what it holds.</summary>
    public static Column Section(params ReadOnlySpan<Node> content) => Kit.Column(18, content).Padded(26, 24).Backed(Theme.Panel);

    /// <summary>A section that takes the rest of its page.</summary>
    public static Column TallSection(params ReadOnlySpan<Node> content) => Section(content).Fixed().Flexible();

    /// <summary>The first line of a section: what it does, and at the right any control that does it.</summary>
    public static Row Heading(string icon, string title, string explanation, params ReadOnlySpan<Node> controls)
    {
        var emblem = new Box(Theme.GoldFill).Sized(58, 58).With(Kit.Icon(icon, 32).Tinted(Theme.Cocoa));
        var words = Kit.Column(0, Kit.Heading(title, 24).Aligned(Anchor.Left), Kit.Note(explanation).Aligned(Anchor.Left));
        return Kit.Row(16, [emblem, words.Flexible(), .. controls]);
    }

    public static TextField NameField(string placeholder = "Kullanıcı adı") =>
        Kit.Field(placeholder, height: 56, icon: "User").Flexible();

    public static Button SearchButton() => Kit.Button(ButtonTone.Social, "Listele", icon: "Search");
}
