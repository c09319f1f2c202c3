namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>The values of a table room's variable "GameState". A game runs while it is playing or started.</summary>
public enum SmartFoxGameState
{
    NotStarted = 0,
    Paused = 1,
    Playing = 2,
    Finished = 3,
    Started = 6,
}
