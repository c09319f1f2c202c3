namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>How long a moderator can ban for. The server counts in minutes.</summary>
internal static class BanDurations
{
    public const int Shortest = 60;
    public const int Day = 24 * 60;
    public const int Week = 7 * Day;
    public const int Month = 30 * Day;
    public const int Endless = 59999940;

    public static Toggle Choice(ToggleGroup group, int minutes, string caption = "") =>
        Kit.Tab(caption, group).Worth(minutes.ToPlain());
}
