using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.VO;

/// <summary>One line of a private conversation, in its sender's style.</summary>
public sealed class PrivateChatMessageVO(User user, string message, DataObject? data)
{
    /// <summary>The sender.</summary>
    public User User { get; } = user;

    public string Message { get; } = message;

    /// <summary>The style object that came with the line; a nudge has none.</summary>
    public DataObject? Data { get; } = data;

    public string Name { get; } = UserHelper.ScreenName(user) ?? "";
    public string Color { get; } = data?.GetString(UserSettingsHelper.COLOR) ?? "";
    public string NickColor { get; } = data?.GetString(UserSettingsHelper.NICK_COLOR) ?? "";
    public string FontType { get; } = data?.GetString(UserSettingsHelper.FONT_TYPE) ?? "";
}
