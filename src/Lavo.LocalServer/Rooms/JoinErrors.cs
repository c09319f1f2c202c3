namespace Lavo.LocalServer.Rooms;

/// <summary>
/// The <c>ec</c> of a refused join. Its <c>ep</c> names the room, for <see cref="AlreadyJoined"/> the user, or for
/// <see cref="Other"/> gives the reason.
/// </summary>
public static class JoinErrors
{
    /// <summary>He is in that room already. Clients word it as the user being in the room, so its detail is his name.</summary>
    public const short AlreadyJoined = 19;

    public const short Full = 20;

    public const short NoSuchRoom = 22;

    /// <summary>A reason of the game's own, such as too few chips.</summary>
    public const short Other = 28;
}
