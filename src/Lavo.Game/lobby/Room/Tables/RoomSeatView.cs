namespace Assets.Game.Scripts.Views.RoomViews;

/// <summary>One seat at a table of the salon: a person, or a place to sit down in.</summary>
public sealed class RoomSeatView : View
{
    public Signal OnSeatUpdated { get; } = new();

    /// <summary>None for a place that the table does not have.</summary>
    public GameRoomSeatHelper? Seat { get; private set; }

    public required Button Button { get; init; }
    public required Label SitText { get; init; }
    public required Image ProfilePicture { get; init; }
    public required Label NameText { get; init; }
    public required string DefaultProfilePicture { get; init; }
    public required string DefaultProfilePictureFemale { get; init; }

    public void SetSeat(GameRoomSeatHelper? seat)
    {
        Seat = seat;
        OnSeatUpdated.Dispatch();
    }
}
