namespace Assets.Game.Scripts.Views;

/// <summary>The private chat window.</summary>
public sealed class PrivateChatView : View;
