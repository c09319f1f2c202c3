namespace Assets.Core.AdService;

/// <summary>The ad network's ids of the places where the game offers a video.</summary>
public static class AdPlacements
{
    public const string RewardedVideo = "rewardedVideo";
    public const string FortuneWheelExtraSpin = "carkExtraRoll";
}
