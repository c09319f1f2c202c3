namespace Lavo.Protocol;

/// <summary>A user as messages describe him.</summary>
public sealed record UserRecord(int Id, string Name)
{
    public short PrivilegeId { get; init; }

    /// <summary>His place in the room that the message is about: above 0 a seat, below 0 a spectator, 0 outside games.</summary>
    public short PlayerId { get; init; }

    public IReadOnlyList<Variable> Variables { get; init; } = [];

    /// <summary>Null when the fields hold no id and name.</summary>
    public static UserRecord? Read(DataArray? fields) => fields is [{ Raw: int id }, { Raw: string name }, ..]
        ? new UserRecord(id, name)
        {
            PrivilegeId = fields.GetShort(2),
            PlayerId = fields.GetShort(3),
            Variables = Variable.ReadList(fields.GetArray(4)),
        }
        : null;

    public static IEnumerable<UserRecord> ReadList(DataArray? list) => (list ?? []).Arrays.Select(Read).OfType<UserRecord>();

    public static DataArray WriteList(IEnumerable<UserRecord> users) => DataArray.Of(users, user => user.Write());

    public DataArray Write() => [Id, Name, PrivilegeId, PlayerId, Variable.WriteUserList(Variables)];
}
