/*
 * Walks the node tree to work out how changed nodes are drawn and which pixels need repainting.
 * FindChanges follows the dirty flags down to a dirty node, and Refresh then recomputes that whole
 * subtree, because style passes from parent to child. TreeBounds are joined on the way back up,
 * after the children are done.
 */
using System.Numerics;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>Brings the render state of changed nodes up to date and notes the pixels that they covered and now cover.</summary>
internal sealed class SceneResolver(Stage stage, DamageRegion damage)
{
    /// <summary>How far, in its own units, a list's row may draw beyond its rectangle.</summary>
    public const float CullMargin = 32;

    private Matrix3x2 _toDevice;

    public SKRectI Screen => new(0, 0, stage.PixelWidth, stage.PixelHeight);

    public void Resolve()
    {
        // Flips y, which points up on the stage: at scale 2 and a height of 1080, (10, 100) lands
        // on (20, 880).
        _toDevice = new Matrix3x2(stage.CanvasScale, 0, 0, -stage.CanvasScale, 0, stage.PixelHeight);
        FindChanges(stage.Root, new Inherited(1, 0, Look.Normal, Screen));
    }

    private static Inherited ForChildren(Node node) =>
        node.Masks
            ? node.Render.Style with { Clip = node.Render.Style.Clip.Within(node.Render.Placement.Box) }
            : node.Render.Style;

    private void FindChanges(Node node, in Inherited inherited)
    {
        var state = node.Render;
        if (state.IsDirty)
        {
            // The old pixels must be noted before Refresh overwrites TreeBounds, or what the node
            // uncovers would stay on the canvas.
            damage.Add(state.TreeBounds.Within(Screen));
            Refresh(node, inherited);
            damage.Add(state.TreeBounds);
            return;
        }

        if (!state.HasDirtyDescendant)
            return;

        state.HasDirtyDescendant = false;
        // Stale descendants can wait, since Refresh visits them when this node is shown again.
        if (!state.IsShown)
            return;

        var (style, bounds) = (ForChildren(node), state.Bounds);
        foreach (var child in node.Children)
        {
            FindChanges(child, style);
            bounds = bounds.Joined(child.Render.TreeBounds);
        }

        state.TreeBounds = bounds;
    }

    private void Refresh(Node node, in Inherited inherited)
    {
        var state = node.Render;
        state.IsDirty = state.HasDirtyDescendant = state.IsShown = false;
        state.Bounds = state.TreeBounds = default;
        if (!node.Active || node.Alpha == 0)
            return;

        var toDevice = node.WorldMatrix * _toDevice;
        // A node with its own sort order escapes the masks of its ancestors.
        var clip = node.SortOrder is null ? inherited.Clip : Screen;
        // A node squashed to no area would make Placement divide by a zero scale; NaN and infinity
        // stop here too.
        if (!float.IsNormal(toDevice.GetDeterminant()) || !float.IsFinite(toDevice.M31 + toDevice.M32))
            return;
        if (node.Parent is { CullsChildren: true }
            && !PixelRects.Covering(node.Rect.Inflated(CullMargin).Transformed(toDevice)).Overlaps(clip))
            return;

        var look = node.Look == Look.Normal ? inherited.Look : node.Look;
        state.IsShown = true;
        state.Style = new Inherited(inherited.Alpha * node.Alpha, node.SortOrder ?? inherited.Order, look, clip);
        if (node is Graphic || node.Masks)
            state.Placement = new Placement(node.Rect, toDevice);
        if (node is Graphic { HasContent: true } graphic)
            state.Bounds = state.Placement.Bounds(graphic.Overhang).Within(clip);

        var (style, bounds) = (ForChildren(node), state.Bounds);
        foreach (var child in node.Children)
        {
            Refresh(child, style);
            bounds = bounds.Joined(child.Render.TreeBounds);
        }

        state.TreeBounds = bounds;
    }
}
