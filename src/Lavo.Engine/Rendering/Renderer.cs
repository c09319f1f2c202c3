using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>Paints a stage onto a canvas that keeps its pixels between frames, touching only what has changed.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Stage _stage;
    private readonly DamageRegion _damage = new();
    private readonly SceneResolver _resolver;
    private readonly Painter _painter = new();
    private readonly List<Entry> _entries = [];
    private readonly List<SKRectI> _painted = [];

    internal Renderer(Stage stage)
    {
        _stage = stage;
        _resolver = new SceneResolver(stage, _damage);
    }

    /// <summary>Has the next <see cref="Paint"/> cover the whole screen, as a new or lost surface needs.</summary>
    public void InvalidateAll()
    {
        _stage.Root.Invalidate();
        _damage.Rects.Clear();
        _damage.Add(_resolver.Screen);
    }

    /// <summary>
    /// Readies, on any thread, what the first renderer of a process would otherwise wait for: the font that every paint
    /// carries, which asks the system for its fonts.
    /// </summary>
    public static void Prepare() => _ = SKTypeface.Default;

    /// <summary>Repaints what has changed and returns those rectangles, which are valid until the next call.</summary>
    public ReadOnlySpan<SKRectI> Paint(SKCanvas canvas)
    {
        Resolve();
        _painter.BeginFrame(_stage.Time);
        _painted.Clear();
        _painted.AddRange(_damage.Rects);
        _damage.Rects.Clear();
        foreach (var area in _painted)
            PaintArea(canvas, area);

        EndFrame();
        return CollectionsMarshal.AsSpan(_painted);
    }

    /// <summary>A picture of the whole stage as it is now.</summary>
    public Sprite Capture()
    {
        Resolve();
        _painter.BeginFrame(_stage.Time);
        using var surface = SKSurface.Create(new SKImageInfo(_stage.PixelWidth, _stage.PixelHeight));
        PaintArea(surface.Canvas, _resolver.Screen);
        EndFrame();
        return new Sprite(surface.Snapshot());
    }

    /// <summary>The pixels of the pictures cached at their size on the screen, in bytes.</summary>
    public long CachedBytes => _painter.CachedBytes;

    public void Dispose() => _painter.Dispose();

    /// <summary>The node is about to leave its parent: what it covered must be painted without it.</summary>
    internal void Forget(Node node)
    {
        _damage.Add(node.Render.TreeBounds.Within(_resolver.Screen));
        node.Render.TreeBounds = default;
        node.Parent?.MarkDescendantDirty();
        _stage.Pointer.InvalidateHover();
    }

    /// <summary>Whether nothing behind the graphic shows anywhere in the area.</summary>
    private static bool Covers(Graphic graphic, SKRectI area) =>
        graphic is { Color.A: 1, IsOpaque: true, Render: { Style.Alpha: 1, Placement.IsUpright: true } state }
        && state.Placement.Box.Within(state.Bounds).Contains(area);

    private void Resolve()
    {
        _stage.UpdateLayout();
        _resolver.Resolve();
    }

    private void PaintArea(SKCanvas canvas, SKRectI area)
    {
        Collect(_stage.Root, area);
        _entries.Sort();

        var backmost = _entries.Count - 1;
        while (backmost >= 0 && !Covers(_entries[backmost].Graphic, area))
            backmost--;

        // What is to be drawn is looked at first, so that the pictures it lacks can be made side by side.
        for (var i = Math.Max(0, backmost); i < _entries.Count; i++)
            _painter.Gather(_entries[i].Graphic);
        _painter.MakeGathered();

        var saved = canvas.Save();
        canvas.ClipRect(area);
        if (backmost < 0)
            canvas.Clear(SKColors.Black);
        for (var i = Math.Max(0, backmost); i < _entries.Count; i++)
            _painter.Draw(canvas, _entries[i].Graphic);
        canvas.RestoreToCount(saved);
        _entries.Clear();
    }

    private void EndFrame()
    {
        if (_painter.SweepIsDue)
            Touch(_stage.Root);
        _painter.EndFrame(_resolver.Screen.Area());
    }

    /// <summary>What shows on the screen keeps its pictures, though it was painted long ago.</summary>
    private void Touch(Node node)
    {
        if (!node.Render.TreeBounds.Overlaps(_resolver.Screen))
            return;

        if (node is Graphic && node.Render.Bounds.Overlaps(_resolver.Screen))
            _painter.Touch(node.Render);
        foreach (var child in node.Children)
            Touch(child);
    }

    private void Collect(Node node, SKRectI area)
    {
        if (!node.Render.TreeBounds.Overlaps(area))
            return;

        if (node is Graphic graphic && node.Render.Bounds.Overlaps(area))
            _entries.Add(new Entry(node.Render.Style.Order, _entries.Count, graphic));
        foreach (var child in node.Children)
            Collect(child, area);
    }

    private readonly record struct Entry(int Order, int Index, Graphic Graphic) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => (Order, Index).CompareTo((other.Order, other.Index));
    }
}
