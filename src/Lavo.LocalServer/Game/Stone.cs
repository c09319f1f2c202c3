using System.Globalization;

namespace Lavo.LocalServer.Game;

/// <summary>The colour of a stone, numbered as on the wire. Only the fake lavo tile has none.</summary>
public enum Suit
{
    None,
    Red,
    Yellow,
    Black,
    Blue,
}

/// <summary>
/// The face of a stone. Its short notation is the colour's letter (r, y, k, b) and the number, as in "k9"; the fake lavo
/// tile is "f".
/// </summary>
public readonly record struct Stone(Suit Suit, int Number)
{
    public const int HighestNumber = 13;

    private const string Letters = "frykb";

    public static Stone Fake => default;

    public static IReadOnlyList<Suit> Suits { get; } = [Suit.Red, Suit.Yellow, Suit.Black, Suit.Blue];

    /// <summary>The 106 stones of a game: two of every face.</summary>
    public static IReadOnlyList<Stone> FullSet { get; } =
    [
        .. Suits.SelectMany(suit => Enumerable.Range(1, HighestNumber).Select(number => new Stone(suit, number)))
            .Append(Fake)
            .SelectMany(stone => Enumerable.Repeat(stone, 2)),
    ];

    public bool IsFake => this == Fake;

    /// <summary>The next number of the same colour; 1 follows 13.</summary>
    public Stone Successor() => this with { Number = (Number % HighestNumber) + 1 };

    /// <summary>What the stone counts as in a hand whose lavo tile is given: a fake one stands for that face.</summary>
    public Stone CountsAs(Stone lavo) => IsFake ? lavo : this;

    public static Stone Parse(string text)
    {
        var stone = new Stone(
            (Suit)Letters.IndexOf(text[0], StringComparison.Ordinal),
            text.Length == 1 ? 0 : int.Parse(text.AsSpan(1), CultureInfo.InvariantCulture));
        return FullSet.Contains(stone) ? stone : throw new FormatException($"There is no stone \"{text}\".");
    }

    /// <summary>Reads stones separated by blanks, such as "r4 y5 k9 b2".</summary>
    public static Stone[] ParseAll(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    public static string Format(IEnumerable<Stone> stones) => string.Join(' ', stones);

    public override string ToString() =>
        IsFake ? "f" : string.Create(CultureInfo.InvariantCulture, $"{Letters.ElementAtOrDefault((int)Suit)}{Number}");
}
