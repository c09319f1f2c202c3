using System.Runtime.InteropServices;
using Assets.Game.Scripts;
using Lavo.Engine;

namespace Lavo.Desktop;

/// <summary>Runs a stage in its window, at the frame rate that the game asks for, until the window is closed.</summary>
internal static class FrameLoop
{
    /// <summary>A minimised game paints nothing, but must still answer the server.</summary>
    private const int PausedFrameRate = 10;

    public static void Run(Stage stage, SdlWindow window)
    {
        var events = new SdlEvents(window, stage);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        Frame(stage, window, events);

        // Only now, so that neither keeps the window from appearing.
        _ = Warmup.Start(stage);
        using var audio = new SdlAudio(stage.Audio);
        while (!events.WantsQuit)
        {
            var start = stage.Clock.GetTimestamp();
            Frame(stage, window, events);

            var period = TimeSpan.FromSeconds(1.0 / (stage.IsPaused ? PausedFrameRate : window.TargetFrameRate));
            if (period - stage.Clock.GetElapsedTime(start) is { Ticks: > 0 } rest)
                SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }

        void QuitInOrder(PosixSignalContext signal) => signal.Cancel = events.WantsQuit = true;
    }

    private static void Frame(Stage stage, SdlWindow window, SdlEvents events)
    {
        events.Pump();
        stage.Update();
        events.Reflect();
        if (!stage.IsPaused)
            window.Present(stage);
    }
}
