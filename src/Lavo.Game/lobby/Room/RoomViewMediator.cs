/*
 * Runs the salon screen from its opening to its closing. OnRegister hooks up the signals, then
 * draws the tables already there, sets up the chat and wires the buttons. The table rows live in
 * _rooms: UpdateRooms adds and orders them, RemoveRow takes them out. SalonName ties this
 * together, since it names both the salon's room and the group that its tables belong to. Leaving
 * ends in CloseIfLeft, whether the group's unsubscribing, the player's own exit or the wait
 * started by OnBackClicked leads there.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views.RoomViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Runs the salon screen. This file holds its life, its buttons and its tables; the chat has its own.</summary>
public sealed partial class RoomViewMediator : ChatMediator<RoomView>
{
    private static readonly Vector2 RadioPosition = new(200, -5);

    /// <summary>
    /// Rows by room id. AddRow and RemoveRow are its only writers and keep it in step with the list
    /// on screen, so its count can decide whether the notice shows.
    /// </summary>
    private readonly Dictionary<int, RoomListItemView> _rooms = [];

    [Inject] public required IBreadcrumbsService BreadcrumbsService { get; init; }
    [Inject] public required SmartFoxUserExitRoomSignal UserExitRoom { get; init; }
    [Inject] public required SmartFoxRoomAddSignal RoomAdd { get; init; }
    [Inject] public required SmartFoxRoomRemoveSignal RoomRemove { get; init; }
    [Inject] public required SmartFoxRoomJoinErrorSignal RoomJoinError { get; init; }
    [Inject] public required SmartFoxRoomGroupUnsubscribeSignal RoomGroupUnsubscribe { get; init; }
    [Inject] public required SmartFoxRoomGroupUnsubscribeErrorSignal RoomGroupUnsubscribeError { get; init; }
    [Inject] public required ServerWaits Waits { get; init; }
    [Inject] public required RequestCreateGameSignal RequestCreateGame { get; init; }
    [Inject] public required PlayNowSignal PlayNow { get; init; }
    [Inject] public required ViewResizedForWebGLSignal ViewResizedForWebGL { get; init; }

    private string SalonName => View.Room?.Name ?? "";

    protected override void OnRegister()
    {
        Listen(RoomAdd, (_, _) => UpdateRooms());
        Listen(RoomRemove, (room, _) => RemoveRow(room));
        Listen(UserExitRoom, OnUserExitRoom);
        Listen(RoomGroupUnsubscribe, (group, _) => CloseIfLeft(group));
        Listen(RoomJoinError, (_, _, _) => ViewManagerService.HideLoading());
        Listen(ViewResizedForWebGL, OnViewResized);

        BreadcrumbsService.Add(View);
        ViewManagerService.HideLoading();
        UpdateRooms();
        SetUpChat();
        WireButtons();
        SetCaptions();
    }

    protected override void OnEnabled()
    {
        ViewManagerService.Get<RadioView>()?.Dock(View.RadioContainer, RadioPosition);
        DockUserList();
        View.ChatScroller.ScrollToNewest();
    }

    protected override void OnRemove()
    {
        BreadcrumbsService.Pop(View);
        ViewManagerService.Destroy<RoomUserListView>();
        ViewManagerService.Destroy<PrivateChatView>();
        ViewManagerService.Destroy<InviteRequestView>();
        ChatService.ClearChats();
        ViewManagerService.Destroy<RadioView>();
    }

    private void WireButtons()
    {
        OnClick(View.BackButton, OnBackClicked);
        // The current room is looked up at the tap, not at wiring; the salon stands in when there
        // is none.
        OnClick(View.CreateGameButton, () => RequestCreateGame.Dispatch(RoomService.CurrentRoom?.Name ?? SalonName));
        OnClick(View.PlayNowButton, () => PlayNow.Dispatch(RoomService.CurrentRoom?.Name ?? SalonName));
        OnClick(View.BuyButton, () => ViewManagerService.Create<PurchaseView>());
        OnClick(View.ReportButton, () => ViewManagerService.Get<ReportView>());
        OnClick(View.AdminButton, () => ViewManagerService.Create<AdminView>());
        // Root sees the button whatever his level; anyone else needs a level above 1. With no user
        // of our own it stays hidden.
        View.AdminButton.Active =
            SmartFoxService.Me is { } me && (PrivilegeCapabilities.IsRoot(me) || PrivilegeCapabilities.OPLevel(me) > 1);
    }

    private void SetCaptions()
    {
        View.TitleText.Text = View.Room?.Title ?? "";
        View.ChatTitleText.Text = _("Salon Sohbeti");
        View.NotificationsText.Text = _("Uyarılar");
        View.SendButtonText.Text = _("Gönder");
        View.CreateGameButtonText.Text = _("Masa Aç");
        View.PlayNowButtonText.Text = _("Hemen Oyna");
        View.PrivateChatButtonText.Text = _("Özel Sohbet");
        View.BuyButtonText.Text = _("Satın AL");
        View.ReportButtonText.Text = _("Şikayet");
    }

    private void UpdateRooms()
    {
        var tables = SmartFoxService.Client.GetRoomsOfGroup(SalonName).Where(room => room.IsGame && room.Name != SalonName);
        // Going through the tables by number makes each index final as it is set: tables 7, 3 and
        // 5 end up as 3 at 0, 5 at 1 and 7 at 2. A known table keeps its row and is only moved.
        foreach (var (index, table) in tables.OrderBy(GameRoomHelper.No).Index())
            (_rooms.GetValueOrDefault(table.Id) ?? AddRow(table)).SiblingIndex = index;
        View.NoRoomsNotice.Active = _rooms.Count == 0;
    }

    private RoomListItemView AddRow(Room table)
    {
        var row = View.RoomList.Content.Add(View.RoomItemPrefab());
        // The row's mediator draws from this room and leaves the card unfilled while it is null.
        row.Room = table;
        return _rooms[table.Id] = row;
    }

    private void RemoveRow(Room table)
    {
        // A removed room that has no row here, such as one outside this group, changes nothing.
        if (_rooms.Remove(table.Id, out var row))
            row.Destroy();
        View.NoRoomsNotice.Active = _rooms.Count == 0;
    }

    private void DockUserList()
    {
        // The container is checked first, so the list is not asked for while its place is hidden.
        if (!View.UserListContainer.Active || ViewManagerService.Get<RoomUserListView>() is not { } list)
            return;

        list.SetParent(View.UserListContainer);
        list.AnchoredPosition = Vector2.Zero;
    }

    private void OnViewResized(View view)
    {
        if (view is RoomView)
            DockUserList();
    }

    /// <summary>
    /// The salon screen closes when the server confirms that the player has left. If it refuses or stays silent, the player
    /// still goes home: he asked to, and the overlay would otherwise stay over a screen that he cannot use.
    /// </summary>
    private void OnBackClicked()
    {
        SOManager.nextReset();
        ViewManagerService.ShowLoading();
        // The wait begins before the request goes out, so that even a quick refusal finds it
        // listening.
        var wait = Waits.Start(_ => CloseIfLeft(SalonName)).RefusedBy(RoomGroupUnsubscribeError);
        // When the screen closes by another way first, the wait must not fire later for a screen
        // that is gone.
        WhenRemoved(wait.Stop);
        RoomService.UnsubscribeRoom(SalonName);
    }

    private void OnUserExitRoom(Room room, User user, ClientEvent exit)
    {
        // Other users leave too, and the player can leave a game table while the salon stays open;
        // only his own exit from the salon's room passes both checks.
        if (SmartFoxService.IsItMe(user))
            CloseIfLeft(room.Name);
    }

    private void CloseIfLeft(string name)
    {
        if (name != SalonName)
            return;

        ViewManagerService.HideLoading();
        Close();
    }
}
