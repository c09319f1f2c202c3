namespace Lavo.Protocol;

/// <summary>Someone who is logged in. The client updates the record in place for as long as we share a room with him.</summary>
public sealed class User(int id, string name)
{
    /// <summary>The number that the server gave this login; the next login of the same account gets another.</summary>
    public int Id => id;

    public string Name => name;

    public bool IsItMe { get; init; }

    public int PrivilegeId { get; set; }

    public VariableSet Variables { get; } = new();

    public override string ToString() => $"[User: {Name}, Id: {Id}]";

    internal void Update(UserRecord record)
    {
        PrivilegeId = record.PrivilegeId;
        Variables.Apply(record.Variables);
    }
}
