using System.Reflection;
using System.Runtime.CompilerServices;
using Assets.Game.Scripts.Managers;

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
