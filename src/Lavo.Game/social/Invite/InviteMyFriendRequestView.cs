namespace Assets.Game.Scripts.Views;

/// <summary>An invitation to a friend's table.</summary>
public sealed class InviteMyFriendRequestView : View;
