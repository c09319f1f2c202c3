using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Views.IngameViews;
using BoardView = Assets.Lavo101.Scripts.Views.IngameView;

namespace Lavo.Lab;

/// <summary>Presses, drags and types at random on whatever is on screen, without waiting for anything.</summary>
internal sealed class Monkey(HeadlessGame game, Finger finger, Random random)
{
    private const int AttemptsToAim = 30;

    private static readonly string[] Words =
    [
        "merhaba", "ğüşİıöç", "0", "500", "99999999999", "-1", " ", "oyuncu", "a@b.co", "<b><color=#f00>{0}", "😀",
        "$SS %s \\", new('W', 300),
    ];

    public void Spree(int gestures)
    {
        for (; gestures > 0; gestures--)
        {
            Gesture();
            game.Run(random.UpTo(random.Any(0, 0.1, 0.6)));
        }

        // Nothing is painted without a window, and what a spree leaves behind is the likeliest to upset the painter.
        if (random.OneIn(10))
            game.Stage.Renderer.Capture();
    }

    private void Gesture()
    {
        var point = Aim();
        var target = Finger.NameOf(game.Stage.Pointer.NodeAt(point));
        switch (random.Next(20))
        {
            case < 10:
                finger.Note($"stray click on {target}");
                game.ClickAt(point);
                break;
            case < 12:
                finger.Note($"stray double click on {target}");
                game.ClickAt(point);
                game.ClickAt(point);
                break;
            case < 17:
                Drag(point, target);
                break;
            case 17:
                game.MovePointer(point);
                game.Stage.Pointer.Wheel(new Vector2(0, random.Next(-5, 6)));
                break;
            default:
                Type();
                break;
        }
    }

    /// <summary>May linger at either end, long enough to take neighbours along or for the table to move on.</summary>
    private void Drag(Vector2 from, string target)
    {
        var places = game.All<StonePlace>().FindAll(place => place is not StoneContainerStoneVO { Row.IsUsed: false });
        var to = places.Count > 0 && !random.OneIn(5) ? AnyOfAKind(places).WorldRect.Center : Anywhere();
        finger.Note($"stray drag of {target} to {to}");
        game.MovePointer(from);
        game.Stage.Pointer.Press();
        game.Run(random.Any(0, 0.05, 0.7));
        game.MovePointer(to);
        game.Run(random.Any(0, 0.05, 0.3, 1.5));
        game.Stage.Pointer.Release();
        game.Frame();
    }

    private void Type()
    {
        var (word, key) = (random.Any(Words), random.OneIn(2) ? Key.Return : random.Any(Enum.GetValues<Key>()));
        finger.Note($"stray typing of \"{word[..Math.Min(word.Length, 20)]}\" and {key}");
        game.Type(word);
        game.Press(key);
    }

    /// <summary>Mostly something that takes a press and is not covered, since most of a screen does nothing.</summary>
    private Vector2 Aim()
    {
        var targets = game.All<Node>().FindAll(node => node.Get<IPointerTarget>() is not null && !node.IgnoresPointer);

        // The board has the most rules to get wrong.
        if (game.All<BoardView>() is [var board] && !random.OneIn(4) && finger.CoverOf(board.SetsPanel) is null)
            targets.RemoveAll(node => !node.IsWithin(board));
        for (var attempt = 0; attempt < AttemptsToAim && targets.Count > 0; attempt++)
        {
            if (game.FreePoint(AnyOfAKind(targets)) is { } point)
                return point;
        }

        return Anywhere();
    }

    /// <summary>Picks the view and the type first, so that a long list does not drown out a single button.</summary>
    private Node AnyOfAKind(IEnumerable<Node> nodes) =>
        random.Any([.. random.Any([.. nodes.GroupBy(node => (node.FindAbove<View>()?.GetType(), node.GetType()))])]);

    private Vector2 Anywhere() => game.Stage.Root.WorldRect.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
