namespace Assets.Game.Scripts.WebGL;

/// <summary>The page of the browser layout: the two bars, and between them the game's screens beside the table's chat.</summary>
public sealed class WebGLContainerView : View
{
    public required LayoutElement Container { get; init; }

    /// <summary>Serves as the root of the shell's views.</summary>
    public required Node ViewContainer { get; init; }
    public required Node ChatContainer { get; init; }
}
