using SkiaSharp;

namespace Lavo.Engine;

/// <summary>A drawn rectangle: the face of panels, buttons and bars. Without a style it is a plain fill of its colour.</summary>
public class Box(BoxStyle? style = null) : Graphic
{
    private static readonly BoxStyle Plain = new(Color.White);

    public BoxStyle? Style { get; set => SetAppearance(ref field, value); } = style;

    internal override float Overhang => Style?.Overhang ?? 0;

    internal override bool IsOpaque => ((IPictureSource)(Style ?? Plain)).IsOpaque;

    internal override void Paint(Painter painter)
    {
        if (Style is null && painter.Placement.IsUpright)
            painter.Fill(SKRect.Create(painter.Placement.Width, painter.Placement.Height), Color);
        else
            painter.DrawPicture(Style ?? Plain, Color, Overhang);
    }
}
