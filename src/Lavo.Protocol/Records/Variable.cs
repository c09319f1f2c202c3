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
        // A typed array, such as the int array of a table's robot seats, travels as a generic array of the same values.
        DataArray or Array => VariableKind.Array,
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

    // Variables know only two numeric types, and an array variable holds only a generic array: a peer neither writes a
    // typed array into a variable nor reads one back as an array. One that cannot be carried so is refused when written.
    private DataValue WireValue => (Kind, Value.Raw) switch
    {
        (VariableKind.Int, _) => Value.AsInt(),
        (VariableKind.Double, _) => Value.AsDouble(),
        (VariableKind.Array, Array items) => Generic(items),
        _ => Value,
    };

    private static DataArray Generic(Array items) => items switch
    {
        bool[] flags => DataArray.Of(flags, flag => flag),
        byte[] numbers => DataArray.Of(numbers, number => number),
        short[] numbers => DataArray.Of(numbers, number => number),
        int[] numbers => DataArray.Of(numbers, number => number),
        long[] numbers => DataArray.Of(numbers, number => number),
        float[] numbers => DataArray.Of(numbers, number => number),
        double[] numbers => DataArray.Of(numbers, number => number),
        string[] texts => DataArray.Of(texts, text => text),
        _ => throw new ProtocolException($"A variable cannot hold an array of {items.GetType().Name}."),
    };
}
