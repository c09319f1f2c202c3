namespace Lavo.LocalServer.Rewards;

/// <summary>Where a player stands with the fortune wheel.</summary>
internal sealed class WheelState
{
    /// <summary>When he last took the free spin.</summary>
    public DateTimeOffset LastSpin { get; set; }

    /// <summary>The sector that his client was last told; it spins onto that one until it asks again.</summary>
    public int? Sector { get; set; }

    /// <summary>Whether that sector has been spun onto. Until then, asking again does not draw another.</summary>
    public bool SectorSpent { get; set; }

    public ExtraSpin Extra { get; set; }

    /// <summary>Chips won and not collected yet.</summary>
    public int Owed { get; set; }
}

/// <summary>The one extra spin that follows each free one.</summary>
internal enum ExtraSpin
{
    Unclaimed,
    Claimed,

    /// <summary>Claimed, and its player went before he spun it.</summary>
    Owed,
    Spent,
}
