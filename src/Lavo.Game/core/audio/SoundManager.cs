/*
 * Plays looping sources through static methods, which find the audio model through the instance
 * constructed last. One must therefore exist before Play is called, while Stop needs none.
 */
using Assets.Core.AudioService.Models;

namespace Assets.Game.Scripts.Managers;

/// <summary>Starts and stops sounds that loop, at the master volume.</summary>
public sealed class SoundManager : Node
{
    private static SoundManager? s_instance;

    private readonly IAudioModel _audioModel;

    public SoundManager(IAudioModel audioModel)
    {
        _audioModel = audioModel;
        Timer = Attach(new AudioSource { Clip = AudioClip.Load("Sounds/TimerTick"), Loop = true });
        s_instance = this;
    }

    public static SoundManager Instance => s_instance ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Ticks away the last seconds of the player's turn.</summary>
    public AudioSource Timer { get; }

    public static void Play(AudioSource source, float volume)
    {
        // Scaling happens only at the start: 0.5 stays 0.5 at master volume 1, and at 0 the source
        // is not started. Later changes of the master volume do not alter source.Volume here.
        if (Instance._audioModel.AudibleVolume(volume) is not { } scaled)
            return;

        source.Volume = scaled;
        source.Play();
    }

    public static void Stop(AudioSource? source)
    {
        if (source is { IsDestroyed: false })
            source.Stop();
    }
}
