/*
 * Lays out again whenever a child changes, and counts active children only, so tiles that are
 * still hidden leave no holes.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>Fills itself with its shown children: the first large at the left, the others in rows beside it.</summary>
internal sealed class Shelf(int perRow) : Node
{
    private const float Gap = 12;
    private const float FirstWidth = 300;

    protected override void OnChildChanged() => InvalidateLayout();

    protected override void OnLayout()
    {
        var tiles = Children.Where(child => child.Active).ToList();
        if (tiles.Count == 0)
            return;

        tiles[0].Sized(FirstWidth, Height).At(Anchor.TopLeft);
        var rows = tiles.Skip(1).Chunk(perRow).ToList();
        // Adding one Gap makes the last row end at the bottom edge: at height 468, two rows step
        // by 240 and are 228 high.
        var rowStep = (Height + Gap) / rows.Count;
        foreach (var (line, row) in rows.Index())
        {
            // Divided by the row's own length, so a short last row gets wider tiles.
            var step = (Width - FirstWidth) / row.Length;
            foreach (var (column, tile) in row.Index())
                tile.Sized(step - Gap, rowStep - Gap).At(Anchor.TopLeft, FirstWidth + Gap + column * step, -line * rowStep);
        }
    }
}
