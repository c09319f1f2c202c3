using System.Diagnostics;

namespace Lavo.Lab;

/// <summary>
/// Times the real program, from the start of its process to its first frame on the screen, against an empty window that
/// the same program opens and paints once. Both run on a display of their own, one after the other, several times.
/// </summary>
internal sealed class StartTimes(TextWriter output)
{
    private const int Rounds = 9;

    /// <summary>What the program prints once its first frame is on the screen.</summary>
    private const string FirstFrameLine = "Lavo 101: the first frame is shown.";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The real program, as the same build made it.</summary>
    public static string Program { get; } = Path.Combine(
        AppContext.BaseDirectory, "..", "..", "Lavo.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name,
        OperatingSystem.IsWindows() ? "Lavo.Desktop.exe" : "Lavo.Desktop");

    /// <summary>The medians, in milliseconds; none if there is no program or no display to time it on.</summary>
    public (double Game, double Bare)? Measure()
    {
        var program = Program;
        if (!File.Exists(program))
            return Skip($"there is no {Path.GetFullPath(program)}; build the solution first");

        using var display = VirtualDisplay.TryStart();
        if (display is null)
            return Skip("Xvfb could not be started");

        var data = Directory.CreateTempSubdirectory("lavo-start-");
        try
        {
            List<double> game = [], bare = [];
            for (var round = 0; round < Rounds; round++)
            {
                bare.Add(Time(program, display.Name, "--bare-window"));

                // Each time a new player, as on the first start after installing.
                Directory.Delete(data.FullName, recursive: true);
                game.Add(Time(program, display.Name, "--data-dir", data.FullName, "--lang", "tr"));
            }

            var medians = (Median(game), Median(bare));
            output.WriteLine(FormattableString.Invariant(
                $"start to first frame, median of {Rounds}: {medians.Item1:0} ms, an empty window {medians.Item2:0} ms"));
            return medians;
        }
        finally
        {
            data.Refresh();
            if (data.Exists)
                data.Delete(recursive: true);
        }
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static double Time(string program, string display, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        try
        {
            while (process.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult() is { } line)
            {
                if (line == FirstFrameLine)
                    return clock.Elapsed.TotalMilliseconds;
            }

            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} ended before its first frame.");
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    private (double, double)? Skip(string why)
    {
        output.WriteLine($"start: not timed, {why}");
        return null;
    }
}
