/*
 * Sets the stage's reference size once when attached and again on each resize, until destroyed;
 * the height stays 800 and only the width varies.
 */
namespace Assets.Game.Scripts.UI;

/// <summary>Picks the canvas's reference size from the shape of the window.</summary>
public sealed class CanvasRatioManager : Behaviour
{
    private const float ReferenceHeight = 800;

    public static string ratio { get; private set; } = "";

    protected override void OnAttached()
    {
        Stage.Resized += Fit;
        Fit();
    }

    protected override void OnDestroy() => Stage.Resized -= Fit;

    /// <summary>
    /// The first matching arm wins: 1920 by 1080 gives 1.78, so "16:9" and 1280.
    /// </summary>
    private static void Fit()
    {
        (ratio, var width) = (Stage.PixelWidth / (double)Stage.PixelHeight) switch
        {
            >= 1.9 => ("21:9", 1550),
            >= 1.7 => ("16:9", 1280),
            >= 1.5 => ("3:2", 1280),
            _ => ("4:3", 1700),
        };
        Stage.ReferenceSize = new Vector2(width, ReferenceHeight);
    }
}
