/*
 * Plays the client's turn by at most one gesture per call of Step, which Soak makes only while the
 * board is at rest and in step with the server. When the referee holds another Turn, Decide picks
 * a move, either a whim or the robot's choice, and for some openings a shortcut of two buttons.
 * Step uses up the shortcut first and then lets Make turn the move into a gesture. The move stays
 * in hand until the Turn is replaced, so a gesture without effect is followed by another try.
 */
using Assets.Lavo101.Scripts.Views.IngameViews;
using Lavo.LocalServer.Game;
using BoardKind = Assets.Lavo101.Scripts.Models.VOs.GroupKind;

namespace Lavo.Lab;

/// <summary>Plays the client's turns: mostly as a robot would, but with the whims of a person, and by gestures.</summary>
internal sealed class TurnPlayer(Finger finger, Random random)
{
    private const int PromisingPairs = 4;

    /// <summary>Buttons to try before the rack is sorted by hand.</summary>
    private readonly Queue<Button> _shortcut = new();

    /// <summary>
    /// Decide sets it together with _move, so once it is the current turn there is a move to make.
    /// </summary>
    private Turn? _turn;
    private Move? _move;

    /// <summary>Makes the next gesture of the move in hand, if it is the player's turn and the board shows it.</summary>
    public void Step(Board board)
    {
        if (board.Table is not { IsInPlay: true, Referee.Turn: var turn } || !board.IsMyTurn)
            return;

        if (!ReferenceEquals(turn, _turn))
            Decide(board, turn);

        // A button is used up by one try, and after both Make goes on with the same move by hand.
        // For a destroyed button Make steps in at once.
        if (_shortcut.TryDequeue(out var button) && !button.IsDestroyed)
            finger.Click(button);
        else
            Make(_move!, board, turn);
    }

    private void Decide(Board board, Turn turn)
    {
        (_turn, _move) = (turn, Whim(board, turn) ?? Robot.Choose(turn));
        // Buttons left over from an earlier turn would otherwise be clicked in place of this move.
        _shortcut.Clear();
        if (_move is not Move.Open open || random.OneIn(2))
            return;

        // Sorting comes before opening, because the board opens the groups that it sees in the
        // rack.
        _shortcut.Enqueue(open.Kind == GroupKind.Series ? board.View.SortSerialButton : board.View.SortDoubleButton);
        _shortcut.Enqueue(OpenButton(board, open));
    }

    private static Button OpenButton(Board board, Move.Open open) =>
        open.Kind == GroupKind.Series ? board.View.OpenSerialButton : board.View.OpenDoubleButton;

    private Move? Whim(Board board, Turn turn)
    {
        // The odds only matter with a time limit: at a table without one the turn would never run
        // out, and the player would wait in vain.
        var timeOutOdds = turn.Laid.IsEmpty && turn.Drawn != DrawSource.Side ? 40 : 20;
        if (board.Table.Settings.TurnSeconds > 0 && random.OneIn(timeOutOdds))
            return new Move.AutoPlay(default);
        if (turn is { Drawn: null, SideStone: not null } && random.OneIn(12))
            return new Move.Draw(DrawSource.Side);
        if (turn.OwedStone is not null && random.OneIn(10))
            return new Move.GiveBack();
        if (turn is { Drawn: not null, Laid.IsEmpty: false } && !HasCollectedBack(board) && random.OneIn(10))
            return new Move.TakeBackOpenings();

        // Each second copy of a stone makes a pair: 21 stones of 17 kinds give 4, which is just
        // enough to be promising.
        var pairs = turn.Now.Rack.Length - turn.Now.Rack.Distinct().Count();
        var mayGoForPairs = !turn.PlaysPairs && board.View.GoDoubleButton.Active;
        return mayGoForPairs && pairs >= PromisingPairs && random.OneIn(12) ? new Move.GoForPairs() : null;
    }

    /// <summary>
    /// Looks back over the accepted moves as far as the one that ended the turn before. After a
    /// discard, a draw, an opening and a take-back it is true, which keeps the whim from opening
    /// and collecting in circles.
    /// </summary>
    private static bool HasCollectedBack(Board board) => board.Table.Moves
        .Where(judged => judged.Refusal is null)
        .Reverse()
        .TakeWhile(judged => judged.Move is not (Move.Discard or Move.AutoPlay))
        .Any(judged => judged.Move is Move.TakeBackAdditions or Move.TakeBackOpenings);

    /// <summary>For an auto-play there is nothing to do but let the time run out.</summary>
    private void Make(Move move, Board board, Turn turn)
    {
        var view = board.View;
        switch (move)
        {
            case Move.Draw { Source: DrawSource.Side }: finger.Drag(view.LeftContainer.Top!, random.Any(view.BoardSlots)); break;
            case Move.Draw: Draw(board); break;
            case Move.GiveBack: GiveBack(board, turn); break;
            case Move.Open open: Open(board, open); break;
            // One gesture lays one stone, so just the first addition is made and the others are
            // left to a later decision.
            case Move.Add add: Add(board, add.Additions[0], turn); break;
            case Move.TakeBackOpenings: finger.Click(view.GetBackButton); break;
            case Move.GoForPairs: finger.Click(view.GoDoubleButton); break;
            case Move.Discard discard: Discard(board, board.StoneOf(discard.Stone), turn); break;
        }
    }

    private void Draw(Board board)
    {
        var view = board.View;
        // Of 20 equal chances one drags to the bottom container, one merely sorts the rack, six
        // click the pile and twelve drag to a slot. If the turn still stands afterwards, the next
        // step comes here again.
        switch (random.Next(20))
        {
            case 0: finger.Drag(view.TableTilesContainer, view.BottomContainer); break;
            case 1: finger.Click(random.Any(view.SortSerialButton, view.SortDoubleButton)); break;
            case < 8: finger.Click(view.TableTilesContainer); break;
            default: finger.Drag(view.TableTilesContainer, random.Any(view.BoardSlots)); break;
        }
    }

    private void GiveBack(Board board, Turn turn)
    {
        if (random.OneIn(2))
            finger.Click(board.View.GiveBackStoneButton);
        else
            finger.Drag(board.StoneOf(turn.SideStone!.Value), board.View.LeftContainer);
    }

    private void Open(Board board, Move.Open open)
    {
        // Each call drags one stone towards the plan. The turn stays the same meanwhile, so the
        // calls go on until the rack is sorted and the button can be clicked.
        if (RackPlan.NextDrag(board, open.Groups) is var (stone, slot))
            finger.Drag(stone, slot);
        else
            finger.Click(OpenButton(board, open));
    }

    private void Add(Board board, Addition addition, Turn turn)
    {
        if (board.Table.Settings.Help && addition.Stone != turn.Lavo && random.OneIn(2))
        {
            finger.Click(board.View.AdditionalButton);
            return;
        }

        // Only a lavo tile for a run has to be aimed; any other stone finds its place in the row.
        var cells = board.View.Area((BoardKind)addition.Kind).StoneGroupContainer[addition.Row].StoneContainerStone;
        // The cells count from zero, so a tile that stands for 9 is dropped on cells[8].
        finger.Drag(board.StoneOf(addition.Stone), addition.StandsFor is { } number ? cells[number - 1] : random.Any(cells));
    }

    private void Discard(Board board, StoneView stone, Turn turn)
    {
        var place = turn.Now.Rack.Length == 1 && random.OneIn(2) ? board.View.LavoContainer : board.View.BottomContainer;

        // A double tap turns a lavo tile over instead, and then the next attempt discards it.
        if (random.OneIn(3))
            finger.DoubleTap(stone);
        else
            finger.Drag(stone, place);
    }
}
