using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

/// <summary>
/// Knows where the player is and which salons there are, and sends every request about rooms.
/// An operation that is given no room, or the wrong kind of room, does nothing.
/// </summary>
public interface IRoomService
{
    /// <summary>The name of the zone's main room, which is no salon.</summary>
    const string LobbyName = "lobby";

    /// <summary>Oldest first.</summary>
    IReadOnlyList<Room> JoinedRooms { get; }

    /// <summary>The room joined last that is no table: a salon, or the lobby.</summary>
    Room? CurrentRoom { get; }

    /// <summary>The table joined last.</summary>
    Room? CurrentGame { get; }

    /// <summary>The salons in display order, in a new array each time.</summary>
    RoomVO[] Rooms { get; }

    JoinAndPlayVO? JoinAndPlayInfo { get; set; }

    bool IsJoined(Room? room);

    void RequestRooms();

    /// <summary>Merges a salon list into the catalogue. Known records are updated in place, and none is ever dropped.</summary>
    void SetRooms(RoomVO[] rooms);

    RoomVO? GetRoom(string name);

    /// <summary>Subscribes to the salon's room group, and drops <see cref="JoinAndPlayInfo"/>.</summary>
    void SubscribeRoom(string name);

    void UnsubscribeRoom(string name);

    void JoinRoom(string name);

    void LeaveRoom(string name);

    /// <summary>Leaves a room that is no table.</summary>
    void LeaveRoom(Room? room);

    /// <summary>Creates a table in the current salon.</summary>
    void CreateGame(DataObject? settings);

    /// <summary>Creates a table in that salon, joining it first when need be; so do the next two.</summary>
    void CreateGame(string id, DataObject? settings);

    void CreateGame(RoomVO? vo, DataObject? settings);

    void CreateGame(Room? room, DataObject? settings);

    /// <summary>Asks for that seat, or with 0 or less to watch. Does nothing while the player is at a table.</summary>
    void JoinGame(Room? room, int slot);

    void JoinGame(string id, int slot);

    /// <summary>Asks for a free seat at the table that the player watches.</summary>
    void SpectatorToPlayer(int slot);

    void LeaveGame(Room? room);

    void LeaveGame(string id);

    void LeaveGame();

    /// <summary>Asks for any seat in the joined salon. Does nothing while the player is at a table.</summary>
    void PlayNow();

    /// <summary>Asks for any seat in that salon, joining it first when need be; so do the next two.</summary>
    void PlayNow(string id);

    /// <summary>With <paramref name="control"/>, the quick-play salon first asks the server which salon to use.</summary>
    void PlayNow(RoomVO? vo, bool control);

    void PlayNow(Room? room);

    /// <summary>False for a player whose invitations we ignore.</summary>
    bool CanInvite(User user);

    void AddToInviteBlocked(User user);

    void RemoveFromInviteBlocked(User user);

    void InviteToGame(Room game, User user);

    /// <summary>Accepting stops ignoring the inviter; refusing with <paramref name="block"/> ignores him from now on.</summary>
    void InviteReply(Invitation invitation, InvitationReply reply, bool block);

    /// <summary>True asks for a break, false ends it.</summary>
    void PauseGame(bool status);

    void PauseGame(bool status, Room? game);

    /// <summary>Tells the table that the own seat is ready. Does nothing for a spectator.</summary>
    void StartGame();

    void StartGame(Room? game);

    /// <summary>The table's owner removes a player.</summary>
    void KickUser(User user);

    void KickUser(string id);

    /// <summary>Answers the vote on whether to remove a player.</summary>
    void VoteKick(User user, bool response);

    void VoteKick(string id, bool response);
}
