/*
 * Fixes random points around the origin on construction, and At then interpolates between
 * neighbours, so repeated sampling follows one path.
 */
using System.Numerics;

namespace Lavo.Engine;

/// <summary>The path of a shake: it leaves the origin, swings from side to side ever less, and returns.</summary>
internal sealed class Jolts
{
    private readonly Vector2[] _points;

    public Jolts(float count, float strength, float randomness)
    {
        var jolts = Math.Max(2, (int)count);
        // The first and last slots stay zero, which puts both ends of the path at the origin.
        _points = new Vector2[jolts + 2];
        for (var i = 0; i < jolts; i++)
        {
            var stray = (Stage.Current.Random.NextSingle() * 2 - 1) * randomness;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(180 * i + stray));
            // With strength 10 and 5 jolts the lengths are 10, 8, 6, 4 and 2.
            _points[i + 1] = new Vector2(cos, sin) * strength * (1 - (float)i / jolts);
        }
    }

    public Vector2 At(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (_points.Length - 1);
        // At progress 1 the cap keeps index + 1 inside the array.
        var index = Math.Min((int)position, _points.Length - 2);
        return Vector2.Lerp(_points[index], _points[index + 1], Ease.InOutSine.At(position - index));
    }
}
