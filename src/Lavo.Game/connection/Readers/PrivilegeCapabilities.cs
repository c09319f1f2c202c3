using Lavo.Protocol;

namespace Assets.Game.Scripts.Helpers;

/// <summary>Which moderator actions the client offers for a privilege id. The server checks each one again.</summary>
public static class PrivilegeCapabilities
{
    public const int RootId = 3;
    public const int HighestOperatorId = 9;

    private static readonly int[] _privilegeIdRoots = [RootId];
    private static readonly int[] _privilegeIdOPs = [4, 5, 6, 7, 8, 9];
    private static readonly int[] _privilegeIdMute = [3, 4, 5, 6, 7, 8, 9];
    private static readonly int[] _privilegeIdKick = [3, 4, 5, 6, 7, 8, 9];
    private static readonly int[] _privilegeIdBan = [3, 4, 5, 6, 7, 8, 9];
    private static readonly int[] _privilegeIdSetChip = [3, 5, 6, 7, 8, 9];
    private static readonly int[] _privilegeIdAddChip = [8, 9];

    public static bool IsRoot(User user) => _privilegeIdRoots.Contains(user.PrivilegeId);

    public static bool IsOP(User user) => IsRoot(user) || _privilegeIdOPs.Contains(user.PrivilegeId);

    /// <summary>Root's id or any above it, whether or not that is a known operator's.</summary>
    public static bool IsStaff(User user) => user.PrivilegeId >= RootId;

    public static bool CanMute(User user) => IsOPIn(_privilegeIdMute, user);

    public static bool CanKick(User user) => IsOPIn(_privilegeIdKick, user);

    public static bool CanBan(User user) => IsOPIn(_privilegeIdBan, user);

    public static bool CanSetChip(User user) => IsOPIn(_privilegeIdSetChip, user);

    public static bool CanAddChip(User user) => IsOPIn(_privilegeIdAddChip, user);

    /// <summary>1 to 6 for the operators; 0 for root and for ordinary players.</summary>
    public static int OPLevel(User user) => Math.Max(0, user.PrivilegeId - RootId);

    /// <summary>Nobody may act on root, root may act on anyone else, and others only on lower levels.</summary>
    public static bool CanModifyUser(User user, User target) =>
        !IsRoot(target) && (IsRoot(user) || OPLevel(target) < OPLevel(user));

    private static bool IsOPIn(int[] privilegeIds, User user) => IsOP(user) && privilegeIds.Contains(user.PrivilegeId);
}
