namespace Assets.Game.Scripts.Views.IngameViews;

/// <summary>The card of someone who has just come to the table.</summary>
public sealed class NotificationUserItemView : View
{
    public required Button Button { get; init; }
    public required Image ProfilePicture { get; init; }
}
