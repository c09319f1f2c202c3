namespace Assets.Game.Scripts.Views;

/// <summary>Covers the screen while the game waits for the server. Its type is locked, so destroying it only hides it.</summary>
public sealed class LoadingView : View
{
    public required Label Text { get; init; }
}
