/*
 * Answers the moderation commands that deal with bans, each registered in the constructor with the
 * privilege it requires. BanOrLift and LiftAllOf change the shared BanList, which also writes the
 * history, while the look-ups only read. A new ban enters the list first, and then the online
 * players it covers are dropped. Commands that need one account by name go through Search, which
 * throws a refusal when nobody is found.
 */
namespace Lavo.LocalServer.Moderation;

/// <summary>Bans, their lifting, and the look-ups with which a moderator finds whom to ban.</summary>
internal sealed class BanService
{
    private const int ByAddress = 0;
    private const int MaxMatches = 50;

    private readonly Zone _zone;
    private readonly BanList _bans;

    public BanService(Zone zone, BanList bans)
    {
        _zone = zone;
        _bans = bans;
        zone.Router.On("$BUFS", Privileges.IsModerator, BanOrLift);
        zone.Router.On("$RBU", Privileges.IsRoot, LiftAllOf);
        zone.Router.On("$GUCS", Privileges.IsSenior, ShowDetails);
        zone.Router.On("$SIU", Privileges.IsSenior, ListByAddress);
        zone.Router.On("$LSU", Privileges.IsSenior, ListByName);
    }

    /// <summary>The duration is in minutes; 0 lifts the ban.</summary>
    private void BanOrLift(ClientRequest request)
    {
        var moderator = request.Sender.Account;
        var target = request.Target(_zone.Accounts.Find(request.Text("banId")));
        // Null makes this a ban on the account alone; otherwise it holds for the target's address.
        var address = request.Data.GetInt("banMode") == ByAddress ? target.Address : null;
        // An empty address would match each account that has none, so the request ends here, for a
        // lifting too.
        if (address == "")
            throw new RefusalException("Bu kullanıcının bilinen bir IP adresi yok.");

        var minutes = request.Data.GetInt("duration");
        if (minutes <= 0)
        {
            // Lifting by address removes the bans on that address whoever they were aimed at.
            // Lifting by account removes only the target's account bans and leaves an address ban
            // in force.
            _bans.Lift(moderator, ban => ban.Address == address && (address is not null || ban.Target == target));
            return;
        }

        var ban = new Ban(target, moderator, address, _zone.Now.AddMinutes(minutes));
        _bans.Add(ban);
        // Asks the new ban itself, so moderators at a banned address stay connected. ToArray
        // completes the search before the first drop, in case dropping changes the collection.
        foreach (var player in _zone.Players.All.Where(each => ban.Covers(each.Account, each.Account.Address)).ToArray())
            _zone.Players.Drop(player, DropReason.Banned);
    }

    private void LiftAllOf(ClientRequest request)
    {
        var banner = Search(request);
        // Matches on who imposed the ban; the history names the sender as the one who lifted it.
        _bans.Lift(request.Sender.Account, ban => ban.Moderator == banner);
    }

    /// <summary>
    /// Expiry leaves no history entry, and an address ban may be recorded under another account, so
    /// isBanned is worked out from the bans in force and not from the last entry.
    /// </summary>
    private void ShowDetails(ClientRequest request)
    {
        var account = Search(request);
        request.Sender.Send("$GUCS", new DataObject
        {
            ["isOnline"] = account.Player is not null,
            ["isBanned"] = _bans.Covers(account, account.Address),
            ["banList"] = DataArray.Of(_bans.HistoryOf(account), entry => new DataObject
            {
                ["isBan"] = entry.IsBan,
                ["name"] = entry.Moderator.ScreenName,
                ["date"] = entry.Time.ToDateText(),
            }),
            ["ip"] = account.Address,
        });
    }

    private void ListByAddress(ClientRequest request)
    {
        var account = Search(request);
        // Accounts without an address are not neighbours of each other. The account itself is
        // listed too when it has one.
        var neighbours = _zone.Accounts.All.Where(other => other.Address == account.Address && other.Address != "");
        request.Sender.Send("$SIU", new DataObject
        {
            ["id"] = account.Name,
            ["ip"] = account.Address,
            ["isOnline"] = account.Player is not null,
            ["userList"] = DataArray.Of(neighbours, other => other.ScreenName),
        });
    }

    private void ListByName(ClientRequest request)
    {
        var name = request.Text("name");
        var member = _zone.Accounts.FindMember(name);
        // The account that FindMember returns qualifies even when its screen name does not contain
        // the text.
        var matches = _zone.Accounts.All.Where(account => account == member || Names.Contains(account.ScreenName, name));
        var list = DataArray.Of(matches.Take(MaxMatches), account => new DataObject
        {
            ["id"] = account.Name,
            ["name"] = account.ScreenName,
            ["score"] = account.Chips,
            ["date"] = account.LastLogin.ToDateText(),
        });
        request.Sender.Send("$LSU", new DataObject { ["userList"] = list });
    }

    private Account Search(ClientRequest request) =>
        _zone.Accounts.Search(request.Text("name")) ?? throw new RefusalException(AccountBook.NotFound);
}
