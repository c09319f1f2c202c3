using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

/// <summary>
/// The requests of the moderator screen. A promise carries the server's whole reply and never fails;
/// two questions of one kind in quick succession both get the answer to the first.
/// </summary>
public interface IAdminService
{
    /// <summary>Disconnects every player.</summary>
    void KickAllUsers(bool isUpdate);

    /// <summary>Clears the current salon's chat.</summary>
    void ClearRoomChat();

    /// <summary>Whether the current salon's chat is open; false outside a salon.</summary>
    bool GetRoomChatActive();

    void SetRoomChatActive(bool status);

    /// <summary>Shows the moderator in user lists, or hides him.</summary>
    void SetVisible(bool visible);

    /// <summary>The marquee messages that wait for approval.</summary>
    Promise<DataObject> GetMarqueeMessages();

    /// <summary>True approves the message, false deletes it.</summary>
    void VerifyMarqueeMessage(int id, bool status);

    Promise<DataObject> GetUserDetails(string name);

    void UpdatePrivilegeLevel(string name, int level);

    /// <summary>Lifts every ban that this moderator made.</summary>
    void BulkUnban(string adminName);

    Promise<DataObject> ListUsersWithSameIP(string name);

    Promise<DataObject> ListUsersWithSameName(string name);
}
