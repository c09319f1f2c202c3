namespace Assets.Core.ShareService.Services;

/// <summary>Hands something to the device's share sheet; the result tells whether the sheet opened.</summary>
public interface IShareService
{
    bool Share(string? text, string? imagePath, string? url, string? subject);

    bool Share(string? text, Sprite image, string? url, string? subject);
}
