/*
 * Renders each note by multiplying a wave, its voice's envelope and its level, and adds the result
 * to one shared buffer. Play then applies the echo and last of all Finish, so that the peak holds
 * for the sum with its echoes. The waves from Tone and Noise carry state from call to call, so Mix
 * must call them once for each sample, in order.
 */
namespace Lavo.Assets.Sounds;

/// <summary>Turns a recipe into samples between -1 and 1; the same recipe always gives the same samples.</summary>
internal static class Synthesiser
{
    public const int SampleRate = 44100;

    private const double FadeOutSeconds = 0.01;
    private const double NoiseDecay = 4;
    private const double NoiseBandwidth = 0.7;
    private const double NoiseGain = 3;

    public static double[] Play(SoundRecipe recipe)
    {
        var samples = new double[ToSamples(recipe.Length)];
        // The fixed seed makes noise repeatable. The noise notes share this generator, so adding
        // one changes the noise of those after it.
        var random = new Random(101);
        foreach (var note in recipe.Notes)
            Mix(samples, note, note.Voice.Partials.Length > 0 ? Tone(note) : Noise(note, random));

        AddEcho(samples, ToSamples(recipe.Echo.Delay), recipe.Echo.Level);
        Finish(samples, recipe.Peak);
        return samples;
    }

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static void Mix(double[] samples, Note note, Func<double, double> wave)
    {
        var start = ToSamples(note.Start);
        // A note that runs past the clip's end is cut off there.
        for (var i = 0; i < ToSamples(note.Length) && start + i < samples.Length; i++)
        {
            var time = (double)i / SampleRate;
            samples[start + i] += note.Level * note.Voice.Envelope(time, note.Length) * wave(time);
        }
    }

    private static Func<double, double> Tone(Note note)
    {
        var phase = 0.0;
        return time =>
        {
            // Summing small steps keeps the wave continuous while the pitch glides. At a steady
            // 441 Hz each step is a hundredth of a turn.
            phase += Math.Tau * note.PitchAt(time) / SampleRate;
            return note.Voice.Partials.Sum(partial =>
                partial.Level * Math.Exp(-partial.Decay * time / note.Length) * Math.Sin(partial.Ratio * phase));
        };
    }

    /// <summary>White noise through a state-variable band-pass filter.</summary>
    private static Func<double, double> Noise(Note note, Random random)
    {
        var (low, band) = (0.0, 0.0);
        return time =>
        {
            var tuning = 2 * Math.Sin(Math.PI * note.PitchAt(time) / SampleRate);
            low += tuning * band;
            band += tuning * (2 * random.NextDouble() - 1 - low - NoiseBandwidth * band);
            return NoiseGain * band * Math.Exp(-NoiseDecay * time / note.Length);
        };
    }

    private static void AddEcho(double[] samples, int delay, double level)
    {
        // Reads samples that already hold echoes, so repeats feed back: level 0.5 gives 0.5, 0.25,
        // 0.125 and so on. Without an echo setting, delay and level are 0 and nothing changes.
        for (var i = delay; i < samples.Length; i++)
            samples[i] += level * samples[i - delay];
    }

    /// <summary>Brings the clip to its peak level and its end to silence.</summary>
    private static void Finish(double[] samples, double peak)
    {
        var loudest = samples.Max(Math.Abs);
        if (loudest == 0)
            throw new FormatException("The sound is silent.");

        // The fade covers the last 441 samples and reaches exactly 0 on the final one.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= peak / loudest * Math.Min(1, (samples.Length - 1 - i) / (FadeOutSeconds * SampleRate));
    }
}
