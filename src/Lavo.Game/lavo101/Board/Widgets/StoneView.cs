using Assets.Lavo101.Scripts.Models.VOs;

namespace Assets.Lavo101.Scripts.Views.IngameViews;

/// <summary>One stone on screen. It draws itself and knows what it touches; every rule is the board's.</summary>
public sealed class StoneView : Image
{
    public static readonly Vector2 RackSize = new(61, 79);
    public static readonly Vector2 TableSize = new(21, 28);

    private const string BackTexture = "Stones-Back";
    private const string BlankTexture = "Stones-Blank";
    private const string StoneJoker = "Stones-Joker";

    /// <summary>A little more than the stone, so that it never falls between two slots.</summary>
    private static readonly Vector2 RackReach = new(65, 85);

    private readonly TriggerArea _trigger;
    private readonly List<Node> _collisions = [];

    /// <param name="vo">The face; none for a deck stone that only its new owner may see.</param>
    public StoneView(StoneVO? vo)
    {
        VO = vo;
        Handlers = Attach(new UIPointerHandlers());
        additional = Add(new Image(SpriteHelper.ToSprite("Stones-Fits")).At(Anchor.BottomRight, x: -1, y: 6).Hidden());
        _trigger = Attach(new TriggerArea());
        _trigger.Entered += OnEntered;
        _trigger.Left += other => _collisions.Remove(other);
        Interactable = false;
        UpdateStone(isBig: true);
    }

    public StoneVO? VO { get; }

    public UIPointerHandlers Handlers { get; }

    /// <summary>The marker of a rack stone that fits a row on the table.</summary>
    public Node additional { get; }

    /// <summary>Where a lifted stone came from.</summary>
    public Node? slot { get; set; }

    /// <summary>The drop targets that a lifted stone touches, the most recent last.</summary>
    public IReadOnlyList<Node> Collisions => _collisions;

    /// <summary>The stone has the rack's size, not the table's.</summary>
    public bool IsBig { get; private set; }

    /// <summary>The stone lies face down.</summary>
    public bool IsBlank
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public bool Interactable
    {
        get => !IgnoresPointer;
        set => IgnoresPointer = !value;
    }

    private string TextureText => VO switch
    {
        null => BackTexture,
        _ when IsBlank => BlankTexture,
        { IsFake: true } => StoneJoker,
        { Number: < StoneVO.Lowest or > StoneVO.Highest } => BlankTexture,
        _ => $"Stones-{(Enum.IsDefined(VO.Color) ? VO.Color : StoneColor.Black)}-{VO.Number}",
    };

    public void UpdateStone(bool isBig)
    {
        SizeDelta = isBig ? RackSize : TableSize;
        if (IsBig == isBig)
            return;

        IsBig = isBig;
        _trigger.Size = isBig ? RackReach : TableSize;
        additional.Alpha = isBig ? 1 : 0;
        Redraw();
    }

    public void Flip() => IsBlank = !IsBlank;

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
        Scale = new Vector2(0.8f);
        this.ScaleTo(1, 0.5f).Eased(Ease.OutElastic);
    }

    /// <summary>The nearest of the touched drop targets of a kind.</summary>
    public T? GetNearSlot<T>()
        where T : Node => _collisions.OfType<T>().MinBy(target => Vector2.DistanceSquared(target.WorldPosition, WorldPosition));

    private void OnEntered(Node other)
    {
        if (other is not StoneView)
            _collisions.Add(other);
    }

    private void Redraw() => Sprite = SpriteHelper.ToSprite(IsBig ? TextureText : $"{TextureText}-Small");
}
