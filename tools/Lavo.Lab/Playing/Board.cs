using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Managers;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;
using Lavo.LocalServer.Tables;
using IngameView = Assets.Lavo101.Scripts.Views.IngameView;
using Move = Lavo.LocalServer.Game.Move;
using Stone = Lavo.LocalServer.Game.Stone;
using Suit = Lavo.LocalServer.Game.Suit;

namespace Lavo.Lab;

/// <summary>The board of a headless game: what it shows, in the server's notation, and the gestures that play on it.</summary>
public sealed class Board(HeadlessGame game, Table table)
{
    public IngameView View { get; } = game.WaitFor<IngameView>();

    public Table Table => table;

    /// <summary>The rack's stones in slot order.</summary>
    public List<StoneView> Rack => [.. View.BoardSlots.SelectMany(slot => slot.Children).Cast<StoneView>()];

    /// <summary>No message is being played and no stone is moving.</summary>
    public bool IsAtRest => !QueueManager.IsRunning() && !View.Tree().OfType<StoneView>().Any(stone => stone.IsTweening());

    public bool IsMyTurn => Model.ActiveSlot == Model.Slot;

    private IIngameModel Model => game.Service<IIngameModel>();

    public static Stone FaceOf(StoneView stone) => new((Suit)stone.VO!.Color, stone.VO.Number);

    /// <summary>The first rack stone with a face, such as "r4".</summary>
    public StoneView StoneOf(string face) => StoneOf(Stone.Parse(face));

    public StoneView StoneOf(Stone face) =>
        Rack.Find(stone => FaceOf(stone) == face) ?? throw new InvalidOperationException($"No {face} on the rack.");

    /// <summary>The groups of one table area, row by row.</summary>
    public List<string> Rows(GroupKind kind) =>
    [
        .. View.Area(kind).StoneGroupContainer.Where(row => row.IsUsed)
            .Select(row => Stone.Format(row.StoneContainerStone.Select(cell => cell.Top).OfType<StoneView>().Select(FaceOf))),
    ];

    /// <summary>Lets the server answer what was sent, and the board play all that has arrived.</summary>
    public void AwaitRest()
    {
        game.Frame();
        game.Frame();
        game.Until(() => IsAtRest);
    }

    /// <summary>Drags from the deck to the rack's last free slot.</summary>
    public void Draw() => Drag(View.TableTilesContainer, View.BoardSlots.Last(slot => slot.Top is null));

    public void Discard(StoneView stone) => Drag(stone, View.BottomContainer);

    public void Drag(Node from, Node to)
    {
        game.Drag(from, to);
        AwaitRest();
    }

    public void Press(Button button)
    {
        game.Click(button);
        AwaitRest();
    }

    /// <summary>Where the board differs from the referee; it may only while a message is under way or being played.</summary>
    public List<string> Mismatches() =>
    [
        .. Comparisons().Where(entry => entry.Shown != entry.Actual)
            .Select(entry => $"{entry.What}: shown [{entry.Shown}], actual [{entry.Actual}]"),
    ];

    private IEnumerable<(string What, string Shown, string Actual)> Comparisons()
    {
        var referee = table.Referee!;
        var showsRack = !Model.AmISpectator || table.Settings.OpenHand;
        yield return ("rack", Sorted(Rack.Select(FaceOf)), Sorted(showsRack ? referee[Model.SlotFixed].Rack : []));
        yield return ("shared slots", string.Join(' ', View.BoardSlots.Where(IsShared).Select(slot => slot.SlotId)), "");
        yield return ("series", string.Join(", ", Rows(GroupKind.Series)), string.Join(", ", referee.Layout.Series));
        yield return ("pairs", string.Join(", ", Rows(GroupKind.Pairs)), string.Join(", ", referee.Layout.Pairs));
        yield return ("deck", View.TableTilesContainer.StoneCountText.Text, $"{referee.Deck.Count}");
        yield return ("active seat", $"{Model.ActiveSlot}", $"{referee.ActiveSeat ?? -1}");

        // A table state names only the top stone of each pile, so a pile may show fewer stones than it has.
        foreach (var seat in referee.Rules.SeatNumbers)
        {
            var shown = PileOf(seat).Children.Cast<StoneView>().Select(FaceOf).ToList();
            var known = Math.Max(shown.Count, HasLostItsTop(seat) ? 0 : 1);
            yield return ($"pile {seat}", Stone.Format(shown), Stone.Format(referee[seat].Pile.TakeLast(known)));
        }
    }

    /// <summary>The next seat took this seat's last discard, and he has not discarded since.</summary>
    private bool HasLostItsTop(int seat) => table.Moves
        .Where(judged => judged.Refusal is null)
        .Reverse()
        .TakeWhile(judged => judged.Seat != seat || judged.Move is not (Move.Discard or Move.AutoPlay))
        .Any(judged => judged.Seat == table.Settings.Rules.After(seat)
            && judged.Move is Move.Draw { Source: LocalServer.Game.DrawSource.Side });

    private StonePlace PileOf(int seat) => Model.GetPosition(seat) switch
    {
        IngamePlayerPosition.Bottom => View.BottomContainer,
        IngamePlayerPosition.Right => View.RightContainer,
        IngamePlayerPosition.Top when table.Settings.Rules.Seats > 2 => View.TopContainer,
        _ => View.LeftContainer,
    };

    private static bool IsShared(SlotVO slot) => slot.Children.Count > 1;

    private static string Sorted(IEnumerable<Stone> stones) => Stone.Format(stones.OrderBy(stone => (stone.Suit, stone.Number)));
}
