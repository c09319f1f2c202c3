namespace Lavo.Engine;

/// <summary>What the engine and the game ask of the window that shows them.</summary>
public interface IWindow
{
    int TargetFrameRate { get; set; }

    bool KeepsScreenAwake { get; set; }

    bool IsFullScreen { get; set; }

    string Clipboard { get; set; }

    /// <summary>Hands an address to the system's browser or store.</summary>
    void OpenLink(string url);
}
