/*
 * Checks the list of scores per turn, where a turn maps a slot to its scores, and the signal that
 * follows each successful change. The model is built by hand with its own signal, and the
 * constructor's listener notes how many turns each announcement carries.
 */
using Assets.Game.Scripts.IngameService.Models;

namespace Lavo.Game.Tests.Connection;

public sealed class ScoreboardModelTests
{
    private readonly ScoreboardModel _model = new() { ScoreboardUpdated = new() };
    private readonly List<int> _announcedCounts = [];

    public ScoreboardModelTests() => _model.ScoreboardUpdated.AddListener(turns => _announcedCounts.Add(turns.Length));

    [Fact]
    public void Every_change_is_announced_with_all_turns()
    {
        _model.Set([new() { [1] = [10] }]);
        _model.AddScores(new() { [1] = [20] });
        _model.UpdateTurnScore(0, slot: 3, [30]);
        _model.UpdateLastTurnScores(new() { [2] = [40] });
        // Slot 3 joined slot 1 in the first turn, whereas the update of the last turn replaced its
        // scores, so 20 is gone.
        Assert.Equal([[10, 30], [40]], _model.Get().Select(turn => turn.Values.Select(scores => scores[0]).ToArray()));

        _model.Clear();
        Assert.False(_model.IsAvailable());
        Assert.Equal([1, 2, 2, 2, 0], _announcedCounts);
    }

    /// <summary>
    /// One turn is stored, so 0 is the valid index and these lie on either side. A refused update
    /// must announce nothing.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_turn_that_was_not_played_can_be_neither_read_nor_changed(int turn)
    {
        _model.AddScores([]);

        Assert.Null(_model.GetTurnScores(turn));
        Assert.False(_model.UpdateTurnScore(turn, 1, [5]));
        Assert.False(_model.UpdateTurnScores(turn, []));
        Assert.Single(_announcedCounts);
    }
}
