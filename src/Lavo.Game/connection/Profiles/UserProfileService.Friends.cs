/*
 * Keeps the shared friend list in step with the pushes that OnExtensionResponse passes on.
 * OnFriendListChange adds and removes entries, while OnFriendStatus overwrites fields in the
 * record of a friend who is already listed. Screens learn of it by signal: a changed relation goes
 * out through UserBlocked, a new place through FriendStatusInformation. Pushes about blocks use
 * AnnounceRelationChange too.
 */
using Assets.Game.Scripts.Managers;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

// Applies the server's pushes to the own friend list.
public sealed partial class UserProfileService
{
    private const string NameKey = "name";
    private const int PlaceChange = 1;
    private const int SettingsChange = 2;

    /// <summary>What <see cref="UserBlocked"/> carries to say that the friend or block relation with a player changed.</summary>
    private const int RelationChanged = 1;

    /// <summary>Returns the last friend who was new, if any. A friend who is already listed keeps his record.</summary>
    private static FriendHelper? AddFriends(DataObject? records)
    {
        FriendHelper? lastAdded = null;
        foreach (var (name, value) in records ?? [])
        {
            // An entry whose value is no object is skipped, so a listed friend starts out with a
            // record.
            var friend = new FriendHelper { Data = value.AsObject() };
            if (friend.Data is not null && SOManager.myFriendList.TryAdd(name, friend))
                lastAdded = friend;
        }

        return lastAdded;
    }

    /// <summary>
    /// Writes into the record that the listed FriendHelper reads from, so whoever holds that helper
    /// sees the new values at once. A player who is not listed is passed over.
    /// </summary>
    private static void UpdateFriend(string name, DataObject push, params ReadOnlySpan<string> keys)
    {
        if (SOManager.myFriendList.GetValueOrDefault(name)?.Data is not { } record)
            return;

        foreach (var key in keys)
            record[key] = push[key];
    }

    private void OnFriendListChange(DataObject data)
    {
        switch (data.GetString("t"))
        {
            // Merges without clearing first and raises no signal; SOManager.ForgetConnection is
            // what empties the list between connections.
            case "list":
                AddFriends(data.GetObject("mf"));
                break;
            case "add":
                // When the push brings nobody new, AddFriends returns null and no signal goes out.
                // When it brings several, only the last is announced.
                AnnounceRelationChange(AddFriends(data.GetObject("mf"))?.Id);
                break;
            // The name is checked in the case itself because a dictionary throws on a null key; a
            // removal without one is ignored.
            case "remove" when data.GetString(NameKey) is { } name:
                SOManager.myFriendList.Remove(name);
                AnnounceRelationChange(name);
                break;
        }
    }

    private void OnFriendStatus(DataObject data)
    {
        if (data.GetString(NameKey) is not { } name)
            return;

        switch (data.GetInt("type"))
        {
            case PlaceChange:
                // The record is updated before the signal, so a listener that looks the friend up
                // already finds the new place.
                UpdateFriend(name, data, FriendHelper.ROOM_GROUP, FriendHelper.ROOM_NAME, FriendHelper.ONLINE);
                // Reads the place from the push itself, not from the list, so it is announced for
                // an unlisted player as well.
                var place = new FriendHelper { Data = data };
                FriendStatusInformation.Dispatch(name, place.RoomGroup, place.RoomName, place.IsOnline);
                break;
            case SettingsChange:
                UpdateFriend(name, data, FriendHelper.INVITATION, FriendHelper.VISIBLE);
                break;
        }
    }

    private void AnnounceRelationChange(string? name)
    {
        if (name is not null)
            UserBlocked.Dispatch(name, RelationChanged);
    }
}
