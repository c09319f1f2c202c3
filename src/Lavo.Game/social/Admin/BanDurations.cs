using System.Globalization;

namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>How long a moderator can ban for. The server counts in minutes.</summary>
internal static class BanDurations
{
    public const int Shortest = 60;
    public const int Endless = 59999940;

    private const int Day = 24 * 60;

    /// <summary>One toggle for each duration, to share a row.</summary>
    public static Toggle[] Toggles(ToggleGroup group)
    {
        var texts = Kit.Localization!;
        return
        [
            Toggle(texts._("Geçici"), Shortest),
            Toggle(texts._n("{0} Gün", "{0} Gün", 1, 1), Day),
            Toggle(texts._n("{0} Gün", "{0} Gün", 3, 3), 3 * Day),
            Toggle(texts._n("{0} Hafta", "{0} Hafta", 1, 1), 7 * Day),
            Toggle(texts._n("{0} Ay", "{0} Ay", 1, 1), 30 * Day),
            Toggle(texts._("Süresiz"), Endless),
        ];

        Toggle Toggle(string caption, int minutes)
        {
            var toggle = Kit.Tab("", group).Worth(minutes.ToString(CultureInfo.InvariantCulture)).Flexible();
            toggle.Caption.Text = caption;
            return toggle;
        }
    }
}
