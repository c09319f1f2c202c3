/*
 * Holds the shell's clips as properties of one instance. Its property initializers load them
 * together, so the first read of Instance bears the whole cost and later reads reuse the clips.
 */
namespace Assets.Game.Scripts.Managers;

/// <summary>The shell's sound effects, loaded when the first is asked for.</summary>
public sealed class Sounds
{
    private Sounds()
    {
    }

    public static Sounds Instance => field ??= new Sounds();

    /// <summary>The pot breaks.</summary>
    public AudioClip? Canak { get; } = Load(nameof(Canak));
    public AudioClip? Chat { get; } = Load(nameof(Chat));
    public AudioClip? Click { get; } = Load(nameof(Click));
    public AudioClip? Start { get; } = Load(nameof(Start));
    public AudioClip? Timer { get; } = Load(nameof(Timer));
    public AudioClip? Vibration { get; } = Load(nameof(Vibration));
    public AudioClip? Win { get; } = Load(nameof(Win));
    public AudioClip? Lose { get; } = Load(nameof(Lose));
    public AudioClip? Reward { get; } = Load(nameof(Reward));
    public AudioClip? FortuneWheel { get; } = Load(nameof(FortuneWheel));
    public AudioClip? YourTurnSound { get; } = Load(nameof(YourTurnSound));

    /// <summary>
    /// Callers pass the property's own name, so Click loads "Sounds/Click". Renaming a property
    /// therefore also changes the resource that it looks for.
    /// </summary>
    private static AudioClip? Load(string name) => AudioClip.Load($"Sounds/{name}");
}
