/*
 * Shows either the occupant's picture and name or the button for sitting down, not both at once.
 * SetSeat on the view dispatches OnSeatUpdated, which redraws the place, and PersonIn decides who
 * counts as an occupant. A tap on the button joins the seat's room at that seat's number.
 */
using Assets.Core.LazyLoadingService;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.RoomViews;

/// <summary>Shows the person in a seat, or offers the seat: a robot's is taken like a free one.</summary>
public sealed class RoomSeatViewMediator : GameMediator<RoomSeatView>, ILazyUIElement
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }

    private LazyPlayerPicture Picture => field ??= new LazyPlayerPicture(View.ProfilePicture, ProfilePictureService);

    public void OnLazyUIElement(bool visible, bool firstTime) => Picture.SetVisible(visible);

    protected override void OnRegister()
    {
        View.SitText.Text = _("OTUR");
        OnClick(View.Button, OnClicked);
        // Nothing is drawn at registration; the seat appears with the next SetSeat, so this
        // listener has to be in place before the table's mediator hands out the seats.
        Listen(View.OnSeatUpdated, OnSeatUpdated);
    }

    protected override void OnRemove() => Picture.Forget();

    private void OnSeatUpdated()
    {
        // A null seat is a place that the table lacks; the table's mediator hides it, so there is
        // nothing to draw.
        if (View.Seat is not { } seat)
            return;

        var person = PersonIn(seat);
        var isFemale = UserHelper.IsFemale(UserHelper.Gender(person));
        Picture.Show(person, (isFemale ? View.DefaultProfilePictureFemale : View.DefaultProfilePicture).ToSprite());
        View.NameText.Text = UserHelper.ScreenName(person) ?? "";
        View.NameText.Active = View.ProfilePicture.Active = person is not null;
        View.Button.Active = person is null;
    }

    /// <summary>
    /// The client's own user is preferred; the seat's data fills in for a person whom the client
    /// does not know. An empty id or a robot's gives null, which leaves the seat on offer.
    /// </summary>
    private User? PersonIn(GameRoomSeatHelper seat) => seat.UserId is { Length: > 0 } name && !UserHelper.IsRobot(name)
        ? SmartFoxService.Client.GetUserByName(name) ?? seat.GetAsUser()
        : null;

    private void OnClicked()
    {
        if (View.Seat is not { } seat)
            return;

        SOManager.nextReset();
        ViewManagerService.ShowLoading();
        RoomService.JoinGame(seat.Room, seat.Id);
    }
}
