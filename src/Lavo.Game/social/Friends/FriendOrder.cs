/*
 * Sorts the friends by screen name under Turkish rules; the sorting runs when the result is
 * enumerated, and equal names keep their order.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.Helpers;

/// <summary>The order in which friends are listed.</summary>
public static class FriendOrder
{
    public static IEnumerable<FriendHelper> GetFriendsByName(this IFriendsService friends) =>
        friends.GetFriends().OrderBy(friend => friend.ScreenName, TurkishText.NameComparer);
}
