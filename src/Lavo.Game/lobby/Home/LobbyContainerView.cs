namespace Assets.Game.Scripts.Views.HomeViews;

/// <summary>
/// The carousel of salon cards, turned by dragging, by the wheel or by its arrows. A card's slot is its distance from the
/// active one, which stands raised in the middle; negative slots lie to the left.
/// </summary>
public sealed class LobbyContainerView : Node, IDragTarget
{
    private const float AnimationDuration = 0.5f;
    private const float ActiveLift = 125;
    private const float NeighbourDistance = 340;
    private const float SlotDistance = 325;
    private const float WrapRunUp = 300;
    private const float DisablerSeconds = 0.2f;
    private const float DisablerPixels = 20;
    private const float TurningPixels = 50;

    /// <summary>A drag across this share of the width carries the cards one whole slot.</summary>
    private const float FullDragShare = 0.25f;

    /// <summary>The carousel starts on the fullest salon that has no more players than this.</summary>
    private const int RoomyUserCount = 110;

    private float _dragged;

    public LobbyContainerView()
    {
        BlocksPointer = true;
        Attach(new WheelSteps()).Stepped += Turn;
    }

    public bool Interactable { get; set; } = true;

    /// <summary>Covers the cards during a drag and just after it, so that none is tapped by accident.</summary>
    public required Node Disabler { get; init; }

    /// <summary>-1 until there are cards.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public bool CanDrag => Interactable && ActiveIndex >= 0;

    /// <summary>How far the hand has moved, whatever the canvas's scale.</summary>
    private float DraggedPixels => Math.Abs(_dragged) * Stage!.CanvasScale / Stage.PixelDensity;

    public LobbyItemView? GetActive() => ActiveIndex < 0 ? null : (LobbyItemView)Children[ActiveIndex];

    public void AddCards(List<LobbyItemView> cards)
    {
        if (cards.Count == 0)
            return;

        cards.ForEach(card => Add(card.At(Anchor.Bottom)));
        if (ActiveIndex < 0)
            ActiveIndex = Math.Max(0, cards.FindIndex(1, card => card.VO?.UserCount is >= 1 and <= RoomyUserCount));
        Shift(direction: 0, progress: 0);
    }

    /// <summary>Brings the card on the right (1) or on the left (-1) to the middle.</summary>
    public void Turn(int direction)
    {
        if (!CanDrag)
            return;

        // A card that is still on its way would be taken for one that has wrapped round.
        Shift(direction: 0, progress: 0);
        Sort(direction);
    }

    void IDragTarget.OnDrag(PointerEvent pointer, Vector2 delta)
    {
        _dragged += delta.X;
        Shift(_dragged < 0 ? -1 : 1, Math.Min(1, Math.Abs(_dragged) / (Width * FullDragShare)));
        Disabler.Active |= DraggedPixels >= DisablerPixels;
    }

    void IDragTarget.OnDragEnd()
    {
        Sort(turn: DraggedPixels >= TurningPixels ? -Math.Sign(_dragged) : 0);
        _dragged = 0;
        Disabler.After(DisablerSeconds, () => Disabler.Active = false);
    }

    private static Vector2 PositionOf(int slot) =>
        slot == 0 ? new Vector2(0, ActiveLift) : new Vector2(slot * (Math.Abs(slot) == 1 ? NeighbourDistance : SlotDistance), 0);

    private static float ScaleOf(int slot) => 1 - Math.Abs(slot) / 10f;

    private int SlotOf(Node card)
    {
        var ahead = (card.SiblingIndex - ActiveIndex + Children.Count) % Children.Count;
        return ahead <= Children.Count / 2 ? ahead : ahead - Children.Count;
    }

    /// <summary>Puts every card part of the way from its slot to the next one in a direction.</summary>
    private void Shift(int direction, float progress)
    {
        foreach (var card in Children)
        {
            var slot = SlotOf(card);
            card.StopTweens();
            card.AnchoredPosition = Vector2.Lerp(PositionOf(slot), PositionOf(slot + direction), progress);
            card.Scale = new Vector2(float.Lerp(ScaleOf(slot), ScaleOf(slot + direction), progress));
        }
    }

    /// <summary>Moves the active index and lets the cards glide to their slots.</summary>
    private void Sort(int turn)
    {
        ActiveIndex = (ActiveIndex + turn + Children.Count) % Children.Count;
        foreach (var card in Children)
        {
            var slot = SlotOf(card);
            var target = PositionOf(slot);
            if (slot != 0 && Math.Abs(card.X - target.X) > NeighbourDistance)
            {
                card.AnchoredPosition = target + new Vector2(Math.Sign(slot) * WrapRunUp, 0);
                card.Scale = new Vector2(ScaleOf(slot));
            }

            card.MoveTo(target, AnimationDuration);
            card.ScaleTo(ScaleOf(slot), AnimationDuration);
        }
    }
}
