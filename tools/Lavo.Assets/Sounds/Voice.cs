namespace Lavo.Assets.Sounds;

/// <summary>A timbre. One without partials is noise in a band around the note's pitch.</summary>
/// <param name="Attack">Seconds to reach full level.</param>
/// <param name="Partials">Each overtone's multiple of the pitch, its level, and its exponential decay over a note.</param>
internal sealed record Voice(double Attack, params (double Ratio, double Level, double Decay)[] Partials)
{
    public static Voice Named(string name) => name switch
    {
        "sine" => new(0.004, (1, 1, 3)),
        "bell" => new(0.002, (1, 1, 4), (2, 0.35, 6), (3.01, 0.14, 9), (4.2, 0.07, 14)),
        "marimba" => new(0.002, (1, 1, 5), (4, 0.25, 16), (9.2, 0.05, 30)),
        "coin" => new(0.001, (1, 1, 5), (1.51, 0.5, 7), (2.32, 0.3, 9)),
        "knock" => new(0.0005, (1, 1, 6), (1.72, 0.6, 9), (2.83, 0.35, 13)),
        "horn" => new(0.025, (1, 1, 0.8), (2, 0.55, 1.2), (3, 0.32, 1.8), (4, 0.16, 2.5), (5, 0.08, 3)),
        "buzz" => new(0.015, (1, 1, 0), (1.17, 0.5, 0), (2, 0.5, 0), (3, 0.35, 0), (5, 0.12, 0)),
        "snap" => new(0.0005),
        "swish" => new(0.04),
        _ => throw new FormatException($"There is no voice \"{name}\"."),
    };

    /// <summary>The level of a note over its time: it rises from silence and returns to it, so that it never clicks.</summary>
    public double Envelope(double time, double length) => Math.Min(1, time / Attack) * Math.Min(1, 4 * (1 - time / length));
}
