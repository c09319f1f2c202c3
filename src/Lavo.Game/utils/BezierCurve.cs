namespace Assets.Game.Scripts.Helpers;

/// <summary>Points on the curves that coins and gifts fly along; <c>t</c> runs from 0 (start) to 1 (end).</summary>
public static class BezierCurve
{
    public static Vector2 Quadratic(float t, Vector2 start, Vector2 end, Vector2 controlPoint)
    {
        var rest = 1 - t;
        return rest * rest * start + 2 * rest * t * controlPoint + t * t * end;
    }

    public static Vector2 Cubic(float t, Vector2 start, Vector2 startControlPoint, Vector2 end, Vector2 endControlPoint)
    {
        var rest = 1 - t;
        return rest * rest * rest * start
            + 3 * rest * rest * t * startControlPoint
            + 3 * rest * t * t * endControlPoint
            + t * t * t * end;
    }
}
