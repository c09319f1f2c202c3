/*
 * Keeps the list of rooms the player is in, fed by signals and not by the requests that ask for a
 * change. PostConstruct attaches the listeners: joins, own entries and group subscriptions lead to
 * AddJoined; own exits, unsubscriptions and removals to RemoveJoined; a lost connection to Reset.
 * CurrentRoom and CurrentGame are worked out from that list at every read. The server's notice of
 * a left room takes another path, through OnRoomLeft to the static SOManager.
 */
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>Follows the player from room to room. Salons, tables and invitations each have a file of their own.</summary>
public sealed partial class RoomService : IRoomService
{
    /// <summary>
    /// At most one entry per room id, in the order of first joining; the last salon and the last
    /// table in it count as the current ones.
    /// </summary>
    private readonly List<Room> _joinedRooms = [];

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required SmartFoxExtensionResponseSignal ExtensionResponse { get; init; }
    [Inject] public required SmartFoxRoomsUpdatedSignal RoomsUpdated { get; init; }
    [Inject] public required SmartFoxJoinRoomStartedSignal JoinRoomStarted { get; init; }
    [Inject] public required SmartFoxRoomJoinSignal RoomJoin { get; init; }
    [Inject] public required SmartFoxUserEnterRoomSignal UserEnterRoom { get; init; }
    [Inject] public required SmartFoxRoomGroupSubscribeSignal RoomGroupSubscribe { get; init; }
    [Inject] public required SmartFoxUserExitRoomSignal UserExitRoom { get; init; }
    [Inject] public required SmartFoxRoomRemoveSignal RoomRemove { get; init; }
    [Inject] public required SmartFoxRoomGroupUnsubscribeSignal RoomGroupUnsubscribe { get; init; }
    [Inject] public required SmartFoxConnectionLostSignal ConnectionLost { get; init; }

    public IReadOnlyList<Room> JoinedRooms => _joinedRooms;

    public Room? CurrentRoom => _joinedRooms.FindLast(room => !room.IsGame);

    public Room? CurrentGame => _joinedRooms.FindLast(room => room.IsGame);

    public JoinAndPlayVO? JoinAndPlayInfo { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        RoomJoin.AddListener((room, _) => AddJoined(room));
        // Another user's entry is turned into null, which AddJoined ignores.
        UserEnterRoom.AddListener((room, user, _) => AddJoined(SmartFoxService.IsItMe(user) ? room : null));
        // A salon's group and room share one name, so the group's name finds the room.
        RoomGroupSubscribe.AddListener((group, _, _) => AddJoined(KnownRoom(group)));
        UserExitRoom.AddListener((room, user, _) => RemoveJoined(SmartFoxService.IsItMe(user) ? room : null));
        RoomGroupUnsubscribe.AddListener((group, _) => RemoveJoined(JoinedRoom(group)));
        RoomRemove.AddListener((room, _) => RemoveJoined(room));
        ExtensionResponse.AddListener(OnExtensionResponse);
        ConnectionLost.AddListener((_, _) => Reset());
        SOManager.RoomService = this;
    }

    /// <summary>
    /// A null room is not joined, which sends JoinAndPlay down its subscribing path.
    /// </summary>
    public bool IsJoined(Room? room) => _joinedRooms.Exists(joined => joined.Id == room?.Id);

    private static void OnExtensionResponse(string command, DataObject data, ClientEvent _)
    {
        if (command == SmartFoxExtensionCommands.LeavedRoomInfo)
            OnRoomLeft(data.GetString("rn") ?? "", wasTable: data.GetBool("ig"));
    }

    private static void OnRoomLeft(string name, bool wasTable)
    {
        if (wasTable)
            SOManager.joinedGameRoom = null;

        // A left table leads on unless its name is that of a closed table; a left salon leads on
        // unless it was the lobby.
        var goOn = wasTable ? !GameRoomHelper.IsClosedTable(name) : name != IRoomService.LobbyName;
        if (goOn)
            SOManager.next();
    }

    private Room? KnownRoom(string name) => SmartFoxService.Client.GetRoomByName(name);

    private Room? JoinedRoom(string name) => _joinedRooms.Find(room => room.Name == name);

    private void AddJoined(Room? room)
    {
        if (room is null)
            return;

        // The client may have dropped its record of the room and made a new one since; only the new one is kept up to date.
        var index = _joinedRooms.FindIndex(joined => joined.Id == room.Id);
        // Replacing in place keeps the position: with salons A and B joined in that order, a
        // second event for A leaves B as CurrentRoom.
        if (index >= 0)
            _joinedRooms[index] = room;
        else
            _joinedRooms.Add(room);
    }

    private void RemoveJoined(Room? room) => _joinedRooms.RemoveAll(joined => joined.Id == room?.Id);

    /// <summary>
    /// Clears the catalogue without dispatching RoomsUpdated, and drops the noted wish so that it
    /// cannot be acted on in the next connection.
    /// </summary>
    private void Reset()
    {
        _joinedRooms.Clear();
        _rooms.Clear();
        JoinAndPlayInfo = null;
    }
}
