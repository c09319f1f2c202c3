namespace Assets.Game.Scripts.UI;

public static partial class Kit
{
    /// <summary>A surface in one of the <see cref="Theme"/>'s styles that shields what lies behind it.</summary>
    public static Box Panel(BoxStyle? style = null) => new(style ?? Theme.Panel) { BlocksPointer = true };

    public static Box Well() => new(Theme.Well);

    public static Box Paper() => new(Theme.Paper);

    /// <summary>A panel with round ends, for a name or a value.</summary>
    public static Box Pill(float width, float height) => new Box(Theme.Panel with { Radius = Theme.Round }).Sized(width, height);

    /// <summary>A small dialog in the middle of a darkened screen, as tall as what it holds.</summary>
    public static Node Dialog(float width, params ReadOnlySpan<Node> content) =>
        new Node().Stretch().With(Scrim(), Card(width, content));

    /// <summary>The floating panel of a <see cref="Dialog"/>: its content is stacked, each at the panel's inner width.</summary>
    public static Column Card(float width, params ReadOnlySpan<Node> content)
    {
        var card = Column(20, content).Backed(Theme.Dialog);
        (card.Width, card.Padding, card.BlocksPointer) = (width, new Insets(32, 30), true);
        return card;
    }

    /// <summary>A floating panel of fixed size with a title, a close button and a body to fill.</summary>
    public static WindowPanel Window(float width, float height, string title = "", string? icon = null) =>
        new(width, height, title, icon);

    /// <summary>
    /// Stacks nodes, each at the column's width, and is as tall as they are. See <see cref="Fixed{T}"/> for the other kind.
    /// </summary>
    public static Column Column(float spacing, params ReadOnlySpan<Node> children) =>
        new Column { Spacing = spacing, StretchesChildren = true, AutoHeight = true, Align = Anchor.Top }.With(children);

    /// <summary>Centres nodes side by side, and starts out just large enough for them.</summary>
    public static Row Row(float spacing, params ReadOnlySpan<Node> children)
    {
        var size = new Vector2(-spacing, 0);
        foreach (var child in children)
            size = new Vector2(size.X + spacing + child.Width, Math.Max(size.Y, child.Height));
        return new Row { Spacing = spacing, Size = Vector2.Max(size, Vector2.Zero) }.With(children);
    }

    /// <summary>Keeps the height that it is given, which its flexible children share.</summary>
    public static T Fixed<T>(this T group)
        where T : LayoutGroup
    {
        group.AutoHeight = false;
        return group;
    }

    public static T Aligned<T>(this T group, Vector2 align)
        where T : LayoutGroup
    {
        group.Align = align;
        return group;
    }

    public static T Padded<T>(this T group, float horizontal, float vertical)
        where T : LayoutGroup
    {
        group.Padding = new Insets(horizontal, vertical);
        return group;
    }

    /// <summary>Puts a surface behind a node's children.</summary>
    public static T Backed<T>(this T node, BoxStyle style)
        where T : Node
    {
        node.Add(new Box(style) { IgnoresLayout = true }.Stretch()).SendToBack();
        return node;
    }

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spacer() => new Node().Flexible();

    public static Box Divider() => new() { Color = Theme.Hairline, Height = 1.5f };

    /// <summary>A scrolling list; rows go into its <see cref="ScrollView.Content"/> and are given its width.</summary>
    public static ScrollView List(float spacing = 8, float padding = 10) => Scroller(Column(spacing), padding);

    /// <summary>A friendly line under a glyph, to fill a list's room while the list is empty.</summary>
    public static Node EmptyNote(string icon, string text) =>
        Column(16, Icon(icon, 96).Tinted(Theme.Gold), Body(text, 20).Tinted(Theme.Muted)).Fixed().Aligned(Anchor.Center).Stretch(24);

    /// <summary>A scrolling grid of tiles.</summary>
    public static ScrollView Tiles(float cellWidth, float cellHeight, float spacing = 12, float padding = 10) => Scroller(
        new Grid { CellSize = new Vector2(cellWidth, cellHeight), Spacing = spacing, AutoHeight = true, Align = Anchor.Top },
        padding);

    private static ScrollView Scroller(LayoutGroup content, float padding)
    {
        const float BarWidth = 14;
        content.Padding = new Insets(padding, padding, Math.Max(padding, BarWidth + 2), padding);
        var thumb = new Box(Theme.GoldFill).AlongTop(40, 0, 4, 4);
        var bar = new ScrollBar { Thumb = thumb }.AlongRight(BarWidth, 1, 8, 8)
            .With(new Box(Theme.Track).Stretch(4, 0, 4, 0), thumb);
        return new ScrollView(content) { Bar = bar }.With(bar);
    }
}
