namespace Assets.Game.Scripts.UI;

/// <summary>Measures the on-screen keyboard.</summary>
public static class KeyboardHelper
{
    /// <summary>The share of the screen's height that it covers; a desktop window has no such keyboard.</summary>
    public static float getKeyboardHeightRatio() => 0;
}
