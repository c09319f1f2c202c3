/*
 * Fills the salon's user list and follows who comes and goes. OnRegister subscribes to the enter
 * and exit signals and then builds the first rows with UpdateUsers. An entry only schedules
 * another UpdateUsers, while an exit takes the row away at once. Both paths share _users, which
 * holds the rows by user name.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.RoomViews;

/// <summary>Keeps a row for each user of the salon who does not hide, and puts them in order whenever someone enters.</summary>
public sealed class RoomUserListViewMediator : GameMediator<RoomUserListView>
{
    private readonly Dictionary<string, RoomUserListItemView> _users = [];
    private Tween? _pendingUpdate;

    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required SmartFoxUserEnterRoomSignal UserEnterRoom { get; init; }
    [Inject] public required SmartFoxUserExitRoomSignal UserExitRoom { get; init; }

    protected override void OnRegister()
    {
        Listen(UserEnterRoom, OnUserEnterRoom);
        Listen(UserExitRoom, OnUserExitRoom);
        View.UserListText.Text = _("Salondakiler");
        UpdateUsers();

        View.MoverButton.Interactable = View.Movable;
        WindowMover.Wire(View, View.MoverButton);
    }

    /// <summary>
    /// Adds missing rows and renumbers the rest, but removes none: a user who has a row keeps it
    /// here even if UserHelper.IsVisible has since turned false.
    /// </summary>
    private void UpdateUsers()
    {
        var users = RoomService.CurrentRoom?.Users ?? [];
        var listed = users.Where(user => _users.ContainsKey(user.Name) || UserHelper.IsVisible(user));
        foreach (var (index, user) in listed.InListOrder().Index())
            (_users.GetValueOrDefault(user.Name) ?? AddRow(user)).SiblingIndex = index;
    }

    private RoomUserListItemView AddRow(User user)
    {
        var row = View.Scroller.Content.Add(View.ItemPrefab());
        row.User = user;
        row.UpdateBackground();
        return _users[user.Name] = row;
    }

    /// <summary>A crowd that arrives within one frame is sorted in once.</summary>
    private void OnUserEnterRoom(Room room, User user, ClientEvent entry)
    {
        // The update reads the room's users when it runs, so one pending update covers later
        // entries too.
        if (IsSalon(room) && _pendingUpdate is not { IsActive: true })
            _pendingUpdate = View.After(0, UpdateUsers);
    }

    private void OnUserExitRoom(Room room, User user, ClientEvent exit)
    {
        // A user who was hidden has no row, so Remove returns false and nothing is destroyed.
        if (IsSalon(room) && _users.Remove(user.Name, out var row))
            row.Destroy();
    }

    private bool IsSalon(Room room) => room.Name == RoomService.CurrentRoom?.Name;
}
