/*
 * Holds the parts of one table's card, which RoomListItemTemplate builds and
 * RoomListItemViewMediator fills in from the room.
 */
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.RoomViews;

/// <summary>One table of the salon, with its seats round it.</summary>
public sealed class RoomListItemView : View
{
    /// <summary>
    /// Set by RoomViewMediator when it adds the row; the card's mediator draws nothing while it is
    /// null.
    /// </summary>
    public Room? Room { get; set; }

    public required Label NoText { get; init; }
    public required Label CooperativeText { get; init; }
    public required Label ChipsText { get; init; }
    public required Label PotText { get; init; }
    public required Button SpectateButton { get; init; }
    public required Button DeleteButton { get; init; }
    public required RoomSeatView SeatTop { get; init; }
    public required RoomSeatView SeatRight { get; init; }
    public required RoomSeatView SeatBottom { get; init; }
    public required RoomSeatView SeatLeft { get; init; }
}
