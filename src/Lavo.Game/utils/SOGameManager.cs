using Assets.Game.Scripts.Managers;

namespace Assets.Game.Scripts.Helpers;

/// <summary>What identifies this game on the operator's website.</summary>
public static class SOGameManager
{
    public const int GameId = (int)SOManager.GameIds.Lavo101;
}
