using System.Globalization;

namespace Assets.Game.Scripts.UI;

/// <summary>What a toggle or a list item stands for. A value that does not parse reads as 0 or false.</summary>
public sealed class UIItemValue : Behaviour
{
    public string Key { get; init; } = "";

    public string Value { get; set; } = "";

    public int GetValueAsInt() => Value.ToIntOr(0);

    public float GetValueAsFloat() =>
        float.TryParse(Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public bool GetValueAsBool() => bool.TryParse(Value, out var flag) ? flag : GetValueAsInt() == 1;
}
