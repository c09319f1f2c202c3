using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Models.VOs;

/// <summary>Where a stone is drawn from, numbered as on the wire.</summary>
public enum DrawSource
{
    Deck = 0,
    Side = 1,
}

/// <summary>A discard, which ends a turn.</summary>
/// <param name="NextSlot">The seat whose turn it is now.</param>
/// <param name="Stone">The discarded stone.</param>
/// <param name="DeckStone">The stone on top of the deck, for those who may know it.</param>
public sealed record ThrownStoneVO(int NextSlot, StoneVO? Stone, StoneVO? DeckStone)
{
    public override string ToString() => $"[Next: {NextSlot}, DeckStone: {DeckStone}, Stone: {Stone}]";
}

/// <summary>A side stone that was given back.</summary>
public sealed record BackRequestStoneVO(StoneVO? Stone)
{
    public override string ToString() => $"Stone: {Stone}";
}

/// <summary>A move that puts stones on the table, and that its player may collect back until he discards.</summary>
public abstract record TableMove;

/// <summary>One opened group.</summary>
public sealed record OpeningVO(GroupKind Kind, StoneVO[] Stones) : TableMove;

/// <summary>A stone added to a row of the table.</summary>
/// <param name="Stone">The stone's face.</param>
/// <param name="Kind">The area of the row.</param>
/// <param name="Row">The row's index in that area.</param>
/// <param name="Number">The number that a lavo tile stands for in a run; otherwise <see cref="NoNumber"/>.</param>
public sealed record AdditionVO(StoneVO Stone, GroupKind Kind, int Row, int Number) : TableMove
{
    public const int NoNumber = -1;

    /// <summary>The stone may come bare or as the first element of an array; an entry without one gives nothing.</summary>
    public static AdditionVO? Read(DataObject? entry)
    {
        if (entry is null || (entry.GetArray("s")?.GetObject(0) ?? entry.GetObject("s")).ToStone() is not { } stone)
            return null;

        var kind = entry.GetInt("t") == (int)GroupKind.Series ? GroupKind.Series : GroupKind.Pairs;
        return new AdditionVO(stone, kind, entry.GetInt("i"), entry.GetInt("n"));
    }

    public DataObject ToData() => new() { ["s"] = Stone.ToData(), ["t"] = (int)Kind, ["i"] = Row, ["n"] = Number };
}
