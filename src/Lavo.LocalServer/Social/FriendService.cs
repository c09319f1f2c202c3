/*
 * Keeps friendships and blocks, and handles what friends ask of each other. The constructor ties
 * the handlers to the router and to the zone's events, so that a login sends the friend list, and
 * a disconnect or a room change tells friends the new whereabouts. A friendship asked for by a
 * client passes through _openRequests: Ask adds the pair, and Answer removes it and may call
 * Befriend. Befriend and Part change both accounts' lists together, which keeps friendship mutual.
 * Chips and invitations go through FriendOf, which refuses anyone who is not on the sender's list.
 */
namespace Lavo.LocalServer.Social;

/// <summary>Friendships and blocks, and what friends can do for each other.</summary>
internal sealed class FriendService
{
    private const int DailyChips = 500;
    private const int FriendInvitationCode = 2;
    private const int SecondsToAnswer = 15;

    private readonly Zone _zone;
    /// <summary>
    /// The order in a pair matters: (A, B) means that A asked B, and is not the same as (B, A).
    /// Asking twice leaves one entry, though the other player is notified again.
    /// </summary>
    private readonly HashSet<(Account Asker, Account Asked)> _openRequests = [];

    public FriendService(Zone zone)
    {
        _zone = zone;
        zone.Router.On("$FFS", request => request.Sender.Send("$FFS", ListFor(request.Sender.Account)));
        zone.Router.On("$FR", Negotiate);
        zone.Router.On("$BU", Block);
        zone.Router.On("$SQX", SendChips);
        zone.Router.On("$IMF", Invite);
        zone.Players.LoggedIn += SendList;
        zone.Players.Disconnected += AnnounceWhereabouts;
        zone.Rooms.Joined += (player, _) => AnnounceWhereabouts(player);
        zone.Rooms.Left += (player, _) => AnnounceWhereabouts(player);
    }

    /// <summary>Who has asked whom to be his friend.</summary>
    public event Action<Account, Account>? Asked;

    /// <summary>Who has invited whom to his table.</summary>
    public event Action<Player, Player>? Invited;

    public static void Befriend(Account one, Account other, DateTimeOffset now)
    {
        // Looking at one list is enough, because both are changed together. Without this check a
        // second call would add each friend twice.
        if (one == other || one.Friends.Contains(other))
            return;

        foreach (var (owner, friend) in new[] { (one, other), (other, one) })
        {
            owner.Friends.Add(friend);
            // Each side gets a record of the other, made from his own point of view; a side that
            // is offline is skipped and gets the whole list at his next login.
            owner.Player?.Send("$MF", new DataObject { ["t"] = "add", ["mf"] = FriendRecords.List(owner, [friend], now) });
        }
    }

    /// <summary>Closes a request, if there is one; a yes makes the two friends.</summary>
    public void Answer(Account asker, Account asked, bool accept)
    {
        // Remove runs first, so a no closes the request too. If A asked B, B's yes removes (A, B)
        // and befriends them; a second yes, or one to a request that was never made, finds no pair
        // and does nothing.
        if (_openRequests.Remove((asker, asked)) && accept)
            Befriend(asker, asked, _zone.Now);
    }

    private static void AnnounceWhereabouts(Player player)
    {
        if (player.Account.Friends.Count > 0)
            player.Account.SendToFriends("$FSI", FriendRecords.Whereabouts(player.Account));
    }

    private static void Part(Account one, Account other)
    {
        foreach (var (owner, friend) in new[] { (one, other), (other, one) })
        {
            // The notice hangs on the removal, so parting from someone who was no friend sends
            // nothing.
            if (owner.Friends.Remove(friend))
                owner.Player?.Send("$MF", new DataObject { ["t"] = "remove", ["name"] = friend.Name });
        }
    }

    private DataObject ListFor(Account owner) => FriendRecords.List(owner, owner.Friends, _zone.Now);

    private void SendList(Player player) =>
        player.Send("$MF", new DataObject { ["t"] = "list", ["mf"] = ListFor(player.Account) });

    private void Negotiate(ClientRequest request)
    {
        var sender = request.Sender.Account;
        var other = _zone.Accounts.Require(request.Text("receiverId"));
        switch (request.Text("status"), request.Text("type"))
        {
            // Asking oneself or an existing friend matches no case and is passed over without an
            // answer.
            case ("request", "add") when other != sender && !sender.Friends.Contains(other):
                Ask(sender, other);
                break;
            case ("request", "remove"):
                Part(sender, other);
                break;
            case ("response", var answer):
                // In a response the roles turn round: receiverId names the one who asked, and the
                // sender is the one who was asked. Any answer but "add" counts as a no.
                Answer(asker: other, asked: sender, accept: answer == "add");
                break;
        }
    }

    private void Ask(Account asker, Account asked)
    {
        // Comes before the online check, so a blocked asker gets this refusal whether or not the
        // other is there.
        if (asked.Blocked.Contains(asker))
            throw new RefusalException("Sizi engellediği için bu kişiye arkadaşlık isteği gönderemezsiniz.");
        if (asked.Player is not { } player)
            throw new RefusalException("Bu kullanıcı şuan çevrimdışı.");

        // The pair is stored before Asked is raised, so a handler that calls Answer at once finds
        // it.
        _openRequests.Add((asker, asked));
        player.Send("$FR", new DataObject { ["senderId"] = asker.Name });
        Asked?.Invoke(asker, asked);
    }

    private void Block(ClientRequest request)
    {
        var player = request.Sender;
        var other = _zone.Accounts.Require(request.Text("blockedId"));
        // Removing first serves both directions: "add" then leaves exactly one entry even for
        // someone already blocked, and any other type leaves him unblocked. Blocking oneself adds
        // nothing.
        player.Account.Blocked.Remove(other);
        if (request.Text("type") == "add" && other != player.Account)
            player.Account.Blocked.Add(other);

        // The client answers the notice by reading its block list, so the list goes first.
        player.Publish();
        player.Send("$MB", new DataObject { ["name"] = other.Name });
    }

    /// <summary>The daily chips are on the house.</summary>
    private void SendChips(ClientRequest request)
    {
        var sender = request.Sender.Account;
        var friend = FriendOf(sender, request.Text("receiverId"));
        if (sender.HasSentChipsTo(friend, _zone.Now))
            throw new RefusalException("Bu arkadaşınıza bugün zaten QX gönderdiniz.");

        // The time is kept for each friend separately, and nothing is taken from the sender's
        // chips.
        sender.ChipsSentAt[friend] = _zone.Now;
        friend.AddChips(DailyChips);
        friend.Publish();
        friend.Notify($"{sender.ScreenName} size {DailyChips.ToAmount()} QX gönderdi.");
    }

    private void Invite(ClientRequest request)
    {
        var sender = request.Sender;
        var friend = FriendOf(sender.Account, request.Text("id"));
        if (sender.Table is not { } table)
            throw new RefusalException("Davet gönderebilmek için bir masada olmalısınız.");
        if (friend.Player is not { } invited)
            throw new RefusalException("Arkadaşınız şuan çevrimdışı.");
        // Closed invitations and a block give the same refusal, so the sender is not told which it
        // was.
        if (!friend.Settings.Invitation || friend.Blocked.Contains(sender.Account))
            throw new RefusalException("Arkadaşınız davet kabul etmiyor.");

        // The table's host hears of the invitation only if the sender has a seat there. From
        // someone without a seat the friend still gets the message below.
        if (_zone.Tables.In(table) is { } host && host.Seating.SeatOf(sender) is not null)
            host.Invite(friend);

        Invited?.Invoke(sender, invited);
        invited.Send("$SM", new DataObject
        {
            ["message"] = "Sizi masasına davet ediyor...",
            ["code"] = FriendInvitationCode,
            ["t"] = SecondsToAnswer,
            ["sn"] = sender.Account.ScreenName,
            ["rg"] = table.Group,
            ["rn"] = table.Name,
        });
    }

    /// <summary>
    /// The name must match exactly, including upper and lower case.
    /// </summary>
    private static Account FriendOf(Account owner, string name) =>
        owner.Friends.Find(friend => friend.Name == name) ?? throw new RefusalException("Bu kişi arkadaş listenizde değil.");
}
