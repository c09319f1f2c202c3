namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>One marquee message; the row is as tall as it takes to read all of it.</summary>
public sealed class AdminMarqueeListItem : Row
{
    /// <summary>The sender and the message.</summary>
    public required Label Text { get; init; }

    public required Label DateText { get; init; }
    public required Button DeleteButton { get; init; }
    public required Button ApproveButton { get; init; }
}
