/*
 * Maps the code of each hand request to a function that builds a move from its data. Such a
 * function gives null when the data has the wrong form, and Read turns that null into an
 * Unreadable move, so that there is still something to judge and refuse. Whether the rules allow a
 * move is not checked here.
 */
using Lavo.LocalServer.Game;
using static Lavo.LocalServer.Tables.StoneWire;

namespace Lavo.LocalServer.Tables;

/// <summary>Turns the requests of a hand into moves.</summary>
internal static class MoveReader
{
    /// <summary>
    /// An entry here is enough to have a code routed, because TableRequests registers whatever
    /// Codes lists.
    /// </summary>
    private static readonly Dictionary<string, Func<DataObject, Move?>> Readers = new()
    {
        [TableCodes.Draw] = data => ReadEnum<DrawSource>(data["sp"]) is { } source ? new Move.Draw(source) : null,
        [TableCodes.GiveBack] = _ => new Move.GiveBack(),
        [TableCodes.Open] = ReadOpening,
        [TableCodes.Add] = data => ReadAll(data["s"], ReadAddition) is { } additions ? new Move.Add(additions) : null,
        [TableCodes.TakeBackAdditions] = _ => new Move.TakeBackAdditions(),
        [TableCodes.TakeBackOpenings] = _ => new Move.TakeBackOpenings(),
        [TableCodes.GoForPairs] = _ => new Move.GoForPairs(),
        [TableCodes.Discard] = data => ReadStone(data["s"]) is { } stone ? new Move.Discard(stone) : null,
        [TableCodes.AutoPlay] = data => ReadStone(data["s"]) is { } stone ? new Move.AutoPlay(stone) : null,
    };

    public static IEnumerable<string> Codes => Readers.Keys;

    /// <summary>
    /// A code without an entry throws KeyNotFoundException, so pass only those in Codes.
    /// </summary>
    public static Move Read(string code, DataObject data) => Readers[code](data) ?? new Unreadable(code);

    /// <summary>
    /// One unreadable stone spoils the whole opening: it makes its group null, and a null group
    /// makes ReadAll give null. An empty array does not, and yields an opening with no groups.
    /// </summary>
    private static Move.Open? ReadOpening(DataObject data) =>
        ReadEnum<GroupKind>(data["t"]) is { } kind && ReadAll(data["s"], ReadGroup) is { } groups
            ? new Move.Open(kind, groups)
            : null;

    private static IReadOnlyList<Stone>? ReadGroup(DataValue value) =>
        value.AsArray()?.Select(ReadStone).ToList() is { } stones && !stones.Contains(null) ? [.. stones.OfType<Stone>()] : null;

    /// <summary>Null unless the value is an array and every element of it can be read.</summary>
    private static List<T>? ReadAll<T>(DataValue value, Func<DataValue, T?> read)
        where T : class =>
        value.AsArray()?.Select(read).ToList() is { } items && !items.Contains(null) ? [.. items.OfType<T>()] : null;

    /// <summary>The referee refuses it like any move that he does not know.</summary>
    private sealed record Unreadable(string Code) : Move;
}
