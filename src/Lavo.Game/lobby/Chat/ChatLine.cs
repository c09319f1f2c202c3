using Lavo.Protocol;

namespace Assets.Game.Scripts.Helpers;

/// <summary>Builds the rich text of chat lines so that nothing a player chose can form markup.</summary>
public static class ChatLine
{
    /// <summary>Of the lines that tell who came and went.</summary>
    public const string PresenceColor = "#666666";

    /// <summary>Of the lines that the server or the board writes.</summary>
    public const string SystemColor = "#990000";

    /// <summary>Of the lines that refuse what the player has just tried.</summary>
    public const string WarningColor = "#FF0000";

    public static string Compose(string? user, string? message, string? nickColor, string? textColor) =>
        $"{Markup.Colored(user, nickColor)}: {Markup.Colored(message, textColor)}";

    /// <summary>A received message in the style that came with it; none if it lacks a text or its sender a screen name.</summary>
    public static string? Compose(User sender, string message, DataObject? style) =>
        UserHelper.ScreenName(sender) is { Length: > 0 } name && message.Length > 0
            ? Compose(name, message, style?.GetString(UserSettingsHelper.NICK_COLOR), style?.GetString(UserSettingsHelper.COLOR))
            : null;
}
