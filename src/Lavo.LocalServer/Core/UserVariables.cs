/*
 * Builds a player's whole variable list afresh from his account and table. Player.Publish compares
 * it by name with what it last published and sends the entries that differ, so a change made here
 * or in the account reaches clients only once Publish runs.
 */
namespace Lavo.LocalServer.Core;

/// <summary>What every client that knows a player is told about him.</summary>
internal static class UserVariables
{
    public static Variable[] Of(Player player)
    {
        var account = player.Account;
        // Both pictures travel inside the one variable "details".
        var gift = new DataObject { ["p"] = account.Gifts.PermanentPicture, ["t"] = account.Gifts.TemporaryPicture };
        return
        [
            new("screenName", account.ScreenName),
            new("Gender", account.Gender),
            new("userPhoto", account.Photo),
            new("point", account.Chips),
            new("gem", account.Gems),
            new("playedGames", account.Record.Played),
            new("isVip", account.IsVip),
            new("isSilent", (int)account.Silence),
            new("roomName", player.Table?.Name ?? ""),
            new("settings", account.Settings.ToData()),
            new("details", new DataObject { ["gift"] = gift }),
            new("bln", account.Blocked.ToDataObject(blocked => blocked.Name, blocked => blocked.ScreenName)),
        ];
    }
}
