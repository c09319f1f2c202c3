using Assets.Game.Scripts.SmartFoxService.Services.Enums;
using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

/// <summary>Sends chat in the player's style, and keeps the private conversations of this connection.</summary>
public interface IChatService
{
    /// <summary>Says something in a salon.</summary>
    ChatSendResult Send(RoomVO room, string message);

    /// <summary>Says something in a salon or at a table.</summary>
    ChatSendResult Send(Room room, string message);

    /// <summary>Sends a private message and adds it to the conversation.</summary>
    ChatSendResult Send(User user, string message);

    ChatSendResult Send(string userId, string message);

    /// <summary>Nudges a player and notes it in the conversation.</summary>
    ChatSendResult SendVibration(User user);

    ChatSendResult SendVibration(string id);

    /// <summary>The conversations by the other player's user name, oldest first. A live view, not a copy.</summary>
    IReadOnlyDictionary<string, PrivateChatVO> GetPrivateChats();

    PrivateChatVO? GetPrivateChat(User user);

    PrivateChatVO? GetPrivateChat(string id);

    /// <summary>Adds a line to the conversation with whichever of the two is not the player, and announces it.</summary>
    void AddPrivateChat(User from, User to, string message, DataObject? data);

    void ClearChat(User user);

    void ClearChat(string id);

    void ClearChats();
}
