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
    private string? _lastNote;
    private (Node? Node, double Time) _lastPress;

    public IReadOnlyCollection<string> Journal => _journal;

    /// <summary>Repeats are left out, so that the journal of a dead end still tells what led to it.</summary>
    public void Note(string what)
    {
        if (what == _lastNote)
            return;

        _lastNote = what;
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
        game.Drag(node, point, to);
    }

    /// <summary>Presses what closes a view or a panel, or for want of that any button of the view.</summary>
    public void Dismiss(View? view)
    {
        // The private chat floats over every dialog, and may hide just the button that is needed.
        if (random.OneIn(4))
            view = game.All<PrivateChatView>().FirstOrDefault() ?? view;
        if (view is PrivateChatView chat && !game.Stage.Root.Contains(chat.CloseButton.WorldRect.Center))
            FetchBack(chat.MoveButton.Node);

        var wayOut = WaysOut.Select(name => view?.GetType().GetProperty(name)?.GetValue(view)).OfType<Button>()
            .FirstOrDefault(button => button.ActiveInHierarchy);
        if (wayOut is not null && (game.FreePoint(wayOut) is not null || CoverOf(wayOut) is not null))
        {
            Click(wayOut);
            return;
        }

        var buttons = game.All<Button>().FindAll(button => IsBackdrop(button) || (view is not null && button.IsWithin(view)));
        buttons.RemoveAll(button => game.FreePoint(button) is null);
        if (buttons.Count > 0)
            Click(random.Any(buttons));
    }

    /// <summary>The outermost view that lies over the middle of a node, unless the node is within it.</summary>
    public View? CoverOf(Node node)
    {
        View? cover = null;
        for (var hit = game.Stage.Pointer.NodeAt(OnScreen(node.WorldRect.Center)); hit is not null; hit = hit.Parent)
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

    private Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.One, game.Stage.Root.Size - Vector2.One);

    /// <summary>Tries for whatever part of a window's handle is still on screen, and pulls it to the middle.</summary>
    private void FetchBack(Node handle)
    {
        var grip = OnScreen(handle.WorldRect.Min + handle.WorldRect.Size * new Vector2(random.NextSingle(), random.NextSingle()));
        if (game.Stage.Pointer.NodeAt(grip)?.IsWithin(handle) == true)
            game.Drag(grip, game.Stage.Root.WorldRect.Center);
    }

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
