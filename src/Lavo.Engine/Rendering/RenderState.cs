using SkiaSharp;

namespace Lavo.Engine;

/// <summary>What a node's ancestors decide about how it is drawn.</summary>
internal readonly record struct Inherited(float Alpha, int Order, Look Look, SKRectI Clip);

/// <summary>What the renderer knows of a node. Rectangles are in device pixels, y pointing down.</summary>
internal sealed class RenderState
{
    public bool IsDirty { get; set; } = true;

    public bool HasDirtyDescendant { get; set; }

    public Inherited Style { get; set; }

    public Placement Placement { get; set; }

    /// <summary>The pixels that the node itself may touch.</summary>
    public SKRectI Bounds { get; set; }

    /// <summary>The pixels that the node and all below it may touch; empty when nothing of it shows.</summary>
    public SKRectI TreeBounds { get; set; }

    /// <summary>
    /// False when the node is hidden, transparent or scrolled away; the state of its descendants is then stale.
    /// </summary>
    public bool IsShown { get; set; }

    /// <summary>The cached pictures that the graphic drew when it was last painted.</summary>
    public List<CachedPicture>? Pictures { get; set; }
}
