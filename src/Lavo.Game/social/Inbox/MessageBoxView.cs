namespace Assets.Game.Scripts.Views;

/// <summary>The inbox: the gifts and messages that have come for the player.</summary>
public sealed class MessageBoxView : View
{
    public required Button BackButton { get; init; }
    public required Label TitleText { get; init; }
    public required Node MessageContainer { get; init; }

    /// <summary>The rows take these in turn.</summary>
    public required BoxStyle[] Bgs { get; init; }

    public required Button Overlay { get; init; }
    public required Func<MessageBoxItemView> MessageItemPrefab { get; init; }
    public required Node EmptyNote { get; init; }
}
