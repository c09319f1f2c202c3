using Lavo.Protocol;

namespace Assets.Game.Scripts.IngameService.Models;

/// <summary>
/// The scores of the hands (turns) played at a table, first hand first. A turn maps each seat's number to its scores.
/// Every change of the turns raises <c>ScoreboardUpdatedSignal</c>.
/// </summary>
public interface IScoreboardModel
{
    /// <summary>The server's details of the last finished game.</summary>
    DataObject? Data { get; set; }

    /// <summary>At least one turn is stored.</summary>
    bool IsAvailable();

    void Clear();

    /// <summary>A copy of the list; the turns in it are shared.</summary>
    Dictionary<int, int[]>[] Get();

    void Set(Dictionary<int, int[]>[] turns);

    int GetPlayedTurnCount();

    /// <summary>The turn at that index, from 0; null when there is none.</summary>
    Dictionary<int, int[]>? GetTurnScores(int turn);

    void AddScores(Dictionary<int, int[]> scores);

    /// <summary>False, and no change, when there is no such turn; likewise the next two.</summary>
    bool UpdateTurnScore(int turn, int slot, int[] score);

    bool UpdateTurnScores(int turn, Dictionary<int, int[]> scores);

    bool UpdateLastTurnScores(Dictionary<int, int[]> scores);
}
