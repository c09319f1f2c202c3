namespace Lavo.LocalServer.Game;

/// <summary>Something that a seat asks the referee to do.</summary>
public abstract record Move
{
    public sealed record Draw(DrawSource Source) : Move;

    public sealed record GiveBack : Move;

    public sealed record Open(GroupKind Kind, IReadOnlyList<IReadOnlyList<Stone>> Groups) : Move
    {
        public override string ToString() => $"Open {Kind}: {string.Join(" | ", Groups.Select(Stone.Format))}";
    }

    public sealed record Add(IReadOnlyList<Addition> Additions) : Move
    {
        public override string ToString() => $"Add {string.Join(", ", Additions)}";
    }

    /// <summary>The first half of collecting back; <see cref="TakeBackOpenings"/> follows if there are any.</summary>
    public sealed record TakeBackAdditions : Move;

    public sealed record TakeBackOpenings : Move;

    public sealed record GoForPairs : Move;

    public sealed record Discard(Stone Stone) : Move;

    /// <summary>Time is up: take back what was laid and the side stone, draw from the deck if need be, and discard.</summary>
    public sealed record AutoPlay(Stone Stone) : Move;
}

/// <summary>Numbered as on the wire.</summary>
public enum DrawSource
{
    Deck,
    Side,
}

/// <summary>One stone for one row of the table.</summary>
/// <param name="Row">The row's index within the area of its kind.</param>
/// <param name="StandsFor">The number that a lavo tile takes when it is added to a run.</param>
public sealed record Addition(Stone Stone, GroupKind Kind, int Row, int? StandsFor = null);
