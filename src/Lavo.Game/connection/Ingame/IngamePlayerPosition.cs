namespace Assets.Game.Scripts.IngameService.Models;

/// <summary>Where a seat lies on the screen. Play goes round from the bottom to the right, the top and the left.</summary>
public enum IngamePlayerPosition
{
    None = 0,
    Bottom = 1,
    Left = 2,
    Top = 3,
    Right = 4,
}
