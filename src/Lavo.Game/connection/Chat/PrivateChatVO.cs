using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.VO;

/// <summary>The private conversation with one other player.</summary>
public sealed class PrivateChatVO(User user)
{
    /// <summary>The other player.</summary>
    public User User { get; } = user;

    public string Id { get; } = user.Name;
    public string Name { get; } = UserHelper.ScreenName(user) ?? "";
    public string PictureName { get; } = UserHelper.Photo(user) ?? "";

    /// <summary>Oldest first.</summary>
    public List<PrivateChatMessageVO> Messages { get; } = [];
}
