namespace Assets.Core.Platform;

/// <summary>The device's dialog for passing something on to another application.</summary>
public interface IShareSheet
{
    /// <returns>Whether the sheet opened.</returns>
    bool Share(string? text, string? imagePath, string? url, string? subject);
}
