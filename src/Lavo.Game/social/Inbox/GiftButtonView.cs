namespace Assets.Game.Scripts.Views;

/// <summary>The home screen's way into the inbox; it shows only while there is something in it.</summary>
public sealed class GiftButtonView : View
{
    public required Button Button { get; init; }

    /// <summary>The number of unread messages.</summary>
    public required Label Text { get; init; }
}
