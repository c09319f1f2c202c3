namespace Lavo.Engine;

/// <summary>A button whose caption is one of several options, and which opens the list of them under itself.</summary>
public class Dropdown : Button
{
    private const float Gap = 4;

    private Node? _popup;

    /// <summary>Raised whenever <see cref="Value"/> changes, by a choice or by code.</summary>
    public event Action<int>? Changed;

    /// <summary>Makes the list's empty panel.</summary>
    public required Func<Column> BuildList { get; init; }

    /// <summary>Makes the entry of an option, given whether it is the chosen one.</summary>
    public required Func<string, bool, Button> BuildOption { get; init; }

    public int ListSortOrder { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick()
    {
        base.OnClick();
        if (Stage is { } stage)
            Open(stage.Root);
    }

    protected override void OnDisabled() => Close();

    private void ShowValue() => Caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    private void Open(Node canvas)
    {
        var outside = new Button { ShowsFeedback = false }.Stretch();
        outside.Clicked += Close;

        var list = BuildList();
        foreach (var (index, option) in Options.Index())
        {
            list.Add(BuildOption(option, index == Value)).Clicked += () =>
            {
                Close();
                Value = index;
            };
        }

        var face = WorldRect;
        list.Width = face.Width;
        _popup = canvas.Add(new Node { SortOrder = ListSortOrder }.Stretch().With(outside, list));
        var height = list.WorldRect.Height;
        list.At(Anchor.BottomLeft, face.Left, face.Bottom - Gap >= height ? face.Bottom - Gap - height : face.Top + Gap);
    }

    private void Close()
    {
        _popup?.Destroy();
        _popup = null;
    }
}
