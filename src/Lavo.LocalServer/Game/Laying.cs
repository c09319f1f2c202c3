namespace Lavo.LocalServer.Game;

/// <summary>Something laid in the running turn, which its player may still take back.</summary>
public abstract record Laying
{
    public abstract bool Includes(Stone stone);

    public sealed record OfRow(GroupKind Kind, Row Row) : Laying
    {
        public override bool Includes(Stone stone) => Row.Stones.Contains(stone);
    }

    public sealed record OfStone(Addition Addition, Fit Fit) : Laying
    {
        public override bool Includes(Stone stone) => Addition.Stone == stone;
    }
}
