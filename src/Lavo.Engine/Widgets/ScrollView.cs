using System.Numerics;

namespace Lavo.Engine;

/// <summary>
/// A window onto content that is larger along one axis; it is moved by dragging, with inertia, by the wheel and by its bar.
/// Children of the content that are out of view cost nothing to draw.
/// </summary>
public class ScrollView : Node, IDragTarget, IWheelTarget, IUpdatable
{
    private const float WheelStep = 90;

    /// <summary>Speed falls by a factor of e this many times a second, so a speed of v glides v / Friction units.</summary>
    private const float Friction = 7;

    private const float RestingSpeed = 12;

    private readonly int _axis;
    private float _speed;
    private float _draggedThisFrame;

    /// <param name="content">Stretched along the top edge or, if horizontal, along the left one.</param>
    /// <param name="horizontal">Scroll sideways instead of up and down.</param>
    public ScrollView(Node content, bool horizontal = false)
    {
        _axis = horizontal ? 0 : 1;
        Masks = BlocksPointer = content.CullsChildren = true;
        Content = Add(horizontal ? content.AlongLeft(content.Width) : content.AlongTop(content.Height));
    }

    public Node Content { get; }

    /// <summary>Shown only while there is something to scroll. The template places it.</summary>
    public ScrollBar? Bar
    {
        get;
        init
        {
            field = value;
            value?.Changed += position => NormalizedPosition = position;
        }
    }

    public bool HasInertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>0 at the left or the bottom, 1 at the right or the top.</summary>
    public float NormalizedPosition
    {
        get
        {
            Stage?.UpdateLayout();
            return Normalized;
        }
        set
        {
            Stage?.UpdateLayout();
            _speed = 0;
            Offset = Range * (_axis == 0 ? value : 1 - value);
        }
    }

    /// <summary>How far the content is scrolled from its start, in units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[_axis] * Direction;
        set
        {
            Content.AnchoredPosition = Content.AnchoredPosition.WithElement(_axis, Math.Clamp(value, 0, Range) * Direction);
            Bar?.Show(Normalized, Size[_axis] / Math.Max(1, Content.Size[_axis]));
        }
    }

    bool IDragTarget.CanDrag => Range > 0;

    private float Range => Math.Max(0, Content.Size[_axis] - Size[_axis]);

    private float Direction => _axis == 0 ? -1 : 1;

    private float Normalized => Range == 0 ? 0 : _axis == 0 ? Offset / Range : 1 - Offset / Range;

    public void ScrollToEnd() => NormalizedPosition = _axis == 0 ? 1 : 0;

    void IDragTarget.OnDrag(PointerEvent pointer, Vector2 delta)
    {
        var distance = (ToLocal(pointer.Position) - ToLocal(pointer.Position - delta))[_axis] * Direction;
        IsDragging = true;
        _draggedThisFrame += distance;
        Offset += distance;
    }

    void IDragTarget.OnDragEnd()
    {
        IsDragging = false;
        if (!HasInertia)
            _speed = 0;
    }

    bool IWheelTarget.OnWheel(Vector2 notches)
    {
        var distance = (_axis == 0 ? notches.X - notches.Y : -notches.Y) * WheelStep;
        if (HasInertia)
            _speed = (Math.Sign(_speed) == Math.Sign(distance) ? _speed : 0) + distance * Friction;
        else
            Offset += distance;
        return Range > 0;
    }

    void IUpdatable.Update()
    {
        var elapsed = Stage!.DeltaTime;
        if (elapsed <= 0)
            return;

        if (IsDragging)
            _speed = float.Lerp(_speed, _draggedThisFrame / elapsed, Math.Min(1, elapsed * 20));
        else if (_speed != 0)
            Glide(elapsed);
        _draggedThisFrame = 0;
    }

    protected override void OnChildChanged() => InvalidateLayout();

    protected override void OnLayout()
    {
        Bar?.Active = Range > 0.5f;
        Offset += 0;
    }

    private void Glide(float elapsed)
    {
        var slowed = _speed * MathF.Exp(-Friction * elapsed);
        var wanted = Offset + (_speed - slowed) / Friction;
        Offset = wanted;
        _speed = Math.Abs(slowed) < RestingSpeed || Offset != wanted ? 0 : slowed;
    }
}
