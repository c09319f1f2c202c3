namespace Assets.Game.Scripts.WebGL;

/// <summary>A node that is as tall as it was made, or taller if a minimum says so.</summary>
public sealed class LayoutElement : Node
{
    private readonly float _preferredHeight;

    public LayoutElement(float width, float height)
    {
        _preferredHeight = height;
        this.Sized(width, height);
    }

    public float MinHeight
    {
        get;
        set => Height = Math.Max(_preferredHeight, field = value);
    }
}
