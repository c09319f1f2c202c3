using SkiaSharp;

namespace Lavo.Engine;

/// <summary>The parts of the screen that need painting, as a few rectangles that do not overlap.</summary>
internal sealed class DamageRegion
{
    private const int MaxRects = 16;

    public List<SKRectI> Rects { get; } = new(MaxRects);

    public void Add(SKRectI rect)
    {
        if (!rect.HasArea())
            return;

        for (var partner = FindPartner(rect); partner >= 0; partner = FindPartner(rect))
        {
            rect = rect.Joined(Rects[partner]);
            Rects.RemoveAt(partner);
        }

        Rects.Add(rect);
    }

    /// <summary>A rectangle that the new one overlaps or, when the list is full, the one that it is cheapest to join.</summary>
    private int FindPartner(SKRectI rect)
    {
        var (cheapest, leastWaste) = (-1, long.MaxValue);
        for (var i = 0; i < Rects.Count; i++)
        {
            if (rect.Overlaps(Rects[i]))
                return i;

            var waste = rect.Joined(Rects[i]).Area() - Rects[i].Area();
            if (waste < leastWaste)
                (cheapest, leastWaste) = (i, waste);
        }

        return Rects.Count < MaxRects ? -1 : cheapest;
    }
}
