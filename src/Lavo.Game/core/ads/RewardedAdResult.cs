namespace Assets.Core.AdService;

/// <summary>How the viewing of a video ended; only <see cref="Finished"/> earns the reward.</summary>
public enum RewardedAdResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
