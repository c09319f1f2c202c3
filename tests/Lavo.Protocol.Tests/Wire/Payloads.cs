/*
 * Builds random payloads for the round-trip, mutation and garbage-message tests. Flat values are
 * the leaves; the recursive generator mixes them with arrays and objects until its depth reaches
 * zero.
 */
using CsCheck;

namespace Lavo.Protocol.Tests.Wire;

/// <summary>Generates payloads of every wire type, nested a few levels deep.</summary>
internal static class Payloads
{
    /// <summary>
    /// Mixes letters of one, two and three UTF-8 bytes, so byte and character counts differ; empty
    /// text occurs too. Static initializers run from top to bottom, so this must stay above the
    /// generators that use it.
    /// </summary>
    private static readonly Gen<string> Text = Gen.String[Gen.Char["aZ09 $<şİığÇ€"], 0, 12];

    private static readonly Gen<DataValue> Flat = Gen.OneOf(
        Gen.Const(DataValue.Null),
        Gen.Bool.Select(value => (DataValue)value),
        Gen.Byte.Select(value => (DataValue)value),
        Gen.Short.Select(value => (DataValue)value),
        Gen.Int.Select(value => (DataValue)value),
        Gen.Long.Select(value => (DataValue)value),
        Gen.Float.Select(value => (DataValue)value),
        Gen.Double.Select(value => (DataValue)value),
        Text.Select(value => (DataValue)value),
        Gen.Bool.Array[0, 5].Select(value => (DataValue)value),
        Gen.Byte.Array[0, 5].Select(value => (DataValue)value),
        Gen.Short.Array[0, 5].Select(value => (DataValue)value),
        Gen.Int.Array[0, 5].Select(value => (DataValue)value),
        Gen.Long.Array[0, 5].Select(value => (DataValue)value),
        Gen.Float.Array[0, 5].Select(value => (DataValue)value),
        Gen.Double.Array[0, 5].Select(value => (DataValue)value),
        Text.Array[0, 5].Select(value => (DataValue)value));

    public static Gen<DataObject> Any { get; } = ObjectOf(Value(depth: 3));

    /// <summary>
    /// Four draws in six are flat, which keeps payloads small. Each level builds the next one down
    /// twice, so the cost of building grows quickly with depth.
    /// </summary>
    public static Gen<DataValue> Value(int depth) => depth == 0
        ? Flat
        : Gen.Frequency(
            (4, Flat),
            (1, Value(depth - 1).Array[0, 4].Select(items => (DataValue)DataArray.Of(items, item => item))),
            (1, ObjectOf(Value(depth - 1)).Select(entries => (DataValue)entries)));

    /// <summary>
    /// Without a key generator, keys are random text. Up to eight pairs are drawn, and a repeated
    /// key overwrites the earlier value, so the object may end up with fewer entries.
    /// </summary>
    public static Gen<DataObject> ObjectOf(Gen<DataValue> values, Gen<string>? keys = null) =>
        (keys ?? Text).Select(values).Array[0, 8].Select(entries =>
        {
            var result = new DataObject();
            foreach (var (key, value) in entries)
                result[key] = value;
            return result;
        });
}
