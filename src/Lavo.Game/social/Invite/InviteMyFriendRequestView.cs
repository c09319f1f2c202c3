namespace Assets.Game.Scripts.Views;

/// <summary>A friend's call to his table. Its creator fills in the invitation.</summary>
public sealed class InviteMyFriendRequestView : InvitePromptView
{
    public string ScreenName { get; set; } = "";
    public string Message { get; set; } = "";
    public string RoomGroup { get; set; } = "";
    public string RoomName { get; set; } = "";

    /// <summary>How many seconds the prompt waits.</summary>
    public int Time { get; set; } = 2;
}
