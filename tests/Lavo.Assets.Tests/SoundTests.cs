/*
 * Plays short text recipes through the synthesiser and measures the samples: length, silence
 * before the start, pitch and peak. Recipes that cannot be understood or make no sound must throw.
 */
using Lavo.Assets.Sounds;

namespace Lavo.Assets.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("F#5", 740)]
    [InlineData("200>800", 433)]
    public void A_note_sounds_at_its_time_pitch_and_level(string pitch, int cycles)
    {
        var samples = Synthesiser.Play(SoundRecipe.Parse($"length 1.5\npeak 0.4\nsine 0.5 1 {pitch} 1"));

        Assert.Equal(Synthesiser.SampleRate * 3 / 2, samples.Length);
        Assert.DoesNotContain(samples[..(Synthesiser.SampleRate / 2)], sample => sample != 0);
        // Counts upward zero crossings, one per cycle, during the one second of sound. The sweep
        // from 200 to 800 is geometric: 600 / ln 4 is about 433 cycles, where a linear one would
        // give 500.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is { First: <= 0, Second: > 0 }), cycles - 1, cycles + 1);
        Assert.Equal(0.4, samples.Max(Math.Abs), precision: 6);
    }

    [Theory]
    [InlineData("kazoo 0 1 A4 1")]
    [InlineData("sine 0 1 H4 1")]
    [InlineData("sine 0 1")]
    [InlineData("length 1")]
    public void A_recipe_that_makes_no_sense_or_no_sound_is_refused(string recipe) =>
        Assert.Throws<FormatException>(() => Synthesiser.Play(SoundRecipe.Parse(recipe)));
}
