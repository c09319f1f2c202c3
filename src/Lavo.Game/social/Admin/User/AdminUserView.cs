namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>The tab that tells whether a player is online and banned, and who last banned and unbanned him.</summary>
public sealed class AdminUserView : View
{
    public required TextField UsernameInputField { get; init; }
    public required Button ListButton { get; init; }
    public required Label OnlineText { get; init; }
    public required Label BanText { get; init; }
    public required Label LastBannerText { get; init; }
    public required Label LastUnBannerText { get; init; }
    public required Label UnBanDateText { get; init; }
    public required Label BanDateText { get; init; }
    public required Label DescriptionText { get; init; }
}
