namespace Assets.Lavo101.Scripts.Views;

/// <summary>A salon's lowest and highest stake, as the server wrote them.</summary>
internal readonly record struct StakeRange(string Lowest, string Highest)
{
    private const int FallbackLowest = 1000;
    private const int FallbackHighest = 10000;

    public static StakeRange Parse(string? betRange)
    {
        var parts = (betRange ?? "").Split('-', StringSplitOptions.TrimEntries);
        return new StakeRange(parts[0], parts.ElementAtOrDefault(1) ?? FallbackHighest.ToPlain());
    }

    /// <summary>The text of the nearest stake within the range.</summary>
    public string Clamp(int stake)
    {
        if (stake >= Highest.ToIntOr(FallbackHighest))
            return Highest;
        return stake > Lowest.ToIntOr(FallbackLowest) ? stake.ToPlain() : Lowest;
    }
}
