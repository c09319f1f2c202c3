namespace Lavo.LocalServer.Game;

/// <summary>
/// Runs one hand: it judges each move and tells what came of it. It knows no clock, no chance and no network, and a refused
/// move changes nothing.
/// </summary>
public sealed class Referee
{
    private readonly SeatState[] _seats;
    private readonly Queue<Stone> _deck;

    private Thresholds _thresholds = new();
    private Collecting _collecting;
    private bool _withdrewOpening;

    public Referee(Rules rules, Deal deal)
    {
        Rules = rules;
        Indicator = deal.Indicator;
        Lavo = deal.Lavo;
        _seats = [.. deal.Racks.Select(rack => new SeatState([.. rack]))];
        _deck = new Queue<Stone>(deal.Deck);

        // The starter's extra stone is his draw.
        Turn = TurnOf(deal.Starter, Layout.Empty) with { Drawn = DrawSource.Deck };
    }

    private enum Collecting
    {
        NotYet,
        AwaitingSecondHalf,
        Done,
    }

    public Rules Rules { get; }

    public Stone Indicator { get; }

    public Stone Lavo { get; }

    public Turn Turn { get; private set; }

    /// <summary>Null while the hand is running.</summary>
    public HandResult? Result { get; private set; }

    /// <summary>Null once the hand is over.</summary>
    public int? ActiveSeat => Result is null ? Turn.Seat : null;

    /// <summary>The rows on the table, with what the active seat may still take back.</summary>
    public Layout Layout => Turn.Now.Layout;

    /// <summary>The stones that can still be drawn, the next one first. The indicator is not among them.</summary>
    public IReadOnlyCollection<Stone> Deck => _deck;

    /// <summary>The stone that the active seat would get from the deck, as long as he may still draw it.</summary>
    public Stone? NextDeckStone => Result is null && Turn.Drawn != DrawSource.Deck ? _deck.Peek() : null;

    /// <summary>A seat as it is at this moment.</summary>
    public SeatState this[int seat]
    {
        get
        {
            var state = _seats[seat - 1];
            if (seat == ActiveSeat)
                return state with { Rack = Turn.Now.Rack, GoingForPairs = Turn.GoingForPairs };

            var sideTaken = Result is null && Turn.Drawn == DrawSource.Side && seat == Rules.Before(Turn.Seat);
            return sideTaken ? state with { Pile = state.Pile[..^1] } : state;
        }
    }

    public Verdict Play(int seat, Move move) => move switch
    {
        _ when Result is not null => Refusal.HandIsOver,
        Move.GoForPairs when Rules.SeatNumbers.Contains(seat) => GoForPairs(seat),
        _ when seat != Turn.Seat => Refusal.NotYourTurn,
        Move.Draw draw => Draw(draw.Source),
        Move.GiveBack => Apply(Turn.GiveBack(), turn => [new HandEvent.GaveBack(seat, turn.SideStone!.Value)]),
        Move.Open open => Open(open),
        Move.Add add => Add(add.Additions),
        Move.TakeBackAdditions => CollectBack<Laying.OfStone>(),
        Move.TakeBackOpenings when _collecting == Collecting.AwaitingSecondHalf && Turn.Laid.IsEmpty => FinishCollecting(),
        Move.TakeBackOpenings => CollectBack<Laying.OfRow>(),
        Move.Discard discard => Turn.CheckDiscard(discard.Stone) ?? new Verdict(EndTurn(discard.Stone)),
        Move.AutoPlay auto => AutoPlay(auto.Stone),
        _ => Refusal.Malformed,
    };

    /// <summary>Undoes the running turn as far as can be done: a stone drawn from the deck stays on the rack.</summary>
    public IReadOnlyList<HandEvent> Rewind()
    {
        var events = TakeBack();
        return Turn.Drawn == DrawSource.Side ? [.. events, .. Play(Turn.Seat, new Move.GiveBack()).Events] : events;
    }

    /// <summary>The move for an active seat that stays silent: the stone last drawn goes, unless it is the lavo tile.</summary>
    public Move.AutoPlay ForcedMove()
    {
        var rack = NextDeckStone is { } next ? Turn.Settled.Rack.Add(next) : Turn.Settled.Rack;
        var takenSide = Turn.Drawn == DrawSource.Side ? Turn.SideStone : null;
        return new Move.AutoPlay(rack.LastOrDefault(stone => stone != Lavo && stone != takenSide, rack[^1]));
    }

    private Turn TurnOf(int seat, Layout layout)
    {
        var state = _seats[seat - 1];
        return new Turn(seat, Lavo, new Position(state.Rack, layout, state.Opening), _thresholds)
        {
            SideStone = _seats[Rules.Before(seat) - 1].TopOfPile,
            GoingForPairs = state.GoingForPairs,
        };
    }

    private Verdict Apply(Attempt attempt, Func<Turn, IReadOnlyList<HandEvent>> describe)
    {
        if (attempt.Turn is not { } next)
            return attempt.Refusal;

        var events = describe(next);
        Turn = next;
        return new Verdict(events);
    }

    private Verdict GoForPairs(int seat)
    {
        if (seat == Turn.Seat)
            Turn = Turn with { GoingForPairs = true };

        _seats[seat - 1] = _seats[seat - 1] with { GoingForPairs = true };
        return new Verdict([new HandEvent.WentForPairs(seat)]);
    }

    private Verdict Draw(DrawSource source)
    {
        if (Turn.Drawn is not null)
            return Refusal.AlreadyDrawn;

        if ((source == DrawSource.Deck ? _deck.Dequeue() : Turn.SideStone) is not { } stone)
            return Refusal.NoSideStone;

        Turn = Turn.Draw(stone, source);
        return new Verdict([new HandEvent.Drew(Turn.Seat, source)]);
    }

    private Verdict Open(Move.Open open) => Apply(Turn.Open(open.Kind, open.Groups), next =>
    {
        var opened = new HandEvent.Opened(Turn.Seat, open.Kind, next.Now.Layout[open.Kind][^open.Groups.Count..]);
        return Turn.Now.Opening is null ? [new HandEvent.BeganOpening(Turn.Seat), opened] : [opened];
    });

    private Verdict Add(IReadOnlyList<Addition> additions) => additions.Count == 0
        ? Refusal.Malformed
        : Apply(
            additions.Aggregate((Attempt)Turn, (soFar, addition) => soFar.Turn?.Add(addition) ?? soFar),
            _ => [new HandEvent.Added(Turn.Seat, additions)]);

    /// <summary>
    /// Collecting back arrives in two halves, but neither can be undone alone: an addition may lie on a new row, and a new row
    /// may hold a lavo tile that an addition freed. So the first half takes back everything.
    /// </summary>
    private Verdict CollectBack<TLaying>()
        where TLaying : Laying
    {
        if (!Turn.Laid.OfType<TLaying>().Any())
            return Refusal.NothingToTakeBack;

        if (_collecting != Collecting.NotYet)
            return Refusal.AlreadyCollectedBack;

        _collecting = Turn.Laid.All(laying => laying is TLaying) ? Collecting.Done : Collecting.AwaitingSecondHalf;

        // Only rows make an opening: whoever went for pairs may add stones before he opens, and take them back.
        _withdrewOpening = Turn.Settled.Opening is null && Turn.Laid.OfType<Laying.OfRow>().Any();
        return new Verdict([new HandEvent.BeganCollecting(Turn.Seat), .. TakeBack()]);
    }

    private Verdict FinishCollecting()
    {
        _collecting = Collecting.Done;
        return new Verdict([]);
    }

    private List<HandEvent> TakeBack()
    {
        List<HandEvent> events = [];
        if (Turn.Laid.OfType<Laying.OfStone>().Any())
            events.Add(new HandEvent.TookBackAdditions(Turn.Seat));

        if (Turn.Laid.OfType<Laying.OfRow>().Any())
            events.Add(new HandEvent.TookBackOpenings(Turn.Seat));

        Turn = Turn.TakeBack();
        return events;
    }

    private Verdict AutoPlay(Stone stone)
    {
        var kept = Turn.TakeBack();
        kept = kept.GiveBack().Turn ?? kept;
        if (stone != NextDeckStone && !kept.Now.Rack.Contains(stone))
            return Refusal.StoneNotOnRack;

        return new Verdict([.. Rewind(), .. Draw(DrawSource.Deck).Events, .. EndTurn(stone)]);
    }

    private List<HandEvent> EndTurn(Stone discard)
    {
        var seat = Turn.Seat;
        var (rack, layout, opening) = Turn.Now.Minus(discard);
        List<HandEvent> events = [];
        if (Turn.Settled.Opening is null && opening is not null)
        {
            _thresholds = Rules.Folding ? _thresholds.Above(opening) : _thresholds;
            events.Add(new HandEvent.OpeningSettled(seat, opening));
        }

        var before = Rules.Before(seat);
        _seats[before - 1] = this[before];
        _seats[seat - 1] = this[seat] with { Rack = rack, Opening = opening, Pile = this[seat].Pile.Add(discard) };
        foreach (var penalised in Penalties.For(Rules, Turn, discard, _withdrewOpening))
        {
            var state = _seats[penalised.Seat - 1];
            _seats[penalised.Seat - 1] = state with { Penalties = state.Penalties + 1 };
            events.Add(penalised);
        }

        events.Add(new HandEvent.Discarded(seat, discard));
        (_collecting, _withdrewOpening) = (Collecting.NotYet, false);
        Turn = TurnOf(Rules.After(seat), layout);
        if (rack.IsEmpty || _deck.Count == 0)
            Result = Scoring.Score(Rules, Lavo, _seats);

        return events;
    }
}
