namespace Assets.Lavo101.Scripts;

/// <summary>The sounds of the stones.</summary>
public sealed class LavoSounds : Behaviour
{
    public static LavoSounds Instance { get; private set; } = null!;

    public AudioClip? PickStoneSound { get; } = AudioClip.Load("Sounds/PickStoneSound");

    /// <summary>A stone is discarded, opened or added.</summary>
    public AudioClip? ThrowStoneSound { get; } = AudioClip.Load("Sounds/ThrowStoneSound");

    protected override void OnAttached() => Instance = this;
}
