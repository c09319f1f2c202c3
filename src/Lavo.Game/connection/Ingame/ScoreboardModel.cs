/*
 * Stores one dictionary of seat to scores per hand and sends the whole list out after a change.
 * The changing methods end in Announce, which gives listeners a new array but the stored
 * dictionaries, so editing one of those alters the scoreboard without a signal. Setting Data
 * raises none either.
 */
using Assets.Game.Scripts.IngameService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.IngameService.Models;

/// <summary>Keeps the last table's scoreboard until the next one replaces it.</summary>
public sealed class ScoreboardModel : IScoreboardModel
{
    private List<Dictionary<int, int[]>> _turns = [];

    [Inject] public required ScoreboardUpdatedSignal ScoreboardUpdated { get; init; }

    public DataObject? Data { get; set; }

    public bool IsAvailable() => _turns.Count > 0;

    public void Clear()
    {
        // Data goes first, so listeners to the signal from Set already find it null.
        Data = null;
        Set([]);
    }

    public Dictionary<int, int[]>[] Get() => [.. _turns];

    public void Set(Dictionary<int, int[]>[] turns)
    {
        _turns = [.. turns];
        Announce();
    }

    public int GetPlayedTurnCount() => _turns.Count;

    public Dictionary<int, int[]>? GetTurnScores(int turn) => _turns.ElementAtOrDefault(turn);

    public void AddScores(Dictionary<int, int[]> scores)
    {
        _turns.Add(scores);
        Announce();
    }

    public bool UpdateTurnScore(int turn, int slot, int[] score)
    {
        if (GetTurnScores(turn) is not { } scores)
            return false;

        scores[slot] = score;
        Announce();
        return true;
    }

    public bool UpdateTurnScores(int turn, Dictionary<int, int[]> scores)
    {
        if (GetTurnScores(turn) is null)
            return false;

        _turns[turn] = scores;
        Announce();
        return true;
    }

    /// <summary>
    /// With no turns the index is -1, for which GetTurnScores gives null, so the result is false.
    /// </summary>
    public bool UpdateLastTurnScores(Dictionary<int, int[]> scores) => UpdateTurnScores(_turns.Count - 1, scores);

    private void Announce() => ScoreboardUpdated.Dispatch(Get());
}
