/*
 * Lets referee tests state a hand and its moves as text. Start deals the arranged racks, Accept
 * plays a list of moves that must all succeed, and Try plays one and hands back the verdict,
 * refusal included. Both go through Read, which turns a move's first word into its type and parses
 * the rest. Picture prints the state, so that two moments of a hand can be compared as strings.
 */
using Lavo.LocalServer.Game;

namespace Lavo.LocalServer.Tests.Game;

/// <summary>Arranged hands and a short way to write moves. The lavo tile is always b1.</summary>
internal static class Hands
{
    /// <summary>Series that add up to exactly 101: rows 0 to 3 once opened.</summary>
    public const string Opener = "r10 r11 r12 | y11 k11 b11 | k5 k6 k7 k8 | b2 b3 b4";

    /// <summary>
    /// Seat 1 always starts, and the indicator b13 is what makes b1 the lavo tile. The fixed seed
    /// keeps whatever Deal.Arranged takes from the random source the same in each run.
    /// </summary>
    public static Referee Start(string rack1, string rack2 = "", string deck = "", Rules? rules = null)
    {
        rules ??= new Rules();
        var plan = new DealPlan { Racks = [Loose(rack1), Loose(rack2)], Indicator = "b13", Deck = deck };
        return new Referee(rules, Deal.Arranged(plan, rules.Seats, starter: 1, new Random(1)));
    }

    /// <summary>
    /// Drops the bars between groups, so one text can serve both as a rack and as the groups laid
    /// from it. The spaces around a bar stay, which leaves two in a row.
    /// </summary>
    public static string Loose(string groups) => groups.Replace("|", "", StringComparison.Ordinal);

    /// <summary>Plays moves separated by ";" for whoever's turn it is; each must be accepted.</summary>
    public static List<HandEvent> Accept(this Referee referee, string moves)
    {
        List<HandEvent> events = [];
        // Empty entries are dropped, so "" plays nothing and "pass;pass;" is two moves.
        foreach (var move in moves.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var verdict = referee.Try(move);
            Assert.True(verdict.Refusal is null, $"{move}: {verdict.Refusal}");
            events.AddRange(verdict.Events);
        }

        return events;
    }

    /// <summary>
    /// Plays for the seat whose turn it is; a move out of turn has to go to Referee.Play with its
    /// seat.
    /// </summary>
    public static Verdict Try(this Referee referee, string move) => referee.Play(referee.Turn.Seat, Read(referee, move));

    /// <summary>Where every stone is, as text.</summary>
    public static string Picture(this Referee referee) => string.Join(
        '\n',
        referee.Rules.SeatNumbers
            .Select(seat => $"{Stone.Format(referee[seat].Rack.OrderBy(Text))} / {Stone.Format(referee[seat].Pile)}")
            .Concat(referee.Layout.Series.Concat(referee.Layout.Pairs).Select(row => row.ToString()))
            .Append($"{Stone.Format(referee.Deck)} {referee.ActiveSeat} {referee.Turn.Drawn} {referee.Turn.Now.Opening}"));

    /// <summary>
    /// Sort key for the racks in Picture, so that equal racks print alike however their stones lie;
    /// piles and the deck keep their order.
    /// </summary>
    private static string Text(Stone stone) => stone.ToString();

    /// <summary>
    /// Cuts at the first space only: "add r9&gt;0 r8&gt;0" becomes "add" and "r9&gt;0 r8&gt;0". A
    /// word that is unknown or lacks its argument throws, so a typing error is not taken for a
    /// refusal. "pass" is whatever move the referee itself would force at that moment.
    /// </summary>
    private static Move Read(Referee referee, string move) => move.Split(' ', 2) switch
    {
        ["deck"] => new Move.Draw(DrawSource.Deck),
        ["side"] => new Move.Draw(DrawSource.Side),
        ["back"] => new Move.GiveBack(),
        ["series", var groups] => new Move.Open(GroupKind.Series, Groups(groups)),
        ["pairs", var groups] => new Move.Open(GroupKind.Pairs, Groups(groups)),
        ["add", var entries] => new Move.Add(Additions(GroupKind.Series, entries)),
        ["complete", var entries] => new Move.Add(Additions(GroupKind.Pairs, entries)),
        ["unadd"] => new Move.TakeBackAdditions(),
        ["unopen"] => new Move.TakeBackOpenings(),
        ["double"] => new Move.GoForPairs(),
        ["discard", var stone] => new Move.Discard(Stone.Parse(stone)),
        ["auto", var stone] => new Move.AutoPlay(Stone.Parse(stone)),
        ["pass"] => referee.ForcedMove(),
        _ => throw new ArgumentException(move),
    };

    private static IReadOnlyList<Stone>[] Groups(string text) => [.. text.Split('|').Select(Stone.ParseAll)];

    /// <summary>Entries are "stone>row", or "stone>row>number" for a lavo tile on a run.</summary>
    private static Addition[] Additions(GroupKind kind, string text) =>
    [
        .. text.Split(' ').Select(entry => entry.Split('>')).Select(parts =>
            new Addition(Stone.Parse(parts[0]), kind, Number(parts[1]), parts.Length > 2 ? Number(parts[2]) : null)),
    ];

    private static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
