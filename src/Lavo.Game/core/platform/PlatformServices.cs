namespace Assets.Core.Platform;

/// <summary>The outside services of the device. Each is bound under its interface, so ask for the one you need.</summary>
public sealed record PlatformServices(
    IFacebook Facebook,
    IAdNetwork Ads,
    IPushMessaging Push,
    ISocialSignIn SocialSignIn,
    IShareSheet ShareSheet)
{
    /// <summary>For a real server: no video, sign-in or share is ever claimed.</summary>
    public static PlatformServices Unavailable { get; } = new(
        new UnavailableFacebook(),
        new UnavailableAdNetwork(),
        new UnavailablePushMessaging(),
        new UnavailableSocialSignIn(),
        new UnavailableShareSheet());

    /// <summary>For the local server only: labelled imitations that let every road of the game run.</summary>
    public static PlatformServices StandIns() => new(
        new StandInFacebook(),
        new StandInAdNetwork(),
        new StandInPushMessaging(),
        new StandInSocialSignIn(),
        new StandInShareSheet());
}
