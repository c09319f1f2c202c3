namespace Assets.Game.Scripts.UI;

/// <summary>A ring that turns for as long as it is shown, and costs nothing while it is hidden.</summary>
public sealed class Spinner : Image, IUpdatable
{
    private const float DegreesPerSecond = 300;

    public Spinner(float size = 64)
        : base("Spinner".ToSprite()) => this.Sized(size, size).Tinted(Theme.Gold);

    public void Update() => Rotation = (Rotation - DegreesPerSecond * Stage!.DeltaTime) % 360;
}
