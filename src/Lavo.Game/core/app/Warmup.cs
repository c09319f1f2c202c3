using System.Reflection;
using System.Runtime.CompilerServices;
using Assets.Core.LocalizationService;
using Assets.Game.Scripts.Managers;
using Catalogues = Assets.Core.LocalizationService.Services.Service;

namespace Assets.Game.Scripts;

/// <summary>
/// Does on another thread, while the player logs in, what would otherwise make the first opening of a screen stutter:
/// compiling the code, and decoding the large pictures that follow the login.
/// </summary>
public static class Warmup
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] EarlyPictures = ["Salon-", "Wheel-", "Rack"];

    /// <summary>What the splash screen shows, the largest first.</summary>
    private static readonly string[] FirstPictures = ["Game-Background", "Rays", "Game-Background-Shadow", "Logo", "Glow"];

    /// <summary>
    /// Decodes the first screen's pictures on other threads, side by side, while the window opens and the game is put
    /// together; the game would otherwise decode them one after another before its first frame. Nothing waits for it.
    /// </summary>
    public static void BeforeLaunch(Resources resources)
    {
        foreach (var name in FirstPictures)
            Task.Run(() => LibraryManager.Preload(resources, name));

        // The first catalogue read, the first look at the game's types and the first renderer cost far more than any later one.
        Task.Run(() => resources.Load($"Languages/{DeviceLanguage.English}") is { } file ? Catalogues.Read(file) : null);
        Task.Run(typeof(Warmup).Assembly.GetTypes);
        Task.Run(Renderer.Prepare);
    }

    /// <summary>Call it once the game has been launched. Nothing depends on its end.</summary>
    public static Task Start(Stage stage) => Task.Factory.StartNew(
        () =>
        {
            LibraryManager.Preload(stage.Resources, EarlyPictures);
            Compile(typeof(Stage).Assembly);
            Compile(typeof(Warmup).Assembly);
        },
        CancellationToken.None,
        TaskCreationOptions.LongRunning,
        TaskScheduler.Default);

    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
