using Assets.Lavo101.Scripts.Models.VOs;

namespace Assets.Lavo101.Scripts.Views.IngameViews;

/// <summary>One stone on screen. It draws itself and knows what it touches; every rule is the board's.</summary>
public sealed class StoneView : Image
{
    public static readonly Vector2 RackSize = new(61, 79);
    public static readonly Vector2 TableSize = new(21, 28);

    private const string BlankTexture = "Stones-Blank";
    private const string SmallSuffix = "-Small";

    private const float PopScale = 0.8f;
    private const float PopTime = 0.5f;

    /// <summary>A little more than the stone, so that it never falls between two slots.</summary>
    private static readonly Vector2 RackReach = new(65, 85);

    private readonly TriggerArea _trigger;
    private readonly List<Node> _collisions = [];

    public StoneView()
    {
        Handlers = Attach(new UIPointerHandlers());
        additional = Add(new Image(SpriteHelper.ToSprite("Stones-Fits")).At(Anchor.BottomRight, x: -1, y: 6).Hidden());
        _trigger = Attach(new TriggerArea());
        _trigger.Entered += OnEntered;
        _trigger.Left += OnLeft;
        Interactable = false;
    }

    /// <summary>The face; none for a deck stone that only its new owner may see.</summary>
    public StoneVO? VO { get; set; }

    /// <summary>The value that the rules see in the stone: see <see cref="StoneVO.ControlValue"/>.</summary>
    public StoneVO? VOControl { get; set; }

    /// <summary>The name of the face's sprite at the rack's size.</summary>
    public string TextureText { get; set; } = "";

    public UIPointerHandlers Handlers { get; }

    /// <summary>The marker of a rack stone that fits a row on the table.</summary>
    public Node additional { get; }

    /// <summary>Where a lifted stone came from.</summary>
    public Node? slot { get; set; }

    /// <summary>The slot that the stone had when its group was lifted.</summary>
    public int dragIndex { get; set; }

    /// <summary>The drop targets that a lifted stone touches, the most recent last.</summary>
    public IReadOnlyList<Node> Collisions => _collisions;

    /// <summary>The stone has entered the target (true), or has left another and touched this one last (false).</summary>
    public Signal<StoneView, Node?, bool> OnCollided { get; } = new();

    /// <summary>The stone is being dragged over the opened sets.</summary>
    public bool InAdditional { get; set; }

    /// <summary>The stone has the rack's size, not the table's.</summary>
    public bool IsBig { get; private set; } = true;

    /// <summary>The stone lies face down.</summary>
    public bool IsBlank { get; private set; }

    public bool Interactable
    {
        get => !IgnoresPointer;
        set => IgnoresPointer = !value;
    }

    /// <summary>Gives the stone the rack's or the table's size, and the picture that goes with it.</summary>
    public void UpdateStone(bool isBig)
    {
        IsBig = isBig;
        SizeDelta = isBig ? RackSize : TableSize;
        _trigger.Size = isBig ? RackReach : TableSize;
        additional.Alpha = isBig ? 1 : 0;
        Redraw();
    }

    public void Blank() => Turn(faceDown: true);

    public void Normal() => Turn(faceDown: false);

    public void Flip() => Turn(!IsBlank);

    /// <summary>Makes the stone a dragged one: above everything else, and aware of what it touches.</summary>
    public void Lift()
    {
        Park();
        _trigger.IsAwake = true;
        SortOrder = SortOrders.DraggedStone;
    }

    /// <summary>Ends whatever the stone was doing, and leaves it where it is.</summary>
    public void Park()
    {
        this.StopTweens();
        _trigger.IsAwake = false;
        (Enabled, Scale) = (true, Vector2.One);
    }

    /// <summary>Moves the stone to the middle of its parent, where it drops back into the normal drawing order.</summary>
    public Tween Settle(float seconds) => this.MoveTo(Vector2.Zero, seconds).Then(() => SortOrder = null);

    /// <summary>A short bounce that draws the eye.</summary>
    public void Pop()
    {
        Scale = new Vector2(PopScale);
        this.ScaleTo(1, PopTime).Eased(Ease.OutElastic);
    }

    private void OnEntered(Node other)
    {
        if (other is StoneView)
            return;

        _collisions.Add(other);
        OnCollided.Dispatch(this, other, true);
    }

    private void OnLeft(Node other)
    {
        if (_collisions.Remove(other))
            OnCollided.Dispatch(this, _collisions.LastOrDefault(), false);
    }

    private void Turn(bool faceDown)
    {
        IsBlank = faceDown;
        Redraw();
    }

    private void Redraw()
    {
        var name = IsBlank ? BlankTexture : TextureText;
        Sprite = SpriteHelper.ToSprite(IsBig ? name : name + SmallSuffix);
    }
}
