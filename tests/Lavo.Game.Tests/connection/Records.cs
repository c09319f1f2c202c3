/*
 * Builds the rooms, seats and users that the connection tests feed to the services and readers.
 */
namespace Lavo.Game.Tests.Connection;

/// <summary>Short ways to write the server's records.</summary>
internal static class Records
{
    public static byte[] OnePixelPng { get; } =
        Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAIAAACQd1PeAAAADElEQVR4nGP4z8AAAAMBAQDJ/pLvAAAAAElFTkSuQmCC");

    /// <summary>
    /// The salon's group carries the salon's own name, so subscribing to group "gold" and entering
    /// salon "gold" belong together.
    /// </summary>
    public static RoomRecord Salon(string name, int id = 10) => new(id, name, GroupId: name) { MaxUsers = 100 };

    /// <summary>
    /// The id is always 20 and the group "gold"; expected requests such as "LeaveRoom r=20" and
    /// "$SG@20" rely on it.
    /// </summary>
    public static RoomRecord Table(short seats = 4, params Variable[] variables) =>
        new(20, "Masa7", GroupId: "gold") { IsGame = true, MaxUsers = seats, Variables = variables };

    public static Variable Seat(int slot, string? userName) => new($"slot{slot}", new DataObject { ["userName"] = userName });

    public static UserRecord Player(int id, string name, params Variable[] variables) => new(id, name) { Variables = variables };

    /// <summary>
    /// Strangers all share id 2, so they differ only by name. The screenName key is set even when
    /// its value is null.
    /// </summary>
    public static User Stranger(string name = "2002", int privilege = 0, string? screenName = null) =>
        new(id: 2, name) { PrivilegeId = privilege, Variables = { ["screenName"] = screenName } };
}
