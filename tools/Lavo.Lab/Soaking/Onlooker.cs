using Assets.Game.Scripts.Managers;
using Lavo.LocalServer.Tables;
using BoardView = Assets.Lavo101.Scripts.Views.IngameView;

namespace Lavo.Lab;

/// <summary>Compares the screen with the server each time that it comes to rest.</summary>
internal sealed class Onlooker
{
    private readonly HeadlessGame _game;
    private readonly Line _line;
    private readonly Tally _tally;

    public Onlooker(HeadlessGame game, Line line, Tally tally)
    {
        (_game, _line, _tally) = (game, line, tally);
        game.Stepping += Look;
    }

    /// <summary>Nothing has happened since the screen was found to show what the server holds.</summary>
    public bool IsInStep { get; private set; }

    /// <summary>The table at which the server last had the player.</summary>
    public Table? LastTable { get; private set; }

    /// <summary>The board, while the client shows one and the server has the player at a table.</summary>
    public Board? Board
    {
        get
        {
            if (_game.MyTable() is not { } table)
                return null;

            LastTable = table;
            if (field is not { View.IsDestroyed: false } || field.Table != table)
                field = _game.Shows<BoardView>() ? new Board(_game, table) : null;
            return field;
        }
    }

    private void Look()
    {
        if (!_line.IsIdle || QueueManager.IsRunning() || _game.Stage.Pointer.IsDown)
            IsInStep = false;
        else if (!IsInStep && Board is not { IsAtRest: false })
            Compare();
    }

    private void Compare()
    {
        var mismatches = (_game.MyTable(), Board) switch
        {
            (null, _) => _game.Shows<BoardView>() ? ["A board is shown, but the player is at no table."] : [],
            (_, null) => ["The player is at a table, but no board is shown."],
            ({ IsInPlay: false }, var board) => board.View.Tiles.Active ? ["The board shows a hand that is over."] : [],
            (_, var board) => board.Mismatches(),
        };
        _tally.Comparisons++;
        _tally.Mismatches += mismatches.Count;
        if (mismatches.Count > 0)
            throw new SoakFault(string.Join('\n', mismatches), isCounted: true);

        IsInStep = true;
    }
}
