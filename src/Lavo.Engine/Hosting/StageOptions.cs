namespace Lavo.Engine;

/// <summary>What a host hands to its <see cref="Stage"/>.</summary>
public sealed record StageOptions
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public IWindow Window { get; init; } = new VirtualWindow();

    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>
    /// Has every frame wait for the background work started before it, so that a run depends on no thread's timing.
    /// </summary>
    public bool Deterministic { get; init; }
}
