using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Lavo.Lab;

public sealed partial class HeadlessGame
{
    private const int DragFrames = 6;

    /// <summary>
    /// Clicks a node as a player would: once it has come to rest where the pointer reaches it, scrolling to it if need be.
    /// </summary>
    /// <exception cref="TimeoutException">The node stays hidden, covered or off screen.</exception>
    public void Click(Node node) => ClickAt(Reach(node));

    /// <summary>Clicks the button that a player would find under a caption, given in Turkish whatever the language.</summary>
    public void Click(string caption)
    {
        var shown = Kit.Localization?._(caption) ?? caption;
        Button? button = null;
        Until(() => (button = All<Button>().FindLast(Reads)) is not null, 5, $"a button \"{shown}\"");
        Click(button!);

        bool Reads(Button candidate) => TextsOf(candidate).Contains(shown) && FreePoint(candidate) is not null;
    }

    public void ClickAt(Vector2 position)
    {
        MovePointer(position);
        PressPointer();
        Frame();
        ReleasePointer();
        Frame();
    }

    public void Drag(Node node, Node to) => Drag(node, Reach(node), to);

    /// <summary>
    /// Drags a node from a point onto another node. A stone that floats off the pointer over the table is then brought down
    /// onto the target, as a player aims what he sees.
    /// </summary>
    public void Drag(Node node, Vector2 from, Node to)
    {
        var target = to.WorldRect.Center;
        MovePointer(from);
        PressPointer();
        Glide(from, target);
        // Its float depends on where it is, over the sets or not, so the aim is corrected until it rests on the target.
        for (var aim = 0; aim < 3 && node is StoneView { InAdditional: true } stone; aim++)
        {
            var miss = target - stone.WorldRect.Center;
            if (miss.Length() < 1)
                break;

            Glide(Stage.Pointer.Position, Stage.Pointer.Position + miss);
        }

        ReleasePointer();
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        MovePointer(from);
        PressPointer();
        Glide(from, to);
        ReleasePointer();
        Frame();
    }

    /// <summary>Moves the held pointer in steps, and lets the last one be seen.</summary>
    private void Glide(Vector2 from, Vector2 to)
    {
        for (var step = 1; step <= DragFrames; step++)
        {
            Frame();
            MovePointer(Vector2.Lerp(from, to, (float)step / DragFrames));
        }

        Frame();
    }

    /// <summary>Moves the pointer to a point of the canvas.</summary>
    public void MovePointer(Vector2 position)
    {
        using (Meter?.Measure())
            Stage.Pointer.MoveTo(position * Stage.CanvasScale / Stage.PixelDensity);
    }

    public void PressPointer()
    {
        using (Meter?.Measure())
            Stage.Pointer.Press();
    }

    public void ReleasePointer()
    {
        using (Meter?.Measure())
            Stage.Pointer.Release();
    }

    /// <summary>Clicks into a field and replaces its text.</summary>
    public void Fill(TextField field, string text)
    {
        Click(field);
        Press(Key.SelectAll);
        Press(Key.Backspace);
        Type(text);
    }

    public void Type(string text)
    {
        Stage.Keyboard.Type(text);
        Frame();
    }

    public void Press(Key key)
    {
        Stage.Keyboard.Press(key);
        Frame();
    }

    /// <summary>Opens a drop-down and clicks one of its options.</summary>
    public void Choose(Dropdown dropdown, int option)
    {
        Click(dropdown);
        Click(dropdown.Options[option]);
    }

    /// <summary>Waits until the pointer can reach a node, and returns a point at which it does.</summary>
    public Vector2 Reach(Node node)
    {
        const double Patience = 5;
        Rect? before = null;
        for (var deadline = Stage.Time + Patience; ; Frame())
        {
            // Something that pulses or shakes for ever is taken as it is, after a while.
            var isAtRest = node.WorldRect == before || Stage.Time > deadline - Patience + 1;
            before = node.WorldRect;
            if (isAtRest && FreePoint(node) is { } point)
                return point;
            if (Stage.Time > deadline)
            {
                var found = Stage.Pointer.NodeAt(node.WorldRect.Center);
                throw new TimeoutException($"The pointer cannot reach {node}; it finds {found}. On screen: {Describe()}");
            }

            if (isAtRest)
                ScrollTo(node);
        }
    }

    /// <summary>
    /// A point at which a press lands on the node itself rather than on something over it or a control within it.
    /// </summary>
    public Vector2? FreePoint(Node node)
    {
        if (!node.ActiveInHierarchy)
            return null;

        var area = node.WorldRect;
        ReadOnlySpan<Vector2> spots =
            [new(0.5f, 0.5f), new(0.5f, 0.8f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.02f, 0.3f), new(0.98f, 0.3f)];
        var handler = node.FindAbove<IPointerTarget>();
        foreach (var spot in spots)
        {
            var point = area.Min + area.Size * spot;
            if (Stage.Root.Contains(point) && Stage.Pointer.NodeAt(point) is { } hit && (hit.IsWithin(node) || node.IsWithin(hit))
                && hit.FindAbove<IPointerTarget>() == handler)
                return point;
        }

        return null;
    }

    /// <summary>Turns the wheel towards a node that lies outside the visible part of its list.</summary>
    public void ScrollTo(Node node)
    {
        if (node.Parent?.FindAbove<ScrollView>() is not { } list || list.Contains(node.WorldRect.Center))
            return;

        MovePointer(list.WorldRect.Center);
        var distance = node.WorldRect.Center - list.WorldRect.Center;
        Stage.Pointer.Wheel(distance / 90);
    }
}
