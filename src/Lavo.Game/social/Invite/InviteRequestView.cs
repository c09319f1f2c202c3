namespace Assets.Game.Scripts.Views;

/// <summary>An invitation to a table.</summary>
public sealed class InviteRequestView : View;
