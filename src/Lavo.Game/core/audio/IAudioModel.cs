namespace Assets.Core.AudioService.Models;

/// <summary>The one source that all sound effects share, and how loud they are.</summary>
public interface IAudioModel
{
    AudioSource Source { get; }

    /// <summary>1 while the player's sound setting is on, else 0.</summary>
    float MasterVolume { get; set; }

    /// <returns>False, and the first clip stays, when the name is taken.</returns>
    bool RegisterClip(string name, AudioClip clip);

    bool RemoveClip(string name);

    AudioClip? GetClip(string name);
}
