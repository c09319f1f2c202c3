using Assets.Core.Platform;
using Assets.Game.Scripts;

namespace Assets.Core.ShareService.Services;

/// <inheritdoc/>
public sealed class NativeShareService : IShareService
{
    [Inject] public required GameHost Host { get; init; }
    [Inject] public required IShareSheet ShareSheet { get; init; }

    public bool Share(string? text, string? imagePath, string? url, string? subject) =>
        ShareSheet.Share(text, imagePath, url, subject);

    /// <summary>The sheet takes only files, so the picture is saved first, over the one shared before.</summary>
    public bool Share(string? text, Sprite image, string? url, string? subject)
    {
        var path = Path.Combine(Directory.CreateDirectory(Host.DataFolder).FullName, "screenshot.png");
        File.WriteAllBytes(path, image.EncodePng());
        return Share(text, path, url, subject);
    }
}
