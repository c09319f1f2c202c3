namespace Assets.Game.Scripts.Views;

/// <summary>The watch-and-earn screen.</summary>
public sealed class RewardedVideoView : View;
