namespace Assets.Lavo101.Scripts.Views.IngameViews;

/// <summary>
/// The space in which the table is laid out: always 1280 by 800 inside, as large as its parent allows, and standing on the
/// middle of the parent's lower edge. The board and the seats around it each use one, and so fit at any window shape.
/// </summary>
public sealed class TableArea : Node
{
    private static readonly Vector2 Extent = new(1280, 800);

    public TableArea()
    {
        this.Stretch();
        Content = Add(new Node { SizeDelta = Extent }.At(Anchor.Bottom));
    }

    public Node Content { get; }

    protected override void OnLayout() => Content.Scale = new Vector2(Math.Min(Width / Extent.X, Height / Extent.Y));
}

/// <summary>Places nodes in a <see cref="TableArea"/>.</summary>
public static class TablePlacing
{
    /// <summary>Gives the node this rectangle, measured from the table's top left corner downwards.</summary>
    public static T OnTable<T>(this T node, float left, float top, float width, float height)
        where T : Node => node.Sized(width, height).OnTable(left, top);

    /// <summary>Puts the node's top left corner at this point, measured from the table's top left corner downwards.</summary>
    public static T OnTable<T>(this T node, float left, float top)
        where T : Node => node.CenteredAt(Anchor.TopLeft, left + node.Width / 2, -top - node.Height / 2);
}
