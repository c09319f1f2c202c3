namespace Assets.Game.Scripts.Helpers;

/// <summary>The time left until a moment that the server has named.</summary>
internal static class Countdown
{
    private static readonly long LastSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>In whole seconds; zero once the moment has come.</summary>
    public static TimeSpan Until(long unixSeconds)
    {
        var left = DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(unixSeconds, 0, LastSecond)) - Stage.Current.Clock.GetUtcNow();
        return TimeSpan.FromSeconds(Math.Max(0, (long)left.TotalSeconds));
    }

    /// <summary>As "01:05:09"; the hours go on past 24.</summary>
    public static string ToClockText(this TimeSpan left) =>
        FormattableString.Invariant($"{(long)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
}
