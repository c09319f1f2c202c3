/*
 * Carries public lines, private lines and nudges between players. The constructor registers Relay
 * and Nudge with the zone's router, and client requests enter through those two. Each runs the
 * matching Objection method and throws a RefusalException if it yields a text; only then does
 * anything go out. Say and Whisper check nothing themselves, so a caller that uses them directly
 * has to ask for objections first. Whispered is raised by the two handlers after delivery, not by
 * Whisper.
 */
namespace Lavo.LocalServer.Social;

/// <summary>Public lines, private lines and nudges.</summary>
internal sealed class ChatService
{
    private const int MaxLength = 500;
    private const string Silenced = "Adminler tarafından mesaj yazmanız geçici bir süre için engellenmiştir.";

    private readonly Zone _zone;

    public ChatService(Zone zone)
    {
        _zone = zone;
        zone.Router.OnAction(ActionId.ChatMessage, Relay);
        zone.Router.On("$V", Nudge);
    }

    /// <summary>Sender, recipient and text of a private line that was delivered; a nudge has no text.</summary>
    public event Action<Player, Player, string>? Whispered;

    public static void Say(Player sender, ServerRoom room, string text, DataObject style)
    {
        var line = Line(ChatKind.Public, sender, text, style);
        line["r"] = room.Id;
        room.Broadcast(new Message(ActionId.ChatMessage, line));
    }

    public static void Whisper(Player sender, Player recipient, string text, DataObject style)
    {
        // One line object serves both sends, so it must be complete, sender's record included,
        // before the first of them.
        var line = Line(ChatKind.Private, sender, text, style);
        line["sd"] = sender.ToRecord().Write();
        recipient.SendAction(ActionId.ChatMessage, line);
        sender.SendAction(ActionId.ChatMessage, line);
    }

    /// <summary>Why the sender may not write in the room, in words for him; null when he may.</summary>
    public static string? ObjectionToSaying(Player sender, ServerRoom room)
    {
        // A game room is closed only to those silenced everywhere, any other room already from the
        // salon level up; the comparison relies on the order of the Silence values. It comes
        // before the moderator exemption, so a silenced moderator is stopped too.
        if (sender.Account.Silence >= (room.IsGame ? Silence.Everywhere : Silence.Salons))
            return Silenced;
        if (sender.Account.IsModerator)
            return null;
        // Matches only if the room has a salon and its chat is closed; a room without a salon goes
        // on to MayChat.
        if (room.Salon is { IsChatOpen: false })
            return "Salon sohbeti adminler tarafından kapatılmıştır.";
        return room.MayChat(sender) ? null : "Bu masada sohbet kapalıdır.";
    }

    /// <summary>Why the sender may not write to the recipient, in words for him; null when he may.</summary>
    public static string? ObjectionToWhispering(Account sender, Account recipient)
    {
        // Someone silenced only in the salons may still whisper. Moderators get no exemption here.
        if (sender.Silence == Silence.Everywhere)
            return Silenced;
        if (sender.Blocked.Contains(recipient))
            return "Sohbet edebilmeniz için kişinin engelini kaldırmalısınız.";
        if (recipient.Blocked.Contains(sender))
            return "Sizi engellediği için bu kişiyle sohbet edemezsiniz.";
        return recipient.Settings.PrivateChat ? null : "Bu kullanıcı özel sohbeti kapatmış.";
    }

    private static DataObject Line(ChatKind kind, Player sender, string text, DataObject style) =>
        new() { ["t"] = (byte)kind, ["u"] = sender.Id, ["m"] = text, ["p"] = style };

    /// <summary>A line carries only what its sender could have saved as his style, whatever else he attached to it.</summary>
    private static DataObject AllowedStyle(Account sender, DataObject wished)
    {
        // The wish is run through fresh settings by the same Take that saves a player's settings.
        // Only parts that come out equal to the wish are kept, so a value that Take turned down
        // does not go out as a default instead.
        var allowed = new PlayerSettings();
        allowed.Take(wished, sender);
        return allowed.ChatStyle().Where(part => part.Value == wished[part.Key])
            .ToDataObject(part => part.Key, part => part.Value);
    }

    private static Player Reach(Player sender, Player? recipient)
    {
        // An unknown recipient and the sender himself get the same refusal.
        if (recipient is null || recipient == sender)
            throw new RefusalException("Bu kullanıcı şuan çevrimdışı.");
        RefusalException.ThrowIfAny(ObjectionToWhispering(sender.Account, recipient.Account));
        return recipient;
    }

    private void Relay(ClientRequest request)
    {
        var (sender, data, room) = request;
        var text = request.Text("m");
        var style = AllowedStyle(sender.Account, data.GetObject("p") ?? []);
        // Length counts UTF-16 units: 500 pass, 501 are refused, and an emoji often takes two.
        if (text.Length > MaxLength)
            throw new RefusalException("Mesajınız çok uzun.");

        // A public line from outside any room, or another kind, matches no case and gets no
        // answer.
        switch ((ChatKind)data.GetByte("t"))
        {
            case ChatKind.Public when room is not null:
                RefusalException.ThrowIfAny(ObjectionToSaying(sender, room));
                Say(sender, room, text, style);
                break;
            case ChatKind.Private:
                var recipient = Reach(sender, _zone.Players.Find(data.GetInt("rc")));
                Whisper(sender, recipient, text, style);
                Whispered?.Invoke(sender, recipient, text);
                break;
        }
    }

    /// <summary>
    /// Goes through Reach like a private line, so silence, blocks and closed private chat stop
    /// nudges too. The recipient is found by name here, but by number in Relay.
    /// </summary>
    private void Nudge(ClientRequest request)
    {
        var recipient = Reach(request.Sender, _zone.Players.Find(request.Text("receiver")));
        recipient.Send("$V", new DataObject { ["sender"] = request.Sender.Name });
        Whispered?.Invoke(request.Sender, recipient, "");
    }
}
