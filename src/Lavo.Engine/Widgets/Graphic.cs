namespace Lavo.Engine;

/// <summary>A node that draws something. It lets the pointer through unless told to block it.</summary>
public abstract class Graphic : Node
{
    private protected Graphic()
    {
    }

    /// <summary>A label's text colour; for pictures and boxes a tint, which white leaves as they are.</summary>
    public Color Color { get; set => SetAppearance(ref field, value); } = Color.White;

    /// <summary>False hides the graphic itself and leaves its children showing.</summary>
    public bool Enabled { get; set => SetAppearance(ref field, value); } = true;

    internal virtual bool HasContent => Enabled && Color.A > 0;

    /// <summary>Whether the drawing, at full alpha, hides every pixel of the rectangle.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>How far the drawing may reach beyond the rectangle, in units.</summary>
    internal virtual float Overhang => 0;

    internal abstract void Paint(Painter painter);
}
