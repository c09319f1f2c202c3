namespace Lavo.Engine;

/// <summary>The window of a stage that has none: it only remembers what it was asked.</summary>
public sealed class VirtualWindow : IWindow
{
    private readonly List<string> _openedLinks = [];

    public int TargetFrameRate { get; set; } = 60;
    public bool KeepsScreenAwake { get; set; }
    public bool IsFullScreen { get; set; }
    public string Clipboard { get; set; } = "";
    public IReadOnlyList<string> OpenedLinks => _openedLinks;

    public void OpenLink(string url) => _openedLinks.Add(url);
}
