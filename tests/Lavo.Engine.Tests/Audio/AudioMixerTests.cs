/*
 * Checks the sample buffer that the stage's mixer fills, calling Mix directly so that each
 * expected value can be worked out by hand.
 */
namespace Lavo.Engine.Tests;

public sealed class AudioMixerTests : StageTest
{
    [Fact]
    public void Clips_mix_at_their_volumes_and_a_loop_sounds_until_its_node_goes()
    {
        Stage.Audio.HasOutput = true;
        var loop = Root.Add(new Node()).Attach(new AudioSource { Clip = new AudioClip("tick", [8192, 0]), Loop = true });
        var effects = Root.Attach(new AudioSource());
        Frame();
        loop.Play();
        effects.PlayOneShot(new AudioClip("click", [16384]), volume: 0.5f);
        var samples = new float[6];

        // Six samples are three frames of two channels. The first frame is 8192 / 32768 = 0.25
        // from the loop plus 0.5 × 0.5 from the click, and the third is the loop's first sample
        // come round again.
        Stage.Audio.Mix(samples);
        Assert.Equal([0.5f, 0.5f, 0, 0, 0.25f, 0.25f], samples);

        loop.Node.Destroy();
        Stage.Audio.Mix(samples);
        Assert.Equal(new float[6], samples);
    }

    [Fact]
    public void A_loop_falls_silent_also_when_its_node_goes_before_it_has_started()
    {
        var loop = Root.Add(new Node()).Attach(new AudioSource { Clip = new AudioClip("tick", [8192]), Loop = true });
        var samples = new float[2];

        loop.Play();
        loop.Node.Destroy();
        Stage.Audio.Mix(samples);

        Assert.Equal(new float[2], samples);
    }
}
