namespace Assets.Game.Scripts.SmartFoxService.VO;

/// <summary>What a watched video grants, and when the next may be watched.</summary>
public sealed class RewardedVideoAskParameter
{
    /// <summary>A video for chips may be watched now.</summary>
    public bool CanWatch { get; set; }

    /// <summary>Chips per video.</summary>
    public int Reward { get; set; }

    /// <summary>Diamonds per video.</summary>
    public int GemReward { get; set; }

    /// <summary>Videos for diamonds that are left.</summary>
    public int LeftWatch { get; set; }

    /// <summary>When the wait for the next diamond video ends, in Unix seconds; 0 when there is none.</summary>
    public long GemTime { get; set; }

    /// <summary>When the wait for the next video ends, in Unix seconds; 0 when there is none.</summary>
    public long WatchTime { get; set; }
}
