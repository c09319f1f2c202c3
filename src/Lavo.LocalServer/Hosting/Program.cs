/*
 * Starts the server with the loaded settings as changed by the command line, then blocks the main
 * thread until SIGINT or SIGTERM arrives. The server works on its own background thread meanwhile.
 * Main returns 0 after an interrupt, and 1 with a message when the options or a port cannot be
 * used.
 */
using System.Globalization;
using System.Net;
using System.Runtime.InteropServices;

namespace Lavo.LocalServer.Hosting;

/// <summary>Runs the server by itself until it is interrupted.</summary>
internal static class Program
{
    private const string Usage = "Usage: Lavo.LocalServer [--port N] [--web-port N] [--seed N]";

    private static int Main(string[] args)
    {
        if (Parse(args, ServerSettings.Load()) is not var (settings, seed))
            return Fail(Usage);

        try
        {
            // Disposed on leaving the try block, which stops the server's thread and hangs up on
            // its clients before the process ends.
            using var server = LoopbackServer.TryStart(settings, TimeProvider.System, seed, new ConsoleLog());
            if (server is null)
                return Fail($"Port {settings.Port} is in use.");

            Console.WriteLine($"Serving port {settings.Port} and {settings.ConfigUrl}, seed {seed}. Ctrl+C stops.");
            WaitForInterrupt();
            return 0;
        }
        catch (HttpListenerException error)
        {
            return Fail($"Web port {settings.WebPort} cannot be used: {error.Message}");
        }
    }

    /// <summary>Null when an option is unknown, or lacks a number that suits it.</summary>
    internal static (ServerSettings Settings, int Seed)? Parse(string[] args, ServerSettings settings)
    {
        var seed = Random.Shared.Next();
        // Options come as name and value; an odd count leaves a last chunk of one, which fails the
        // pattern below. A repeated option takes its last value.
        foreach (var option in args.Chunk(2))
        {
            if (option is not [var name, var text] || !int.TryParse(text, CultureInfo.InvariantCulture, out var number))
                return null;

            var isPort = number is > 0 and <= IPEndPoint.MaxPort;
            if (name == "--port" && isPort)
                settings = settings with { Port = number };
            else if (name == "--web-port" && isPort)
                settings = settings with { WebPort = number };
            else if (name == "--seed")
                seed = number;
            else
                return null;
        }

        return (settings, seed);
    }

    private static void WaitForInterrupt()
    {
        // Disposal runs in reverse order, so both registrations end before the event that Stop
        // sets.
        using var interrupted = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        interrupted.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Keeps the signal from ending the process at once, so that Main can go on to dispose
            // of the server.
            signal.Cancel = true;
            interrupted.Set();
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
