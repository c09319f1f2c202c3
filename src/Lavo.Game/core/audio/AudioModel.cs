/*
 * Keeps clips by name and makes the shared source on demand, as a node under the context view.
 */
namespace Assets.Core.AudioService.Models;

/// <inheritdoc/>
public sealed class AudioModel : IAudioModel
{
    private readonly Dictionary<string, AudioClip> _clips = [];

    [Inject] public required ContextView ContextView { get; init; }

    /// <summary>
    /// Made at the first read and made again if it has been destroyed, so read it for each sound
    /// instead of keeping it.
    /// </summary>
    public AudioSource Source => field is { IsDestroyed: false } ? field : field = CreateSource();

    public float MasterVolume { get; set; } = 1;

    public bool RegisterClip(string name, AudioClip clip) => _clips.TryAdd(name, clip);

    public bool RemoveClip(string name) => _clips.Remove(name);

    public AudioClip? GetClip(string name) => _clips.GetValueOrDefault(name);

    private AudioSource CreateSource() => ContextView.Add(new Node { Name = "AudioServiceSource" }).Attach(new AudioSource());
}
