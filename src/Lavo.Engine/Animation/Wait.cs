namespace Lavo.Engine;

/// <summary>What a routine, an <c>IEnumerator&lt;Wait&gt;</c>, waits for before its next step.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until this frame's updates, tweens and other routines have run.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal IEnumerator<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Runs another routine to its end, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new() { Nested = routine };
}
