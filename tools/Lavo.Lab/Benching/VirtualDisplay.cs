using System.Diagnostics;

namespace Lavo.Lab;

/// <summary>An X server of its own in memory, at the game's usual size, gone when disposed of.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Process _server;
    private readonly int _number;

    private VirtualDisplay(Process server, int number) => (_server, _number) = (server, number);

    /// <summary>What DISPLAY is set to.</summary>
    public string Name => $":{_number}";

    /// <summary>None where there is no Xvfb, or it does not come up.</summary>
    public static VirtualDisplay? TryStart()
    {
        // The first number that no X server, running or left behind, has claimed.
        var number = Enumerable.Range(90, 100).First(n => !File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}"));
        Process? server;
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", "1280x800x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
            });
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }

        if (server is null)
            return null;

        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        while (!File.Exists($"/tmp/.X11-unix/X{number}") && !server.HasExited && clock.Elapsed < Patience)
            Thread.Sleep(10);
        if (server.HasExited || !File.Exists($"/tmp/.X11-unix/X{number}"))
        {
            using (server)
                Stop(server, number);
            return null;
        }

        return new VirtualDisplay(server, number);
    }

    public void Dispose()
    {
        Stop(_server, _number);
        _server.Dispose();
    }

    private static void Stop(Process server, int number)
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();

        // Killed, it leaves behind what would keep the number from being used again.
        File.Delete($"/tmp/.X{number}-lock");
        File.Delete($"/tmp/.X11-unix/X{number}");
    }
}
