namespace Lavo.Protocol;

/// <summary>Decides when to ping, measures the round trip, and notices a server that no longer answers.</summary>
internal sealed class LagMonitor(TimeProvider clock)
{
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(15);

    // When it is our own process that stood still, the silence says nothing until a ping has had its chance.
    private static readonly TimeSpan AnswerLimit = SilenceLimit - PingInterval - TimeSpan.FromSeconds(1);

    private long _lastPing = clock.GetTimestamp();
    private long _lastHeard = clock.GetTimestamp();
    private long? _oldestUnansweredPing;

    public bool IsPingDue => clock.GetElapsedTime(_lastPing) >= PingInterval;

    public bool IsServerSilent =>
        _oldestUnansweredPing is { } ping
        && clock.GetElapsedTime(ping) >= AnswerLimit
        && clock.GetElapsedTime(_lastHeard) >= SilenceLimit;

    public void NotePing()
    {
        _lastPing = clock.GetTimestamp();
        _oldestUnansweredPing ??= _lastPing;
    }

    public void NoteMessage() => _lastHeard = clock.GetTimestamp();

    /// <summary>The round trip in milliseconds; null when an earlier answer has already settled every ping.</summary>
    public int? NoteAnswer()
    {
        if (_oldestUnansweredPing is not { } ping)
            return null;

        _oldestUnansweredPing = null;
        return (int)clock.GetElapsedTime(ping).TotalMilliseconds;
    }
}
