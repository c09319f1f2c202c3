namespace Assets.Game.Scripts.Views.FortuneWheelViews;

/// <summary>The player pulls the wheel clockwise and lets go, and it comes to rest on the sector it was given.</summary>
public sealed class FortuneWheelWheelView : Node, IPointerTarget, IUpdatable
{
    private const int None = -1;
    private const float DegreesPerPixel = 0.5f;
    private const float SpinDegrees = 1800;
    private const float SpinSeconds = 6;

    private bool _down;
    private bool _rotationStarted;
    private float _startRotation;
    private Vector2 _startMousePosition;

    /// <summary>The wheel's angle when each sector is under the indicator. The sectors are not evenly wide.</summary>
    public static IReadOnlyList<float> RotationByIndex { get; } =
        [252.4f, 6, 180, 227.2f, 88.5f, 110.09f, 158.2f, 63.7f, 196.3f, 39.1f, 348.5f, 275.5f, 300, 324.6f];

    /// <summary>The player has taken hold of the wheel.</summary>
    public Signal OnInteracted { get; } = new();

    public Signal OnTurnStarted { get; } = new();

    public Signal OnTurnEnded { get; } = new();

    /// <summary>The sector to land on; -1 while no spin is ready.</summary>
    public int Index { get; set; } = None;

    /// <summary>That sector's chips; -1 while no spin is ready.</summary>
    public int Reward { get; set; } = None;

    /// <summary>
    /// A spin is ready. A sector that this wheel does not have is no spin: it has no angle to rest on, and pressing
    /// the wheel must not tell the server that the spin was used.
    /// </summary>
    public bool IsReady => (uint)Index < RotationByIndex.Count;

    public Cursor Cursor => IsReady ? Cursor.Hand : Cursor.Arrow;

    public void OnPointerDown(PointerEvent pointer)
    {
        _down = IsReady && !_rotationStarted;
        if (!_down)
            return;

        (_rotationStarted, _startRotation, _startMousePosition) = (true, Rotation, pointer.ScreenPosition);
        OnInteracted.Dispatch();
    }

    /// <summary>Pulling right or down turns the wheel; pulling left and up does not.</summary>
    public void Update()
    {
        if (!_down)
            return;

        var pull = Stage!.Pointer.ScreenPosition - _startMousePosition;
        if (pull.X > 0 || pull.Y < 0)
            Rotation = _startRotation + DegreesPerPixel * (pull.X > Math.Abs(pull.Y) ? -pull.X : pull.Y);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_down)
            Spin();
        _down = false;
    }

    private void Spin()
    {
        OnTurnStarted.Dispatch();

        // The turns of an earlier spin must not count towards this one.
        Rotation = (Rotation % 360 + 360) % 360;
        this.RotateTo(RotationByIndex[Index] - SpinDegrees, SpinSeconds).Eased(Ease.OutCubic).Then(() =>
        {
            _rotationStarted = false;
            OnTurnEnded.Dispatch();
        });
        Index = Reward = None;
    }
}
