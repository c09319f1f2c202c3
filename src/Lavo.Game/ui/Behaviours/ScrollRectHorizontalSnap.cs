/*
 * Update looks up the card in focus each time, but starts new scale tweens only when that card has
 * changed.
 */
namespace Assets.Game.Scripts.UI;

/// <summary>Shows the card at the middle of its scroll view at full size and the others smaller; it moves nothing.</summary>
public sealed class ScrollRectHorizontalSnap : Behaviour, IUpdatable
{
    private const float UnfocusedScale = 0.8f;
    private const float ScaleSeconds = 0.2f;

    private readonly List<Tween> _scaling = [];
    private Node? _focused;

    public void Update()
    {
        if (Node is not ScrollView { Content.Children: { Count: > 0 } cards })
            return;

        var focused = FindFocused(cards);
        if (focused == _focused)
            return;

        _focused = focused;
        // Unfinished tweens would otherwise compete with the new ones over the same card's scale.
        _scaling.ForEach(static tween => tween.Kill());
        _scaling.Clear();
        foreach (var card in cards)
            _scaling.Add(card.ScaleTo(card == focused ? 1 : UnfocusedScale, ScaleSeconds));
    }

    private Node FindFocused(NodeList cards)
    {
        foreach (var card in cards)
        {
            var x = Node.ToLocal(card.WorldPosition).X;
            // A card 200 wide is in focus with x from -100 to 200; where two qualify, the earlier
            // child wins.
            if (x >= -card.SizeDelta.X / 2 && x <= card.SizeDelta.X)
                return card;
        }

        // No card is in range; Update has already ruled out an empty list.
        return cards[0];
    }
}
