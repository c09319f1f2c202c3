using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

// The catalogue of salons, entering and leaving them, and getting a table in one.
public sealed partial class RoomService
{
    private readonly List<RoomVO> _rooms = [];

    // This sort is stable, so equally full salons do not trade places at every refresh.
    public RoomVO[] Rooms => [.. _rooms.Order(RoomVO.DisplayOrder)];

    public void RequestRooms() => SmartFoxService.Send(SmartFoxExtensionCommands.GroupList);

    public void SetRooms(RoomVO[] rooms)
    {
        foreach (var room in rooms)
        {
            if (GetRoom(room.Name) is { } kept)
                kept.CopyFrom(room);
            else
                _rooms.Add(room);
        }

        RoomsUpdated.Dispatch(Rooms);
    }

    public RoomVO? GetRoom(string name) => _rooms.Find(room => room.Name == name);

    public void SubscribeRoom(string name) => Subscribe(name, wish: null);

    public void UnsubscribeRoom(string name) => SmartFoxService.Send(new UnsubscribeRoomGroupRequest(name));

    public void JoinRoom(string name)
    {
        JoinRoomStarted.Dispatch(name);
        SmartFoxService.Send(new JoinRoomRequest(name));
    }

    public void LeaveRoom(string name) => LeaveRoom(KnownRoom(name) ?? JoinedRoom(name));

    public void LeaveRoom(Room? room)
    {
        if (room is { IsGame: false })
            SmartFoxService.Send(new LeaveRoomRequest(room));
    }

    // The answers to play-now and create-table are room joins as well, and are watched like them: otherwise a server
    // that stays silent would leave the wait overlay up for good.
    public void CreateGame(DataObject? settings)
    {
        if (CurrentRoom is { Name: not IRoomService.LobbyName } salon)
            SendAwaitingJoin(salon.Name, SmartFoxExtensionCommands.CreateGameRoom, settings);
    }

    public void CreateGame(string id, DataObject? settings) => CreateGame(GetRoom(id), settings);

    public void CreateGame(RoomVO? vo, DataObject? settings)
    {
        if (vo is not null)
            JoinAndPlay(KnownRoom(vo.Name), new JoinAndPlayVO { RoomName = vo.Name, Settings = settings });
    }

    public void CreateGame(Room? room, DataObject? settings)
    {
        if (room is not null && settings is not null)
            JoinAndPlay(room, new JoinAndPlayVO { RoomName = room.Name, Settings = settings });
    }

    public void PlayNow()
    {
        if (CurrentGame is null)
            SendAwaitingJoin(CurrentRoom?.Name ?? "", SmartFoxExtensionCommands.PlayNow);
    }

    public void PlayNow(string id) => PlayNow(GetRoom(id), control: true);

    public void PlayNow(RoomVO? vo, bool control)
    {
        if (vo is null)
            return;

        if (vo.IsQuickPlay && control)
            SendAwaitingJoin(vo.Name, SmartFoxExtensionCommands.PlayNowRequest);
        else
            JoinAndPlay(KnownRoom(vo.Name), new JoinAndPlayVO { RoomName = vo.Name, PlayNow = true });
    }

    public void PlayNow(Room? room)
    {
        if (room is not null)
            JoinAndPlay(room, new JoinAndPlayVO { RoomName = room.Name, PlayNow = true });
    }

    /// <summary>Acts at once in a joined salon; otherwise notes the wish for the commands that see the salon joined.</summary>
    private void JoinAndPlay(Room? salon, JoinAndPlayVO wish)
    {
        if (!IsJoined(salon))
            Subscribe(wish.RoomName, wish);
        else if (wish.PlayNow)
            PlayNow();
        else
            CreateGame(wish.Settings);
    }

    private void SendAwaitingJoin(string room, string command, DataObject? parameters = null)
    {
        JoinRoomStarted.Dispatch(room);
        SmartFoxService.Send(command, parameters);
    }

    // An earlier wish that is still noted was refused by the server, and must not be repeated when the player comes in.
    private void Subscribe(string name, JoinAndPlayVO? wish)
    {
        JoinAndPlayInfo = wish;
        // A wish is made under the wait overlay, and no screen of a salon watches for its subscription: unwatched, an
        // unanswered or refused one would leave the overlay up for good.
        if (wish is not null)
            JoinRoomStarted.Dispatch(name);
        SmartFoxService.Send(new SubscribeRoomGroupRequest(name));
    }
}
