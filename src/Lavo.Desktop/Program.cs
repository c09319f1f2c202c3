using System.Globalization;
using System.Text.Json;
using Assets.Core.LocalizationService;
using Assets.Core.Platform;
using Assets.Game.Scripts;
using Lavo.Engine;
using Lavo.LocalServer;
using Lavo.Protocol;

namespace Lavo.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args) => args is ["--bare-window"] ? BareWindow.Run() : RunGame(args);

    private static int RunGame(string[] args)
    {
        NativeMemory.SetUp();
        try
        {
            // The first settings file that a process reads takes longer than opening the window, so the two go side by side.
            var reading = Task.Factory.StartNew(LoadSettings, TaskCreationOptions.LongRunning);

            // So is the local server's own file: read after the game's, it would keep the window waiting once more. It is
            // only used if the game's settings want the local server.
            var serving = Task.Run(ServerSettings.Load);
            var options = CommandLine.Parse(args);
            if (options.WantsHelp)
                Console.WriteLine(CommandLine.Usage);
            else
                Play(options, reading, serving);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine($"Lavo 101: {error.Message}");
            return 1;
        }
    }

    private static void Play(CommandLine options, Task<GameSettings> reading, Task<ServerSettings> serving)
    {
        OpenLog(options.DataFolder);
        Warmup.BeforeLaunch(new Resources(new StageOptions().ResourceFolder));
        var starting = Task.Run(async () => StartServer(options.ApplyTo(await reading.ConfigureAwait(false)), serving));
        try
        {
            Play(options, starting);
        }
        finally
        {
            // Last, so that the game can still say goodbye to it.
            if (starting.IsCompletedSuccessfully)
                starting.Result.Server?.Dispose();
        }
    }

    private static void Play(CommandLine options, Task<(GameSettings Settings, LocalPlay? Server)> starting)
    {
        using var window = new SdlWindow("Lavo 101");

        // A support report passes its cookie on by hand; a cookie jar would add those of earlier reports.
        using var http = new SocketsHttpHandler { UseCookies = false };
        using var stage = new Stage(new StageOptions { Window = window });
        window.Fit(stage);

        var (settings, localServer) = starting.GetAwaiter().GetResult();
        var host = new GameHost
        {
            Connector = new TcpConnector(),
            Http = localServer?.Await(http) ?? http,
            DataFolder = options.DataFolder,
            DeviceLanguage = DeviceLanguageOf(CultureInfo.CurrentUICulture),
            Platform = localServer is null ? PlatformServices.Unavailable : PlatformServices.StandIns(),
        };
        Bootstrap.Launch(stage, host, localServer?.PointAt(settings) ?? settings);
        using var trimming = NativeMemory.TrimRegularly();
        if (options.ReportsMemory)
            MemoryReport.Start(stage);
        FrameLoop.Run(stage, window, afterFirstFrame: () =>
        {
            localServer?.AwaitStart();
            if (stage.Resources.Load("Sprites/App-Icon") is { } icon)
                window.SetIcon(icon);
        });
    }

    /// <summary>Starts the local server, unless the settings name another.</summary>
    internal static (GameSettings Settings, LocalPlay? Server) StartServer(GameSettings settings, Task<ServerSettings> serving) =>
        (settings, settings is { UseCustomConfig: false, ConfigURL: "" } ? new LocalPlay(serving) : null);

    private static GameSettings LoadSettings()
    {
        try
        {
            return GameSettings.Load(GameSettings.DefaultPath);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new StartupException($"{GameSettings.DefaultPath} cannot be read: {error.Message}");
        }
    }

    private static void OpenLog(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            Log.Logger = new FileLog(Path.Combine(dataFolder, "lavo101.log"), TimeProvider.System);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder cannot be used: {error.Message}");
        }
    }

    private static DeviceLanguage DeviceLanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "tr" => DeviceLanguage.Turkish,
        "en" => DeviceLanguage.English,
        _ => DeviceLanguage.Unknown,
    };
}
