/*
 * Assembles the kit's form controls: text field, drop-down, toggles and slider. Each method builds
 * the visible parts from themed boxes and labels, hands those that the control must drive to its
 * properties, and also adds them as children where they are to be seen. Captions, placeholders and
 * options are translated while the control is built, so a later change of Localization does not
 * reach them.
 */
namespace Assets.Game.Scripts.UI;

public static partial class Kit
{
    public static TextField Field(
        string placeholder = "", TextKind kind = TextKind.Line, float width = 360, float height = 52, string? icon = null)
    {
        var face = new Box(Theme.Field).Stretch();
        var field = new TextField(face, Text(size: 19), Note(placeholder, 18).Tinted(Theme.Muted.WithAlpha(0.7f)))
        {
            // With an icon the text starts at 50: the glyph begins at 15 and is 24 wide, so it
            // ends at 39 and leaves a gap of 11.
            Kind = kind,
            Padding = new Insets(
                icon is null ? 16 : 50, kind == TextKind.Paragraphs ? 12 : 2, 16, kind == TextKind.Paragraphs ? 12 : 2),
            SelectionColor = Theme.Gold.WithAlpha(0.4f),
        };
        field.FocusChanged += focused => face.Style = focused ? Theme.FocusedField : Theme.Field;
        if (icon is not null)
            face.Add(Icon(icon, 24).Tinted(Theme.Muted).At(Anchor.Left, 15));
        return field.Sized(width, height);
    }

    public static Dropdown Dropdown(float width, float height, params string[] options)
    {
        // The list opens in the Popup order, 300, which puts it in front of dialogs in the Shell
        // (100) and TableDialogs (200) orders.
        var dropdown = new Dropdown
        {
            ListSortOrder = SortOrders.Popup,
            BuildList = () => Column(4).Padded(6, 6).Backed(Theme.Dialog with { Radius = 14 }),
            BuildOption = (option, isChosen) =>
                new Button { Height = 44 }.Backed(isChosen ? Theme.SelectedRow : Theme.AlternateRow)
                    .With(new Label(option) { FontSize = 18, Weight = FontWeight.SemiBold, Color = Theme.Text }
                        .Aligned(Anchor.Left).Stretch(12, 0, 12, 0)),
        };
        dropdown.Sized(width, height).Backed(Theme.Field).With(
            Text(size: 19).Aligned(Anchor.Left).Stretch(16, 0, 48, 0),
            Icon("ChevronDown", 24).Tinted(Theme.Gold).At(Anchor.Right, -14));
        // BuildOption puts its text straight into a Label, bypassing the translation in Line, so
        // the options are translated beforehand.
        dropdown.Options = Array.ConvertAll(options, Translate);
        return dropdown;
    }

    /// <summary>One of a row of tabs or choices; the one that is on is gold.</summary>
    public static Toggle Tab(string caption, ToggleGroup? group, float width = 170, float height = 48)
    {
        var onFace = new Box(Theme.FlatFaceOf(ButtonTone.Buy)).Stretch();
        var label = Line(caption, 17, FontWeight.Bold, Theme.Text).Wrapped().Stretch(6, 0, 6, 0);
        // Later siblings lie in front, so the gold face must come before the label or it would
        // cover the caption.
        var tab = new Toggle { OnFace = onFace, Group = group }.Sized(width, height).Backed(Theme.AlternateRow)
            .With(onFace, label);
        tab.Changed += isOn => label.Color = isOn ? Theme.Cocoa : Theme.Text;
        return tab;
    }

    /// <summary>A check box before its caption or, in a group, a radio button.</summary>
    public static Toggle Check(string caption, ToggleGroup? group = null, float width = 240)
    {
        const float Side = 30;
        var radius = group is null ? 8 : Theme.Round;
        // GoldFill is fully round, so the check box overrides its radius to match the square; the
        // radio button keeps it and, inset by 6 in a side of 30, becomes a dot 18 wide.
        var onFace = group is null
            ? new Box(Theme.GoldFill with { Radius = radius }).Stretch().With(Icon("Check", 22).Tinted(Theme.Cocoa))
            : new Box(Theme.GoldFill).Stretch(6);
        var box = new Box(Theme.Field with { Radius = radius, Edge = Theme.Gold.WithAlpha(0.7f) }).Sized(Side, Side)
            .At(Anchor.Left);
        // The mark goes inside the box, not the toggle, so it fills only the 30 by 30 square and
        // leaves the caption clear.
        return new Toggle { OnFace = onFace, Group = group }.Sized(width, 40)
            .With(box.With(onFace), Text(caption).Aligned(Anchor.Left).Stretch(left: Side + 10));
    }

    public static Slider Slider(float width = 200)
    {
        var fill = new Box(Theme.GoldFill).Stretch(0, 11, 0, 11);
        var handle = new Box(Theme.Paper with { Radius = Theme.Round, Shadow = Theme.TextShadow, ShadowDrop = 2 }).Sized(26, 26);
        // Track and fill share the same insets, 32 - 2 * 11 = 10 high, so the fill covers the
        // track exactly; the handle comes last to lie over both.
        return new Slider { Fill = fill, Handle = handle }.Sized(width, 32)
            .With(new Box(Theme.Track).Stretch(0, 11, 0, 11), fill, handle);
    }

    /// <summary>A line of a form: its caption at the left, its control at the right.</summary>
    public static Row FormRow(Label caption, Node control) => Row(16, caption.Aligned(Anchor.Left).Flexible(), control);
}
