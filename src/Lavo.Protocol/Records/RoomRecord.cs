/*
 * Carries a room to and from messages as a positional array. Read and Write must agree on the
 * positions: id, name and group at 0 to 2, the flags at 3 to 5, the user counts at 6 and 7, the
 * variables at 8 and the spectator counts at 9 and 10. Only the id and name are required to read
 * one.
 */
namespace Lavo.Protocol;

/// <summary>A room as messages describe it.</summary>
public sealed record RoomRecord(int Id, string Name, string GroupId)
{
    public bool IsGame { get; init; }
    public bool IsHidden { get; init; }
    public bool HasPassword { get; init; }

    /// <summary>In a game room, the seated players only.</summary>
    public short UserCount { get; init; }

    public short MaxUsers { get; init; }
    public IReadOnlyList<Variable> Variables { get; init; } = [];
    public short SpectatorCount { get; init; }
    public short MaxSpectators { get; init; }

    /// <summary>Null when the fields hold no id and name.</summary>
    public static RoomRecord? Read(DataArray? fields) => fields is [{ Raw: int id }, { Raw: string name }, ..]
        ? new RoomRecord(id, name, fields.GetString(2) ?? "")
        {
            IsGame = fields.GetBool(3),
            IsHidden = fields.GetBool(4),
            HasPassword = fields.GetBool(5),
            UserCount = fields.GetShort(6),
            MaxUsers = fields.GetShort(7),
            Variables = Variable.ReadList(fields.GetArray(8)),
            SpectatorCount = fields.GetShort(9),
            MaxSpectators = fields.GetShort(10),
        }
        : null;

    /// <summary>
    /// A null list gives no rooms, and OfType drops the nulls that Read returns for malformed
    /// entries.
    /// </summary>
    public static IEnumerable<RoomRecord> ReadList(DataArray? list) => (list ?? []).Arrays.Select(Read).OfType<RoomRecord>();

    public static DataArray WriteList(IEnumerable<RoomRecord> rooms) => DataArray.Of(rooms, room => room.Write());

    public DataArray Write()
    {
        DataArray fields =
            [Id, Name, GroupId, IsGame, IsHidden, HasPassword, UserCount, MaxUsers, Variable.WriteRoomList(Variables)];
        // A game room takes 11 fields, another room 9.
        return IsGame ? [.. fields, SpectatorCount, MaxSpectators] : fields;
    }
}
