namespace Assets.Lavo101.Scripts.Views;

/// <summary>Blinking dots on a table that waits for its players. Its type is locked, so destroying it only hides it.</summary>
public sealed class WaitingView : View
{
    public required Label Text { get; init; }
    public required Box[] Blips { get; init; }
}
