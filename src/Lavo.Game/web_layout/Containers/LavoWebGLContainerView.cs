using Assets.Game.Scripts.WebGL;

namespace Assets.Lavo101.Scripts.WebGL;

/// <summary>The table module's share of the browser layout, which lies exactly over the shell's.</summary>
public sealed class LavoWebGLContainerView : View
{
    public required LayoutElement Container { get; init; }

    /// <summary>Serves as the root of the module's views.</summary>
    public required Node ViewContainer { get; init; }
}
