using System.Numerics;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Fills it; a sprite with a border keeps its edges and corners.</summary>
    Stretch,

    /// <summary>Shows whole, with room to spare on one axis.</summary>
    Contain,

    /// <summary>Fills it and is cropped on one axis.</summary>
    Cover,
}

/// <summary>The way in which <see cref="Image.FillAmount"/> uncovers an image.</summary>
public enum FillDirection
{
    Rightwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Shows a sprite; without one it shows nothing.</summary>
public class Image : Graphic
{
    private SpritePicture? _picture;

    public Image()
    {
    }

    /// <summary>An image at the sprite's natural size.</summary>
    public Image(Sprite? sprite) => (Sprite, SizeDelta) = (sprite, sprite?.Size ?? Vector2.Zero);

    public Sprite? Sprite { get; set => SetPicture(ref field, value); }

    public ImageFit Fit { get; set => SetPicture(ref field, value); }

    /// <summary>Half the size, or anything more, makes a square image round.</summary>
    public float CornerRadius { get; set => SetPicture(ref field, value); }

    public FillDirection FillDirection { get; set => SetPicture(ref field, value); }

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            // Whole degrees, so that a slow ring is not painted again in every frame.
            var before = SweepDegrees;
            if (FillDirection != FillDirection.Clockwise)
            {
                SetAppearance(ref field, Math.Clamp(value, 0, 1));
                return;
            }

            field = Math.Clamp(value, 0, 1);
            SetPicture(ref before, SweepDegrees);
        }
    } = 1;

    internal override bool HasContent => base.HasContent && Sprite is not null && FillAmount > 0 && SweepDegrees > 0;

    internal override bool IsOpaque => FillAmount == 1 && Picture.IsOpaque;

    private SpritePicture Picture => _picture ??= new SpritePicture(Sprite!, Fit, CornerRadius, SweepDegrees);

    private int SweepDegrees => FillDirection == FillDirection.Clockwise ? (int)MathF.Ceiling(FillAmount * 360) : 360;

    internal override void Paint(Painter painter)
    {
        var isCropped = FillAmount < 1 && FillDirection == FillDirection.Rightwards;
        var picture = isCropped ? painter.Crop(Picture, new SKRect(0, 0, FillAmount, 1)) : Picture;
        painter.DrawPicture(picture, Color, dependsOnScale: Picture.DependsOnScale);
    }

    private void SetPicture<T>(ref T slot, T value)
    {
        if (SetAppearance(ref slot, value))
            _picture = null;
    }
}
