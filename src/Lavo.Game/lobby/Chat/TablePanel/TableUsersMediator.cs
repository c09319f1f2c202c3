using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.IngameViews;

/// <summary>The base of the chats that also list the table's users, where the owner may remove one.</summary>
public abstract class TableUsersMediator<TView> : ChatMediator<TView>
    where TView : View
{
    private readonly Dictionary<string, IngameChatUserItemView> _users = [];

    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required SmartFoxPublicMessageSignal PublicMessage { get; init; }
    [Inject] public required SmartFoxUserEnterRoomSignal UserEnterRoom { get; init; }
    [Inject] public required SmartFoxUserExitRoomSignal UserExitRoom { get; init; }

    /// <summary>Makes a user's row in <see cref="RowsOf"/>; none for a user who is not listed.</summary>
    protected abstract IngameChatUserItemView? CreateRow(User user, bool isPlayer);

    /// <summary>Where the rows of the players, or of the spectators, go.</summary>
    protected abstract Node RowsOf(bool isPlayer);

    protected bool IsCurrentTable(Room room) => room.Name == RoomService.CurrentGame?.Name;

    protected void UpdateUsers()
    {
        if (RoomService.CurrentGame is not { } table)
            return;

        foreach (var user in table.Users.Where(user => !UserHelper.IsRobot(user.Name)).InListOrder())
        {
            var isPlayer = table.IsPlayer(user);
            if ((_users.GetValueOrDefault(user.Name) ?? AddRow(user, isPlayer)) is not { } row)
                continue;

            // A spectator who has taken a seat is listed among the players from then on. Left where his row was first made, he
            // would be shown as watching a game that he plays, and the players' list would lack one of its seats.
            if (row.Parent != RowsOf(isPlayer))
                row.SetParent(RowsOf(isPlayer));
            row.BringToFront();
            row.ActionButton.Active = IngameModel.AmIOwner && !SmartFoxService.IsItMe(user);
        }
    }

    protected void RemoveRow(User user)
    {
        if (_users.Remove(user.Name, out var row))
            row.Destroy();
    }

    protected void RemoveAllRows()
    {
        foreach (var row in _users.Values)
            row.Destroy();
        _users.Clear();
    }

    private IngameChatUserItemView? AddRow(User user, bool isPlayer)
    {
        if (CreateRow(user, isPlayer) is not { } row)
            return null;

        row.UsernameText.Text = UserHelper.ScreenName(user) ?? "";
        OnClick(row.ActionButton, () =>
        {
            if (IngameModel.AmIOwner)
                RoomService.KickUser(user);
        });
        return _users[user.Name] = row;
    }
}
