/*
 * Keeps the figures of a soak and turns them into lines of name=value text. Soak hands each judged
 * move at the client's table to Count, which alone changes the figures with private setters. The
 * others are raised from outside: comparisons and mismatches by Onlooker, hands, errors and
 * reconnects by Soak. Soak also steers by them: it plays until Hands reaches its goal and, without
 * faults, stops once Refused is above zero.
 */
using Lavo.LocalServer.Game;
using Lavo.LocalServer.Tables;

namespace Lavo.Lab;

/// <summary>The figures of a soak. Moves are the client's own, as the referee judged them.</summary>
internal sealed class Tally
{
    public int Hands { get; set; }
    public int Comparisons { get; set; }
    public int Mismatches { get; set; }
    public int Errors { get; set; }
    public int Reconnects { get; set; }
    public int Refused { get; private set; }
    public int OpenedSeries { get; private set; }
    public int OpenedPairs { get; private set; }
    public int Added { get; private set; }
    public int LavoSwapped { get; private set; }
    public int SideTaken { get; private set; }
    public int GivenBack { get; private set; }
    public int CollectedBack { get; private set; }
    public int WentForPairs { get; private set; }
    public int TimedOut { get; private set; }
    public int Finished { get; private set; }

    public string Summary => $"{Details}\nhands={Hands} mismatches={Mismatches} refused={Refused} errors={Errors} {Moves}";

    /// <summary>On a slow line a move may arrive after the server has played the turn, so a refusal is no fault there.</summary>
    public string FaultsSummary =>
        $"{Details} refused={Refused} {Moves}\nhands={Hands} mismatches={Mismatches} errors={Errors} reconnects={Reconnects}";

    private string Moves =>
        $"opened_series={OpenedSeries} opened_pairs={OpenedPairs} added={Added} side_taken={SideTaken} finished={Finished}";

    private string Details =>
        $"comparisons={Comparisons} lavo_swapped={LavoSwapped} given_back={GivenBack} collected_back={CollectedBack} "
        + $"went_for_pairs={WentForPairs} timed_out={TimedOut}";

    /// <param name="judged">A move at the client's table.</param>
    /// <param name="referee">The hand just after it.</param>
    public void Count(JudgedMove judged, Referee referee)
    {
        // The cases are tried from top to bottom, so the first two keep other players' moves and
        // refused ones out of all those below. A move that fits no case, such as a discard that
        // does not finish the hand, is not counted.
        switch (judged.Move)
        {
            case var _ when !judged.ByClient: break;
            case var _ when judged.Refusal is not null: Refused++; break;
            case Move.Open { Kind: GroupKind.Series }: OpenedSeries++; break;
            case Move.Open: OpenedPairs++; break;
            // The referee already holds the move, so the new additions are the last ones laid: of
            // seven layings after a move with two additions, just the last two are looked at.
            case Move.Add add: CountAdditions(referee.Turn.Laid.TakeLast(add.Additions.Count)); break;
            case Move.Draw { Source: DrawSource.Side }: SideTaken++; break;
            case Move.GiveBack: GivenBack++; break;
            case Move.TakeBackAdditions or Move.TakeBackOpenings: CollectedBack++; break;
            case Move.GoForPairs: WentForPairs++; break;
            case Move.AutoPlay: TimedOut++; break;
            case Move.Discard when referee.Result?.Finisher == judged.Seat: Finished++; break;
        }
    }

    /// <summary>
    /// A stone whose place is OfLavo raises both figures, so LavoSwapped is a part of Added and not
    /// a sum beside it.
    /// </summary>
    private void CountAdditions(IEnumerable<Laying> laid)
    {
        foreach (var addition in laid.OfType<Laying.OfStone>())
        {
            Added++;
            LavoSwapped += addition.Fit.Place == Place.OfLavo ? 1 : 0;
        }
    }
}
