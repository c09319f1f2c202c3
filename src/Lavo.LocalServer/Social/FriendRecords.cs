/*
 * Builds the records that tell a player about his friends. List makes full records through
 * Describe, while Whereabouts and Settings make short updates with a type, a name and one group of
 * fields. WithWhereabouts and WithSettings fill those groups for both forms, writing into the
 * record they are given, so a key changed there changes in the list and the update alike.
 */
namespace Lavo.LocalServer.Social;

/// <summary>What a player is told about a friend.</summary>
internal static class FriendRecords
{
    private const int WhereaboutsChanged = 1;
    private const int SettingsChanged = 2;

    /// <summary>The given friends of <paramref name="owner"/>, by user name.</summary>
    public static DataObject List(Account owner, IEnumerable<Account> friends, DateTimeOffset now) =>
        friends.ToDataObject(friend => friend.Name, friend => Describe(owner, friend, now));

    public static DataObject Whereabouts(Account friend) =>
        WithWhereabouts(new DataObject { ["type"] = WhereaboutsChanged, ["name"] = friend.Name }, friend);

    public static DataObject Settings(Account friend) =>
        WithSettings(new DataObject { ["type"] = SettingsChanged, ["name"] = friend.Name }, friend);

    /// <summary>
    /// The isSendQX field depends on the owner, so a record made for one player does not fit
    /// another.
    /// </summary>
    private static DataObject Describe(Account owner, Account friend, DateTimeOffset now)
    {
        var record = new DataObject
        {
            ["userId"] = friend.Name,
            ["screenName"] = friend.ScreenName,
            ["gender"] = friend.Gender,
            ["userPhoto"] = friend.Photo,
            ["point"] = friend.Chips,
            ["isSendQX"] = owner.HasSentChipsTo(friend, now),
            ["ff"] = false,
            ["lastLogin"] = friend.LastLogin.ToDateText(),
        };
        return WithSettings(WithWhereabouts(record, friend), friend);
    }

    /// <summary>Someone who hides from lists cannot be followed either.</summary>
    private static DataObject WithWhereabouts(DataObject record, Account friend)
    {
        // Null for a friend who hides as well as for one who is offline; either way both room
        // names become empty.
        var seen = friend.Settings.IsVisible ? friend.Player : null;
        record["rg"] = seen?.Salon?.Name ?? "";
        record["rn"] = seen?.Table?.Name ?? "";
        // Asks friend.Player rather than seen, so a friend who hides still shows as online, only
        // without a place.
        record["online"] = friend.Player is not null;
        return record;
    }

    private static DataObject WithSettings(DataObject record, Account friend)
    {
        record["invitation"] = friend.Settings.Invitation ? 1 : 0;
        record["isVisible"] = friend.Settings.IsVisible ? 1 : 0;
        return record;
    }
}
