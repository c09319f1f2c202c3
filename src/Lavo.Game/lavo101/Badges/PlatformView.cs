namespace Assets.Lavo101.Scripts.Views.IngameViews;

/// <summary>The badge of the kind of device that a player plays on.</summary>
public sealed class PlatformView : Image
{
    private const string IconAndroid = "Platform-Android";
    private const string IconIOS = "Platform-IOS";

    public PlatformView() => this.Sized(28, 28);

    /// <summary>An empty text hides the badge; an unknown platform leaves it as it is.</summary>
    public void SetPlatform(string? platform)
    {
        if (string.IsNullOrEmpty(platform))
            Enabled = false;
        else if (platform is "android" or "ios")
            (Sprite, Enabled) = (SpriteHelper.ToSprite(platform == "ios" ? IconIOS : IconAndroid), true);
    }
}
