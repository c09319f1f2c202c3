using System.Runtime.InteropServices;
using Assets.Game.Scripts;
using Lavo.Engine;

namespace Lavo.Desktop;

/// <summary>Runs a stage in its window, at the frame rate that the game asks for, until the window is closed.</summary>
internal static class FrameLoop
{
    /// <summary>A minimised game paints nothing, but must still answer the server.</summary>
    private const int PausedFrameRate = 10;

    /// <summary>After so many frames without a change, every other frame is skipped unless the player does something.</summary>
    private const int FramesUntilRest = 30;

    /// <summary>Runs what can wait once the first frame is on the screen, so that it does not keep the window from appearing.</summary>
    public static void Run(Stage stage, SdlWindow window, Action afterFirstFrame)
    {
        var events = new SdlEvents(window, stage);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        Frame(stage, window, events);
        FirstFrame.Report();

        afterFirstFrame();
        _ = Warmup.Start(stage);
        using var audio = new SdlAudio(stage.Audio);
        for (var stillFrames = 0; !events.WantsQuit;)
        {
            var start = stage.Clock.GetTimestamp();
            stillFrames = Frame(stage, window, events) ? 0 : Math.Min(stillFrames + 1, FramesUntilRest);

            var period = TimeSpan.FromSeconds(1.0 / (stage.IsPaused ? PausedFrameRate : window.TargetFrameRate));
            if (stillFrames == FramesUntilRest)
                SdlEvents.AwaitNext(2 * period);
            if (period - stage.Clock.GetElapsedTime(start) is { Ticks: > 0 } rest)
                SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }

        void QuitInOrder(PosixSignalContext signal) => signal.Cancel = events.WantsQuit = true;
    }

    /// <summary>Tells whether anything was painted.</summary>
    private static bool Frame(Stage stage, SdlWindow window, SdlEvents events)
    {
        events.Pump();
        stage.Update();
        events.Reflect();
        return !stage.IsPaused && window.Present(stage);
    }
}
