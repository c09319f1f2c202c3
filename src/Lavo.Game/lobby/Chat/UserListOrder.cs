using Lavo.Protocol;

namespace Assets.Game.Scripts.Helpers;

/// <summary>The order of the user lists: root, the operators from the highest, then all by name.</summary>
public static class UserListOrder
{
    public static IEnumerable<User> InListOrder(this IEnumerable<User> users) =>
        users.OrderByDescending(Rank).ThenBy(UserHelper.ScreenName, TurkishText.NameComparer);

    private static int Rank(User user) => user.PrivilegeId switch
    {
        PrivilegeCapabilities.RootId => int.MaxValue,
        PrivilegeCapabilities.HighestOperatorId => int.MaxValue - 1,
        < PrivilegeCapabilities.RootId => 0,
        var id => id,
    };
}
