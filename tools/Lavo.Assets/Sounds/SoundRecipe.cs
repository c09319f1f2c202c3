using System.Globalization;

namespace Lavo.Assets.Sounds;

/// <summary>
/// A <c>.sound</c> file. Each line is a setting (<c>length SECONDS</c>, <c>peak LEVEL</c>, <c>echo SECONDS LEVEL</c>) or a run
/// of notes: <c>VOICE STARTS SECONDS PITCHES LEVEL</c>. Starts and pitches are lists parted by commas, the shorter of which
/// repeats; a pitch is hertz, a note such as F#5, or a glide such as 900>300. Lines that start with "//" are comments.
/// </summary>
internal sealed class SoundRecipe
{
    private const string Semitones = "C.D.EF.G.A.B";

    /// <summary>Seconds; a loop's period.</summary>
    public double Length { get; private set; } = 1;

    /// <summary>The loudest sample, as a share of full scale.</summary>
    public double Peak { get; private set; } = 0.5;

    public (double Delay, double Level) Echo { get; private set; }

    public List<Note> Notes { get; } = [];

    public static IEnumerable<Asset> FindAll(string folder) =>
        from file in Folder.Files(folder, "*.sound")
        let text = File.ReadAllText(file)
        let name = Path.GetFileNameWithoutExtension(file)
        select new Asset($"Sounds/{name}.wav", file, text, () => WavFile.Write(Synthesiser.Play(Parse(text))));

    public static SoundRecipe Parse(string text)
    {
        var recipe = new SoundRecipe();
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries))
            recipe.Read(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        return recipe;
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static double Hertz(string pitch)
    {
        if (char.IsAsciiDigit(pitch[0]))
            return Number(pitch);

        if (!Semitones.Contains(pitch[0]))
            throw new FormatException($"\"{pitch}\" is not a pitch.");

        var semitone = Semitones.IndexOf(pitch[0]) - Semitones.IndexOf('A') + (pitch.Contains('#') ? 1 : 0);
        var octave = Number(pitch[^1..]) - 4;
        return 440 * Math.Pow(2, octave + semitone / 12.0);
    }

    private void Read(string[] words)
    {
        switch (words)
        {
            case [] or ["//", ..]:
                break;
            case ["length", var seconds]:
                Length = Number(seconds);
                break;
            case ["peak", var level]:
                Peak = Number(level);
                break;
            case ["echo", var seconds, var level]:
                Echo = (Number(seconds), Number(level));
                break;
            case [var voice, var starts, var seconds, var pitches, var level]:
                AddRun(Voice.Named(voice), starts.Split(','), Number(seconds), pitches.Split(','), Number(level));
                break;
            default:
                throw new FormatException($"\"{string.Join(' ', words)}\" is neither a setting nor a run of notes.");
        }
    }

    private void AddRun(Voice voice, string[] starts, double seconds, string[] pitches, double level)
    {
        for (var i = 0; i < Math.Max(starts.Length, pitches.Length); i++)
        {
            var glide = pitches[i % pitches.Length].Split('>');
            Notes.Add(new Note(voice, Number(starts[i % starts.Length]), seconds, Hertz(glide[0]), Hertz(glide[^1]), level));
        }
    }
}
