namespace Assets.Game.Scripts.UI;

/// <summary>Toggle groups whose members each stand for a value.</summary>
public static class Choices
{
    /// <summary>Gives the toggle its value, and hands it back.</summary>
    public static Toggle Worth(this Toggle toggle, string value, bool isOn = false)
    {
        toggle.IsOn = isOn;
        return toggle.With(new UIItemValue { Value = value });
    }

    /// <summary>The value of the toggle that is on; none while all are off.</summary>
    public static UIItemValue? Chosen(this ToggleGroup group) => group.Selected?.Get<UIItemValue>();
}
