namespace Assets.Game.Scripts.Views;

/// <summary>Shows a slow connection's lag in milliseconds, and nothing while the connection is good.</summary>
public sealed class LagView : View
{
    private const int NoIcon = -1;

    public required Node Panel { get; init; }
    public required Label Lag { get; init; }

    /// <summary>The signal icons, the worst first.</summary>
    public required Image[] Wireless { get; init; }

    public void WriteLag(int lag)
    {
        var icon = lag switch
        {
            < 300 => NoIcon,
            < 400 => 3,
            < 500 => 2,
            < 600 => 1,
            _ => 0,
        };
        showWireless(icon);
        Panel.Active = icon != NoIcon;
        Lag.Text = Panel.Active ? lag.ToPlain() : "";
    }

    private void showWireless(int id)
    {
        foreach (var (index, icon) in Wireless.Index())
            icon.Active = index == id;
    }
}
