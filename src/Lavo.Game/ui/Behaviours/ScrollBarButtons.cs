namespace Assets.Game.Scripts.UI;

/// <summary>Lets two buttons move the scroll bar that it is attached to, a step at a time.</summary>
public sealed class ScrollBarButtons : Behaviour
{
    public required Button UpButton { get; init; }
    public required Button DownButton { get; init; }

    protected override void OnStart()
    {
        if (Node is not ScrollBar bar)
            return;

        UpButton.Clicked += () => bar.Value += 1f / bar.NumberOfSteps;
        DownButton.Clicked += () => bar.Value -= 1f / bar.NumberOfSteps;
    }
}
