namespace Assets.Lavo101.Scripts.Models.VOs;

/// <summary>A stone's colour, numbered as on the wire.</summary>
public enum StoneColor
{
    /// <summary>The colour of a fake lavo tile.</summary>
    None = 0,
    Red = 1,
    Yellow = 2,
    Black = 3,
    Blue = 4,
}
