using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Lavo.Lab;

/// <summary>Makes gestures and keeps a journal of the latest. None of them waits for its target or fails without it.</summary>
internal sealed class Finger(HeadlessGame game, Random random)
{
    private const int JournalLength = 40;
    private const double PauseSeconds = 0.1;

    /// <summary>Two presses on one stone within a shorter time would be a double tap.</summary>
    private const double SecondsBetweenPresses = 0.35;

    /// <summary>By these names the views hold the buttons that close them.</summary>
    private static readonly string[] WaysOut = ["CloseButton", "BackButton", "AbortButton", "AcceptButton"];

    private readonly Queue<string> _journal = new();
    private (Node? Node, double Time) _lastPress;

    public IReadOnlyCollection<string> Journal => _journal;

    public void Note(string what)
    {
        if (_journal.Count == JournalLength)
            _journal.Dequeue();
        _journal.Enqueue($"{game.Stage.Time:0.00} {what}");
    }

    public void Pause() => game.Run(PauseSeconds);

    /// <summary>Clicks the node if the pointer reaches it; otherwise makes one attempt to bring that about.</summary>
    public void Click(Node node)
    {
        if (Aim(node) is not { } point)
            return;

        Note($"click {NameOf(node)}");
        game.ClickAt(point);
    }

    public void DoubleTap(Node node)
    {
        if (Aim(node) is not { } point)
            return;

        Note($"double tap {NameOf(node)}");
        game.ClickAt(point);
        game.ClickAt(point);
    }

    public void Drag(Node node, Node to)
    {
        if (Aim(node) is not { } point)
            return;

        Note($"drag {NameOf(node)} to {NameOf(to)}");
        game.Drag(point, to.WorldRect.Center);
    }

    /// <summary>Presses what closes a view or a panel, or for want of that any button of the view.</summary>
    public void Dismiss(View? view)
    {
        var buttons = game.All<Button>().FindAll(button => IsBackdrop(button) || (view is not null && button.IsWithin(view)));
        buttons.RemoveAll(button => game.FreePoint(button) is null);
        var named = WaysOut.Select(name => view?.GetType().GetProperty(name)?.GetValue(view)).OfType<Button>();
        if (buttons.Count > 0)
            Click(named.FirstOrDefault(buttons.Contains) ?? random.Any(buttons));
    }

    /// <summary>The outermost view that lies over the middle of a node, unless the node is within it.</summary>
    public View? CoverOf(Node node)
    {
        View? cover = null;
        var point = Vector2.Clamp(node.WorldRect.Center, Vector2.One, game.Stage.Root.Size - Vector2.One);
        for (var hit = game.Stage.Pointer.NodeAt(point); hit is not null; hit = hit.Parent)
        {
            if (hit is View view)
                cover = view;
        }

        return cover is not null && node.IsWithin(cover) ? null : cover;
    }

    public static string NameOf(Node? node) => node switch
    {
        null => "nothing",
        StoneView { VO: not null } stone => $"{Board.FaceOf(stone)}",
        _ => $"{node.Name} \"{string.Join(' ', HeadlessGame.TextsOf(node).Take(2)).ReplaceLineEndings(" ")}\" "
            + $"of {node.FindAbove<View>()?.Name}",
    };

    /// <summary>Catches the presses beside a panel or an open list.</summary>
    private bool IsBackdrop(Button button) => button.WorldRect.Width >= game.Stage.Root.Width - 1;

    private Vector2? Aim(Node node)
    {
        if (node == _lastPress.Node && game.Stage.Time < _lastPress.Time + SecondsBetweenPresses)
            return null;

        if (game.FreePoint(node) is { } point)
        {
            _lastPress = (node, game.Stage.Time);
            return point;
        }

        Dismiss(CoverOf(node));
        game.ScrollTo(node);
        return null;
    }
}
