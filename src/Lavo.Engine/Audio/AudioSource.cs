namespace Lavo.Engine;

/// <summary>Plays clips or a stream through the stage's mixer, and falls silent when its node is destroyed.</summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? Clip { get; set; }

    /// <summary>Played in place of <see cref="Clip"/> when set.</summary>
    public IAudioStream? Stream { get; set; }

    public bool Loop { get; set; }

    /// <summary>Takes effect at once, also on what is sounding.</summary>
    public float Volume { get; set; } = 1;

    public bool IsPlaying => Stage.Audio.IsPlaying(this);

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (Stream is not null)
            Stage.Audio.Start(new Voice(this, Stream));
        else if (Clip is not null)
            Stage.Audio.Start(new Voice(this, Clip, 1, Loop));
    }

    /// <summary>Plays a clip once, mixed with whatever is sounding already.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            Stage.Audio.Start(new Voice(this, clip, volume, loop: false));
    }

    public void Stop() => Stage.Audio.Stop(this);

    protected override void OnDestroy() => Stop();
}
