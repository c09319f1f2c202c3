namespace Lavo.Engine;

/// <summary>The keyboard: the host reports keys and text, and the focused text field gets them.</summary>
public sealed class KeyboardInput
{
    private readonly Stage _stage;

    internal KeyboardInput(Stage stage) => _stage = stage;

    public TextField? Focused { get; private set; }

    public void Type(string text) => Deliver(field => field.Type(text));

    /// <summary>Shows text that an input method is still composing; empty when it has finished or given up.</summary>
    public void Compose(string text) => Deliver(field => field.Compose(text));

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None) => Deliver(field =>
    {
        if (key == Key.Tab)
            FocusNext(field, modifiers.HasFlag(KeyModifiers.Shift) ? -1 : 1);
        else
            field.Press(key, modifiers);
    });

    internal void Focus(TextField? field)
    {
        if (Focused == field)
            return;

        var previous = Focused;
        Focused = field;
        previous?.OnFocusChanged();
        field?.OnFocusChanged();
    }

    /// <summary>A press on a button, such as "send", leaves the caret where it is; a press on nothing takes it away.</summary>
    internal void OnPressed(Node? handler)
    {
        if (handler is null)
            Focus(null);
    }

    private void Deliver(Action<TextField> deliver)
    {
        // A field that is hidden or destroyed before it has started is not told so.
        if (Focused is { ActiveInHierarchy: false })
            Focus(null);

        // A field that a dialog has covered must not be typed into or submitted from behind it.
        if (Focused is { } field && !IsCovered(field))
            Log.Guard(field, deliver);
        _stage.RunPendingStarts();
    }

    /// <summary>Only a screen or a dialog's scrim counts as a cover, whatever smaller things lie on top of it.</summary>
    private bool IsCovered(TextField field) =>
        HitTest.Run(_stage.Root, field.WorldRect.Center, node => node == field || node.WorldRect.Width >= _stage.Root.Width - 1)
            is { } front && !front.IsWithin(field);

    private void FocusNext(TextField from, int step)
    {
        var fields = new List<TextField>();
        _stage.Root.CollectActive(fields);
        fields.RemoveAll(field => field != from && (!field.Interactable || IsCovered(field)));
        var next = fields[(fields.IndexOf(from) + step + fields.Count) % fields.Count];
        next.Focus();
        next.Press(Key.SelectAll, KeyModifiers.None);
    }
}
