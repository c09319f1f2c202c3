/*
 * Answers questions about accounts and saves a player's settings. The constructor binds each
 * request to its handler, and the answer goes back to the asker under the same command. Most
 * handlers only read; ShowProfile also notes the asker as a looker on the account he opens, and
 * SaveSettings changes the account, then tells his friends.
 */
namespace Lavo.LocalServer.Social;

/// <summary>Profiles, the leaderboard, and what a player asks about or changes in his own account.</summary>
internal sealed class ProfileService
{
    private const int LeaderboardSize = 25;

    private readonly Zone _zone;

    public ProfileService(Zone zone)
    {
        _zone = zone;
        zone.Router.On("$GUI", ShowProfile);
        zone.Router.On("$TP", ShowLeaderboard);
        zone.Router.On("$WLMP", ShowLookers);
        zone.Router.On("$VS", ShowVipStatus);
        zone.Router.On("$S", request => request.Sender.Send("$S", new DataObject { ["email"] = request.Sender.Account.Email }));
        zone.Router.On("$SUS", SaveSettings);
    }

    private static void ShowLookers(ClientRequest request)
    {
        var account = request.Sender.Account;
        // Only the names are kept for VIP members; the mere number of lookers goes out with every
        // profile as wlc.
        if (!account.IsVip)
            throw new RefusalException("Bu özelliği kullanabilmek için VIP üyelik satın almalısınız.");

        var lookers = DataArray.Of(account.Lookers, looker => new DataObject
        {
            ["looker_id"] = looker.Name,
            ["screenName"] = looker.ScreenName,
            ["userPhoto"] = looker.Photo,
            ["online"] = looker.Player is not null,
            ["Gender"] = looker.Gender,
        });
        request.Sender.Send("$WLMP", new DataObject { ["l"] = lookers });
    }

    private static void ShowVipStatus(ClientRequest request)
    {
        var account = request.Sender.Account;
        // Without a running membership the date is left empty, so a past end date is not shown.
        var endDate = account.IsVip ? account.VipUntil.ToDateText() : "";
        request.Sender.Send("$VS", new DataObject { ["isVip"] = account.IsVip, ["end_date"] = endDate });
    }

    /// <summary>Takes any subset of the settings, and answers with all of them as they now stand.</summary>
    private static void SaveSettings(ClientRequest request)
    {
        var account = request.Sender.Account;
        // Must come first: publishing, the answer and both notices to friends read the settings as
        // this leaves them.
        account.Settings.Take(request.Data, account);
        account.Publish();
        request.Sender.Send("$SUS", account.Settings.ToData());
        account.SendToFriends("$FSI", FriendRecords.Settings(account));
        // Whereabouts depend on the visibility setting, so they are sent again. A player at a
        // table who hides himself thereby has his salon and table names emptied for his friends,
        // and they return when he shows himself.
        account.SendToFriends("$FSI", FriendRecords.Whereabouts(account));
    }

    private void ShowProfile(ClientRequest request)
    {
        var asker = request.Sender.Account;
        var name = request.Text("userName");
        // Players who are online are searched first; the accounts are asked only when none of them
        // has the name, which is how profiles of offline members open.
        var account = _zone.Players.Find(name)?.Account ?? _zone.Accounts.Require(name);
        var record = account.Record;
        // Stands before the answer is built, so that wlc is read after this look has been noted.
        account.NoteLooker(asker);
        // The fields isFriend and blockType show the asker's own relation to the account. In ld,
        // clp and nlp are the points at which the present and the next level begin: at level 4
        // they are PointsAt(4) and PointsAt(5), with the account's own points in mlp.
        request.Sender.Send("$GUI", new DataObject
        {
            ["userId"] = account.Name,
            ["screenName"] = account.ScreenName,
            ["country"] = "Türkiye",
            ["point"] = account.Chips,
            ["gem"] = account.Gems,
            ["isVip"] = account.IsVip,
            ["playedGames"] = record.Played,
            ["wonGames"] = record.Won,
            ["canakCount"] = record.PotsBroken,
            ["highestCanak"] = record.BiggestPot,
            ["level"] = record.Level,
            ["ld"] = new DataObject
            {
                ["clp"] = GameRecord.PointsAt(record.Level),
                ["mlp"] = record.Points,
                ["nlp"] = GameRecord.PointsAt(record.Level + 1),
            },
            ["friendsCount"] = account.Friends.Count,
            ["isFriend"] = asker.Friends.Contains(account),
            ["blockType"] = asker.Blocked.Contains(account) ? 1 : 0,
            ["wlc"] = account.Lookers.Count.ToDigits(),
        });
    }

    private void ShowLeaderboard(ClientRequest request)
    {
        // The sort is stable, so accounts with equal chips keep their order in Accounts.All, and
        // that order decides who gets the last place in a tie. With fewer than 25 accounts all of
        // them are listed.
        var richest = _zone.Accounts.All.OrderByDescending(account => account.Chips).Take(LeaderboardSize);
        request.Sender.Send("$TP", richest.ToDataObject(account => account.Name, account => new DataObject
        {
            ["userId"] = account.Name,
            ["screenName"] = account.ScreenName,
            ["gender"] = account.Gender,
            ["photo"] = account.Photo,
            ["point"] = account.Chips,
        }));
    }
}
