namespace Lavo.Engine;

/// <summary>Toggles of which at most one is on; a click cannot turn that one off.</summary>
public sealed class ToggleGroup
{
    public IReadOnlyList<Toggle> Toggles => Members;

    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}

/// <summary>A button that stays on or off: a check box, a radio button or a tab.</summary>
public class Toggle : Button
{
    /// <summary>Raised whenever <see cref="IsOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>The part of the face that shows only while the toggle is on.</summary>
    public Node? OnFace
    {
        get;
        init
        {
            field = value;
            value?.Active = IsOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            if (value)
                Group?.Selected?.IsOn = false;
            field = value;
            OnFace?.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick()
    {
        IsOn = Group is not null || !IsOn;
        base.OnClick();
    }
}
