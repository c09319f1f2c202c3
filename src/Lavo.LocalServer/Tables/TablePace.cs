namespace Lavo.LocalServer.Tables;

/// <summary>How long things take at tables that a client sits at or watches. The defaults suit people.</summary>
public sealed record TablePace
{
    /// <summary>What a robot takes for a plain move, give or take a third. A very long one holds the robots still.</summary>
    public TimeSpan RobotMove { get; init; } = TimeSpan.FromSeconds(1.2);

    /// <summary>Between two residents who come to fill a table.</summary>
    public TimeSpan Arrival { get; init; } = TimeSpan.FromSeconds(0.6);

    /// <summary>At least 1. The hand starts sooner once every player is ready.</summary>
    public int CountdownSeconds { get; init; } = 5;

    /// <summary>From the end of a hand to the next countdown.</summary>
    public TimeSpan Results { get; init; } = TimeSpan.FromSeconds(7);
}
