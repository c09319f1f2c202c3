namespace Assets.Lavo101.Scripts.Rules;

/// <summary>A direction along a row; the value is the step from one place to the next.</summary>
public enum Side
{
    Left = -1,
    None = 0,
    Right = 1,
}
