/*
 * Sends moderator commands and matches replies to the questions that wait for them. Plain orders
 * go straight to Send and return nothing. Questions go through Ask, which files a promise under
 * the command code; the listener set up in PostConstruct resolves it when a response with that
 * code arrives.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>Carries the moderator screen's requests to the server, and the answers back.</summary>
public sealed class AdminService : IAdminService
{
    private const string ChatStatusKey = "chatStatus";
    private const string NameKey = "name";

    /// <summary>By the command code that both the question and its answer carry.</summary>
    private readonly Dictionary<string, WaitingPromises<DataObject>> _promises = [];

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required SmartFoxExtensionResponseSignal ExtensionResponse { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }

    /// <summary>
    /// Hears the responses to other commands too; those that were never asked through Ask have no
    /// entry and are passed over.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() =>
        ExtensionResponse.AddListener((command, data, _) => _promises.GetValueOrDefault(command)?.Resolve(data));

    public void KickAllUsers(bool isUpdate) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.KickAllUsers, new() { ["isUpdate"] = isUpdate });

    public void ClearRoomChat() => SmartFoxService.Send(SmartFoxExtensionCommands.ClearGroupChat);

    /// <summary>
    /// Reads the room's own variable, not a flag kept here, so a call to SetRoomChatActive shows
    /// only once that variable has changed.
    /// </summary>
    public bool GetRoomChatActive() => RoomService.CurrentRoom?.Variables[ChatStatusKey].AsBool() ?? false;

    public void SetRoomChatActive(bool status) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.EnableGroupChat, new() { [ChatStatusKey] = status });

    /// <summary>
    /// Sent as the number 1 or 0, whereas the chat status goes as a boolean.
    /// </summary>
    public void SetVisible(bool visible) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.SetUserSettings, new() { [UserSettingsHelper.VISIBLE] = visible ? 1 : 0 });

    public Promise<DataObject> GetMarqueeMessages() => Ask(SmartFoxExtensionCommands.GetTopMessages, []);

    public void VerifyMarqueeMessage(int id, bool status) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.VerifyTopMessages, new() { ["id"] = id, ["s"] = status ? 1 : 0 });

    public Promise<DataObject> GetUserDetails(string name) =>
        Ask(SmartFoxExtensionCommands.AdminGetUserDetails, new() { [NameKey] = name });

    public void UpdatePrivilegeLevel(string name, int level) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.AdminUpdatePrivilegeLevel, new() { [NameKey] = name, ["num"] = level });

    public void BulkUnban(string adminName) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.AdminBulkUnban, new() { [NameKey] = adminName });

    public Promise<DataObject> ListUsersWithSameIP(string name) =>
        Ask(SmartFoxExtensionCommands.AdminListUsersWithSameIP, new() { [NameKey] = name });

    public Promise<DataObject> ListUsersWithSameName(string name) =>
        Ask(SmartFoxExtensionCommands.AdminListUsersWithSameName, new() { [NameKey] = name });

    /// <summary>
    /// Replies are matched by command alone, not by the parameters. If details of a second name are
    /// asked for before the first reply, both promises wait under the same key and the first reply
    /// settles both.
    /// </summary>
    private Promise<DataObject> Ask(string command, DataObject parameters)
    {
        // Keeps an entry that is already there, because replacing it would strand the promises
        // still waiting in it.
        _promises.TryAdd(command, new WaitingPromises<DataObject>());
        SmartFoxService.Send(command, parameters);
        return _promises[command].Add();
    }
}
