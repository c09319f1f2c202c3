namespace Assets.Game.Scripts.Views;

/// <summary>One of the colours that a VIP can chat in.</summary>
public sealed class SettingsColorButtonView : Button
{
    public Color Value { get; init; } = Color.Black;

    /// <summary>The colour as the settings store it, "#RRGGBB".</summary>
    public string HexValue => $"#{ToByte(Value.R):X2}{ToByte(Value.G):X2}{ToByte(Value.B):X2}";

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255);
}
