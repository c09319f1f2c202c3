/*
 * Sends public lines, private lines and nudges through the SmartFox client, and keeps the private
 * conversations in memory. Overloads that take a name or a RoomVO look up the client's own object
 * first and return None if there is none. Private lines are stored by AddPrivateChat, which files
 * them under the other player's name and dispatches PrivateMessage; the player's own lines get
 * there through AddOwnLine as soon as they are sent. Public lines are not stored here, and a lost
 * connection empties the store.
 */
using Assets.Core.LocalizationService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Enums;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>Sends chat and stores private conversations. Whether a player may chat is for the screens to check.</summary>
public sealed class ChatService : IChatService
{
    private const string PlainFont = "Myriad Web Pro";
    private const string PlainColor = "#000000";

    /// <summary>
    /// Keyed by the other player's user name. A new line in an existing conversation does not move
    /// it, so the order is that in which conversations began.
    /// </summary>
    private readonly OrderedDictionary<string, PrivateChatVO> _privateChats = [];

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required ILocalizationService LocalizationService { get; init; }
    [Inject] public required PrivateMessageSignal PrivateMessage { get; init; }
    [Inject] public required SmartFoxConnectionLostSignal ConnectionLost { get; init; }

    /// <summary>
    /// The signal is injected, so the subscription waits until the injected properties are set.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => ConnectionLost.AddListener((_, _) => ClearChats());

    public ChatSendResult Send(RoomVO room, string message) =>
        SmartFoxService.Client.GetRoomByName(room.Name) is { } known ? Send(known, message) : ChatSendResult.None;

    /// <summary>
    /// Sent means that the request was handed to the service, not that the server accepted it. Only
    /// rooms that are not games carry the "roomType" entry.
    /// </summary>
    public ChatSendResult Send(Room room, string message)
    {
        var style = AddCustomizationInfo([]);
        if (!room.IsGame)
            style["roomType"] = "static";

        SmartFoxService.Send(new PublicMessageRequest(message, style, room));
        return ChatSendResult.Sent;
    }

    /// <summary>
    /// The line is added to the conversation at once, without waiting for a reply, and with the
    /// same style object that was sent.
    /// </summary>
    public ChatSendResult Send(User user, string message)
    {
        var style = AddCustomizationInfo([]);
        SmartFoxService.Send(new PrivateMessageRequest(message, user.Id, style));
        AddOwnLine(user, message, style);
        return ChatSendResult.Sent;
    }

    public ChatSendResult Send(string userId, string message) =>
        SmartFoxService.Client.GetUserByName(userId) is { } user ? Send(user, message) : ChatSendResult.None;

    /// <summary>
    /// The command names the receiver by user name, whereas a private message uses the user's id.
    /// The conversation gets a localized note without a style.
    /// </summary>
    public ChatSendResult SendVibration(User user)
    {
        SmartFoxService.Send(SmartFoxExtensionCommands.SendVibration, new() { ["receiver"] = user.Name });
        AddOwnLine(user, LocalizationService._("titreşim gönderdi."), style: null);
        return ChatSendResult.Sent;
    }

    public ChatSendResult SendVibration(string id) =>
        SmartFoxService.Client.GetUserByName(id) is { } user ? SendVibration(user) : ChatSendResult.None;

    /// <summary>
    /// Whether a line may go to a salon or a table. Nothing is refused here: the server enforces its bans and the players'
    /// settings, and says so in its own reply.
    /// </summary>
    public static ChatSendResult CanChatWith(Room room) => ChatSendResult.Sent;

    /// <summary>Whether a private line may go to a player; as for a room, the server alone refuses.</summary>
    public static ChatSendResult CanChatWith(User user) => ChatSendResult.Sent;

    /// <summary>
    /// Do not add or clear chats while looping over this: changing the dictionary breaks the
    /// enumeration.
    /// </summary>
    public IReadOnlyDictionary<string, PrivateChatVO> GetPrivateChats() => _privateChats;

    public PrivateChatVO? GetPrivateChat(User user) => GetPrivateChat(user.Name);

    public PrivateChatVO? GetPrivateChat(string id) => _privateChats.GetValueOrDefault(id);

    public void AddPrivateChat(User from, User to, string message, DataObject? data)
    {
        // If A is the player, a line from A to B and the answer from B to A both land under B.
        var other = SmartFoxService.IsItMe(from) ? to : from;
        var line = new PrivateChatMessageVO(from, message, data);
        var chat = _privateChats[other.Name] = GetPrivateChat(other) ?? new PrivateChatVO(other);
        chat.Messages.Add(line);
        // Dispatched last, so that a listener who looks up the conversation finds the new line in
        // it.
        PrivateMessage.Dispatch(other, line);
    }

    public void ClearChat(User user) => ClearChat(user.Name);

    /// <summary>
    /// An unknown id is ignored. A cleared conversation that starts again goes to the end of the
    /// order.
    /// </summary>
    public void ClearChat(string id) => _privateChats.Remove(id);

    public void ClearChats() => _privateChats.Clear();

    private void AddOwnLine(User to, string message, DataObject? style)
    {
        // While Me is null the line is not recorded, though the request has already been sent.
        if (SmartFoxService.Me is { } me)
            AddPrivateChat(me, to, message, style);
    }

    /// <summary>Only a VIP chats in a font and colours of his own.</summary>
    private DataObject AddCustomizationInfo(DataObject data)
    {
        // A VIP without settings sends empty strings, not the plain style. Anyone else sends the
        // plain font and black, whatever the settings hold. The entries are written into the
        // object passed in, which is also what is returned.
        var isVip = UserHelper.IsVIP(SmartFoxService.Me);
        var settings = SmartFoxService.Settings;
        data[UserSettingsHelper.FONT_TYPE] = isVip ? settings?.Font ?? "" : PlainFont;
        data[UserSettingsHelper.COLOR] = isVip ? settings?.Color ?? "" : PlainColor;
        data[UserSettingsHelper.NICK_COLOR] = isVip ? settings?.NickColor ?? "" : PlainColor;
        return data;
    }
}
