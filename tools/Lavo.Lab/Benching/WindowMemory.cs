using System.Diagnostics;
using System.Globalization;

namespace Lavo.Lab;

/// <summary>
/// Plays the real program as a new guest would, on a display of its own, and notes what it holds in memory at the login
/// screen and after half a minute at a table, by its own report: resident and anonymous, decoded sprites, cached pictures
/// and the managed heap, in megabytes. It clicks through xdotool, and follows the game's log.
/// </summary>
internal sealed class WindowMemory(TextWriter output)
{
    private const string ReportPrefix = "Lavo 101: memory ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan AtLogin = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan AtTable = TimeSpan.FromSeconds(30);

    private string _latest = "";

    /// <summary>The figures at the login screen and at the table; none if there is no program, display or xdotool.</summary>
    public (Dictionary<string, double> Login, Dictionary<string, double> Table)? Measure(string program)
    {
        if (!File.Exists(program))
            return Skip($"there is no {Path.GetFullPath(program)}; build the solution first");
        using var display = VirtualDisplay.TryStart();
        if (display is null)
            return Skip("Xvfb could not be started");
        if (!Runs(display.Name, "xdotool", "version"))
            return Skip("xdotool is not installed");

        var data = Directory.CreateTempSubdirectory("lavo-memory-");
        try
        {
            return Play(program, display.Name, data.FullName);
        }
        catch (TimeoutException error)
        {
            return Skip(error.Message);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static bool Runs(string display, string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display },
            });
            process?.WaitForExit();
            return process?.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static Dictionary<string, double> Parse(string report) => report[ReportPrefix.Length..]
        .Split(' ')
        .Select(pair => pair.Split('='))
        .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));

    private (Dictionary<string, double>, Dictionary<string, double>) Play(string program, string display, string data)
    {
        var start = new ProcessStartInfo(program, ["--data-dir", data, "--lang", "tr", "--report-memory"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
        using var game = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        game.ErrorDataReceived += (_, _) => { };
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith(ReportPrefix, StringComparison.Ordinal) == true)
                Volatile.Write(ref _latest, line.Data);
        };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            var log = Path.Combine(data, "lavo101.log");
            var xdotool = new XdoTool(display);
            var window = xdotool.Run("search", "--sync", "--onlyvisible", "--name", "^Lavo 101$").Split('\n')[0];

            Await(log, "OnConnection");
            var login = Settled(AtLogin);

            Await(log, "OnLogin:", () => xdotool.Click(window, 640, 655));

            // A new player is greeted by the fortune wheel, which is closed before going to a salon.
            Await(log, "cmd: roll");
            Thread.Sleep(2000);
            xdotool.Click(window, 1222, 52);
            Thread.Sleep(2000);
            Await(log, "OnRoomJoin: seriSalon", () => xdotool.Click(window, 640, 600));
            Await(log, "OnExtensionResponse: $SS");
            return (login, Settled(AtTable));
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    /// <summary>The report given after the wait.</summary>
    private Dictionary<string, double> Settled(TimeSpan wait)
    {
        Thread.Sleep(wait + TimeSpan.FromSeconds(1.5));
        return Parse(Volatile.Read(ref _latest));
    }

    /// <summary>Waits for a line of the log that holds the text, doing the step again every two seconds.</summary>
    private static void Await(string log, string text, Action? step = null)
    {
        var clock = Stopwatch.StartNew();
        for (var tick = 0; !Logged(log, text); tick++)
        {
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"the game never logged '{text}'");
            if (tick % 8 == 0)
                step?.Invoke();
            Thread.Sleep(250);
        }
    }

    private static bool Logged(string log, string text)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private (Dictionary<string, double>, Dictionary<string, double>)? Skip(string why)
    {
        output.WriteLine($"memory: not measured, {why}");
        return null;
    }

    private sealed class XdoTool(string display)
    {
        public void Click(string window, int x, int y) =>
            Run("mousemove", "--window", window, $"{x}", $"{y}", "sleep", "0.2", "click", "1");

        public string Run(params string[] arguments)
        {
            var start = new ProcessStartInfo("xdotool", arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display },
            };
            using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
            var text = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(Patience))
            {
                process.Kill();
                throw new TimeoutException($"xdotool {arguments[0]} did not end");
            }

            return text.Result.Trim();
        }
    }
}
