using System.Globalization;
using Lavo.Engine;

namespace Lavo.Desktop;

/// <summary>Says on the standard output, every second, what the process holds in memory, so that it can be watched from outside.</summary>
internal static class MemoryReport
{
    public const string Prefix = "Lavo 101: memory";

    public static void Start(Stage stage) => Delay.Every(1, () =>
    {
        Console.Out.WriteLine(Line(stage));
        Console.Out.Flush();
    });

    /// <summary>In megabytes: resident and anonymous as the system counts them, then decoded sprites, cached pictures and the managed heap.</summary>
    public static string Line(Stage stage)
    {
        var (resident, anonymous) = Resident();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Prefix} resident={resident:0.#} anonymous={anonymous:0.#} sprites={Megabytes(Sprite.DecodedBytes):0.#} "
            + $"pictures={Megabytes(stage.Renderer.CachedBytes):0.#} managed={Megabytes(GC.GetTotalMemory(false)):0.#}");
    }

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    /// <summary>Not a number where the system does not tell.</summary>
    private static (double Resident, double Anonymous) Resident()
    {
        var status = File.Exists("/proc/self/status") ? File.ReadAllLines("/proc/self/status") : [];
        return (Field("VmRSS:"), Field("RssAnon:"));

        double Field(string name) => status.FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal)) is { } line
            && long.TryParse(line[name.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture, out var kilobytes)
            ? kilobytes / 1024.0
            : double.NaN;
    }
}
