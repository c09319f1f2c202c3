namespace Lavo.Protocol;

/// <summary>The kinds of value that a variable can hold, numbered as on the wire.</summary>
public enum VariableKind : byte
{
    Null = 0,
    Bool = 1,
    Int = 2,
    Double = 3,
    String = 4,
    Object = 5,
    Array = 6,
}

/// <summary>A named value on a user or a room. In an update, a null value deletes the variable.</summary>
public sealed record Variable(string Name, DataValue Value)
{
    /// <summary>Room variables only.</summary>
    public bool IsPrivate { get; init; }

    /// <summary>Room variables only.</summary>
    public bool IsPersistent { get; init; }

    public VariableKind Kind => Value.Raw switch
    {
        bool => VariableKind.Bool,
        byte or short or int => VariableKind.Int,
        long or float or double => VariableKind.Double,
        string => VariableKind.String,
        DataObject => VariableKind.Object,
        // An array variable may hold a typed array as well, such as the int array of a table's robot seats.
        DataArray or bool[] or short[] or int[] or long[] or float[] or double[] or string[] => VariableKind.Array,
        _ => VariableKind.Null,
    };

    /// <summary>Reads a list of user or room variables; entries without a name are left out.</summary>
    public static IReadOnlyList<Variable> ReadList(DataArray? list) =>
        [.. (list ?? []).Arrays.Where(fields => fields.GetString(0) is not null).Select(Read)];

    public static DataArray WriteUserList(IEnumerable<Variable> variables) =>
        DataArray.Of(variables, variable => variable.Write());

    public static DataArray WriteRoomList(IEnumerable<Variable> variables) =>
        DataArray.Of(variables, variable => variable.WriteForRoom());

    private static Variable Read(DataArray fields)
    {
        var value = (VariableKind)fields.GetByte(1) == VariableKind.Null ? DataValue.Null : fields[2];
        return new Variable(fields.GetString(0)!, value) { IsPrivate = fields.GetBool(3), IsPersistent = fields.GetBool(4) };
    }

    private DataArray Write() => [Name, (byte)Kind, WireValue];

    private DataArray WriteForRoom() => [.. Write(), IsPrivate, IsPersistent];

    // Variables know only two numeric types.
    private DataValue WireValue => Kind switch
    {
        VariableKind.Int => (DataValue)Value.AsInt(),
        VariableKind.Double => (DataValue)Value.AsDouble(),
        _ => Value,
    };
}
