/*
 * Checks when a sound is really played, by comparing the names that the fixture's shell records
 * with the expected ones. Sounds are started through signals, by clip or by registered id, and
 * through SoundManager for the timer.
 */
using Assets.Core.AudioService.Models;
using Assets.Core.AudioService.Signals;
using Assets.Game.Scripts.Managers;

namespace Lavo.Game.Tests.Core;

public sealed class AudioTests
{
    /// <summary>
    /// The limit of 0.1 is itself silent. The last case is silent too although 0.1 × 5 = 0.5, so a
    /// low master volume cannot be made up for by a loud sound.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 0.11f, true)]
    [InlineData(1, 0.1f, false)]
    [InlineData(0, 1, false)]
    [InlineData(0.1f, 5, false)]
    public void Effects_and_the_timer_sound_only_when_they_would_be_heard(float master, float volume, bool isHeard)
    {
        using var shell = new ShellFixture();
        shell.Get<IAudioModel>().MasterVolume = master;

        shell.Get<PlayAudioSignal>().Dispatch(Sounds.Instance.Win, volume);
        SoundManager.Play(SoundManager.Instance.Timer, volume);

        Assert.Equal(isHeard ? ["Win", "TimerTick"] : [], shell.Sounds);
        Assert.Equal(isHeard, SoundManager.Instance.Timer.IsPlaying);
        SoundManager.Stop(SoundManager.Instance.Timer);
        Assert.False(SoundManager.Instance.Timer.IsPlaying);
    }

    [Fact]
    public void A_name_plays_the_first_clip_registered_under_it_on_a_source_that_is_remade_when_lost()
    {
        using var shell = new ShellFixture();
        var model = shell.Get<IAudioModel>();
        model.RegisterClip("end", Sounds.Instance.Win!);
        Assert.False(model.RegisterClip("end", Sounds.Instance.Lose!));
        // Takes away the node that carries the source, so the next play has to make a new one; the
        // last assertion checks that exactly one exists.
        model.Source.Node.Destroy();

        shell.Get<PlayAudioIdSignal>().Dispatch("end", 1);
        // An unknown id and a null clip are passed over without a sound or an exception.
        shell.Get<PlayAudioIdSignal>().Dispatch("unknown", 1);
        shell.Get<PlayAudioSignal>().Dispatch(null, 1);

        Assert.Equal(["Win"], shell.Sounds);
        Assert.Single(shell.Root.Children, node => node.Name == "AudioServiceSource");
    }
}
