/*
 * Fills a table's card from its room and handles its two buttons. UpdateInfo does the drawing, on
 * registration and again on each variable update of this room, and passes the seats on through
 * SetSeat, to be drawn by RoomSeatViewMediator. Watching goes through the room service. Deleting
 * only sends a command; the row itself goes when RoomViewMediator hears that the room was removed.
 */
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.RoomViews;

/// <summary>Draws a table from its room's variables, and lets the player watch it and root delete it.</summary>
public sealed class RoomListItemViewMediator : GameMediator<RoomListItemView>
{
    /// <summary>
    /// Passed to JoinGame where a seat's number would go; the seats drawn here are numbered from 1
    /// to 4.
    /// </summary>
    private const int SpectatorSlot = -1;
    private const string ZoneName = "CanakLavo101";

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required SmartFoxRoomVariablesUpdateSignal RoomVariablesUpdate { get; init; }

    protected override void OnRegister()
    {
        View.DeleteButton.Active = SmartFoxService.HasRight(PrivilegeCapabilities.IsRoot);
        View.SpectateButton.Clicked += OnSpectateClicked;
        OnClick(View.DeleteButton, OnDeleteClicked);
        Listen(RoomVariablesUpdate, OnRoomVariablesUpdate);
        UpdateInfo();
    }

    private static void SetSeat(RoomSeatView place, GameRoomSeatHelper? seat)
    {
        place.SetSeat(seat);
        if (seat is null)
            place.Active = false;
    }

    private void OnRoomVariablesUpdate(Room room, string[] keys, ClientEvent update)
    {
        // The signal is not tied to one room; without this check a card would redraw for the other
        // tables' updates as well.
        if (room == View.Room)
            UpdateInfo();
    }

    private void UpdateInfo()
    {
        if (View.Room is not { } room)
            return;

        var settings = GameRoomHelper.Settings(room);
        View.NoText.Text = GameRoomHelper.No(room).ToPlain();
        View.ChipsText.Text = (settings?.Points ?? 0).ToCasual(full: true);
        View.PotText.Text = GameRoomHelper.Canak(room).ToCasual(full: true);
        View.CooperativeText.Text = settings is { IsPartners: true } ? _("Eşli") : _("Tekli");

        // Two players face each other.
        var seatsFour = room.MaxUsers > 2;
        // With four places, the seats run 1 top, 2 right, 3 bottom, 4 left. At a table for two,
        // seat 2 goes to the bottom and the sides get null, which hides them.
        SetSeat(View.SeatTop, GameRoomHelper.Seat(room, 1));
        SetSeat(View.SeatRight, seatsFour ? GameRoomHelper.Seat(room, 2) : null);
        SetSeat(View.SeatBottom, GameRoomHelper.Seat(room, seatsFour ? 3 : 2));
        SetSeat(View.SeatLeft, seatsFour ? GameRoomHelper.Seat(room, 4) : null);
    }

    private void OnSpectateClicked()
    {
        SOManager.nextReset();
        var isModerator = SmartFoxService.HasRight(PrivilegeCapabilities.IsStaff);
        // Staff may watch whatever the settings say. For others, a room without settings counts as
        // closed.
        if (!isModerator && GameRoomHelper.Settings(View.Room) is not { SpectatorsAllowed: true })
        {
            ShowAlert.Notice(_("Bu masa izleyicilere kapalıdır."), _("TAMAM"));
            return;
        }

        ViewManagerService.ShowLoading();
        RoomService.JoinGame(View.Room, SpectatorSlot);
        PlayClick();
    }

    private void OnDeleteClicked()
    {
        var name = View.Room?.Name;
        // Built before the question is asked, and with the name as it is; only the dialog's copy
        // is escaped, since it goes into markup.
        var request = new DataObject { ["zoneName"] = ZoneName, ["roomName"] = name };
        ShowAlert.Confirm(
            $"{Markup.Escape(name)} isimli masayı silmek istediğinize emin misiniz?",
            "EVET",
            "HAYIR",
            () => SmartFoxService.Send(SmartFoxExtensionCommands.RoomDeleteRequest, request));
    }
}
