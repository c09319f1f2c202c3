namespace Assets.Game.Scripts.Views.AlertViews;

/// <summary>One button of an alert.</summary>
public sealed record AlertButtonVO
{
    public AlertButtonColor Color { get; init; }

    /// <summary>An empty caption reads "KAPAT".</summary>
    public string Text { get; init; } = "";

    /// <summary>Runs after the alert has gone.</summary>
    public Action? OnClicked { get; init; }

    public static AlertButtonVO Red(string text, Action? onClicked = null) =>
        new() { Color = AlertButtonColor.Red, Text = text, OnClicked = onClicked };

    public static AlertButtonVO Green(string text, Action? onClicked = null) =>
        new() { Color = AlertButtonColor.Green, Text = text, OnClicked = onClicked };
}

public enum AlertButtonColor
{
    Red = 0,
    Green = 1,
}
