namespace Assets.Lavo101.Scripts;

/// <summary>The sounds of the stones.</summary>
public sealed class LavoSounds : Behaviour
{
    public static LavoSounds Instance { get; private set; } = null!;

    /// <summary>The clicks of stone on stone.</summary>
    public IReadOnlyList<AudioClip?> Stones { get; } =
        [AudioClip.Load("Sounds/Stone1"), AudioClip.Load("Sounds/Stone2"), AudioClip.Load("Sounds/Stone3")];

    public AudioClip? PickStoneSound { get; } = AudioClip.Load("Sounds/PickStoneSound");

    /// <summary>A stone is discarded, opened or added.</summary>
    public AudioClip? ThrowStoneSound { get; } = AudioClip.Load("Sounds/ThrowStoneSound");

    public AudioClip? GetRandomStoneAudio() => Stones[Stage.Random.Next(Stones.Count)];

    protected override void OnAttached() => Instance = this;
}
