using System.Numerics;

namespace Lavo.Engine;

public partial class Node
{
    private Vector2 _size;
    private Matrix3x2 _world;
    private bool _isWorldStale = true;

    /// <summary>The bottom left anchor, as a fraction of the parent's size.</summary>
    public Vector2 AnchorMin { get; set => SetGeometry(ref field, value); } = Anchor.Center;

    /// <summary>
    /// The top right anchor. Where it differs from <see cref="AnchorMin"/>, the node stretches with its parent.
    /// </summary>
    public Vector2 AnchorMax { get; set => SetGeometry(ref field, value); } = Anchor.Center;

    /// <summary>The point that is positioned, scaled about and turned about, as a fraction of the node's size.</summary>
    public Vector2 Pivot { get; set => SetGeometry(ref field, value); } = Anchor.Center;

    /// <summary>Where the pivot lies relative to the anchors; y points up.</summary>
    public Vector2 AnchoredPosition { get; set => SetGeometry(ref field, value); }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => SetGeometry(ref field, value); }

    public Vector2 Scale { get; set => SetGeometry(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => SetGeometry(ref field, value); }

    public float X { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }

    public float Y { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }

    public Vector2 Size { get => _size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => _size.X; set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => _size.Y; set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>
    /// The bottom left corner relative to <see cref="AnchorMin"/>; setting it leaves the opposite corner in place.
    /// </summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>
    /// The top right corner relative to <see cref="AnchorMax"/>; setting it leaves the opposite corner in place.
    /// </summary>
    public Vector2 OffsetMax { get => OffsetMin + SizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * _size, _size);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + AnchoredPosition; set => AnchoredPosition = value - AnchorPoint; }

    /// <summary>The pivot on the canvas.</summary>
    public Vector2 WorldPosition { get => ToWorld(Vector2.Zero); set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    /// <summary>The upright rectangle that the node covers on the canvas.</summary>
    public Rect WorldRect
    {
        get
        {
            Stage?.UpdateLayout();
            return Rect.Transformed(WorldMatrix);
        }
    }

    internal Matrix3x2 WorldMatrix
    {
        get
        {
            if (_isWorldStale)
            {
                var local = Matrix3x2.CreateScale(Scale);
                if (Rotation != 0)
                    local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
                local.Translation = LocalPosition;
                _world = Parent is null ? local : local * Parent.WorldMatrix;
                _isWorldStale = false;
            }

            return _world;
        }
    }

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent._size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent._size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public Vector2 ToWorld(Vector2 local)
    {
        Stage?.UpdateLayout();
        return Vector2.Transform(local, WorldMatrix);
    }

    /// <summary>A point of the canvas in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Stage?.UpdateLayout();
        return Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
    }

    /// <summary>Whether a point of the canvas lies in the node's rectangle.</summary>
    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Restore(Matrix3x2 world, Vector2 size)
    {
        if (!Matrix3x2.Invert(Parent!.WorldMatrix, out var toParent))
            return;

        var local = world * toParent;
        Size = size;
        Scale = new Vector2(float.Hypot(local.M11, local.M12), float.Hypot(local.M21, local.M22));
        Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11));
        LocalPosition = local.Translation;
    }

    private void SetGeometry<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;

        slot = value;
        OnGeometryChanged();
    }

    private void OnGeometryChanged()
    {
        RefreshSize();
        MarkWorldStale();
        Invalidate();
    }

    private void RefreshSize()
    {
        var size = AnchorSpan + SizeDelta;
        if (size == _size)
            return;

        _size = size;
        InvalidateLayout();
        Parent?.OnChildChanged();
        foreach (var child in Children)
            child.RefreshSize();
    }

    /// <summary>
    /// Stops at nodes that are stale already, so that scrolling never walks the rows that nobody has looked at.
    /// </summary>
    private void MarkWorldStale()
    {
        if (_isWorldStale)
            return;

        _isWorldStale = true;
        foreach (var child in Children)
            child.MarkWorldStale();
    }
}
