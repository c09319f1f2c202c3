namespace Assets.Game.Scripts.IngameService.Signals;

/// <summary>The scoreboard has changed: all its turns, in order.</summary>
public sealed class ScoreboardUpdatedSignal : Signal<Dictionary<int, int[]>[]>;
