namespace Assets.Core.Platform;

/// <summary>Writes what would be shared to the log.</summary>
internal sealed class StandInShareSheet : IShareSheet
{
    public bool Share(string? text, string? imagePath, string? url, string? subject)
    {
        Log.Info($"Share stand-in : subject \"{subject}\", text \"{text}\", link {url}, picture {imagePath}");
        return true;
    }
}
