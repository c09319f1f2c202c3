using Assets.Core.AudioService.Models;
using Assets.Core.LocalizationService;
using Assets.Game.Scripts.Managers;
using Assets.Lavo101.Scripts;

namespace Assets.Game.Scripts;

/// <summary>The root object of the shell. <see cref="Launch"/> is the one way into the game.</summary>
public sealed class Bootstrap : ContextView
{
    internal Bootstrap(GameHost host, GameSettings settings)
    {
        (Host, Settings) = (host, settings);
        Add(new Node { Name = "Backdrop", SortOrder = SortOrders.Background }.Stretch().With(BackgroundImage, ShadowImage));
        Add(gameCanvas.With(Overlay));
    }

    /// <summary>Raised once, while everything still stands.</summary>
    public event Action? OnApplicationQuited;

    public GameHost Host { get; }

    public GameSettings Settings { get; }

    /// <summary>The parent of the shell's views.</summary>
    public Node gameCanvas { get; } = new Node { Name = "GameCanvas", SortOrder = SortOrders.Shell }.Stretch();

    public Image BackgroundImage { get; } = new Image { Name = "Background", Fit = ImageFit.Cover }.Stretch();

    /// <summary>Darkens the edges of the background on every screen but the salon and the table.</summary>
    public Image ShadowImage { get; } = new Image { Name = "Shadow" }.Stretch();

    /// <summary>A screen-wide catcher of clicks, sized and hidden with the scene; the shell itself never shows it.</summary>
    public Button Overlay { get; } = Kit.TapCatcher().Named("Overlay").Hidden();

    /// <summary>
    /// Starts the game on an empty stage; it ends when the stage is disposed of. A process may run any number of games, one
    /// after another: each begins with fresh process-wide state.
    /// </summary>
    public static Bootstrap Launch(Stage stage, GameHost host, GameSettings settings)
    {
        ResetProcessWideState();
        stage.Resources.AddTemplates(typeof(Bootstrap).Assembly);

        var root = stage.Root.Add(new Bootstrap(host, settings));
        stage.Quitting += () => root.OnApplicationQuited?.Invoke();
        root.StartShell();
        LavoBootstrap.Launch(stage);
        stage.RunPendingStarts();
        return root;
    }

    /// <summary>Decoded pictures and sounds are kept: they never change.</summary>
    private static void ResetProcessWideState()
    {
        SOManager.Reset();
        Kit.Localization = null;
    }

    private void StartShell()
    {
        LibraryManager.loadAssets();
        BackgroundImage.Sprite = "Game-Background".ToSprite();
        ShadowImage.Sprite = "Game-Background-Shadow".ToSprite();
        SOManager.DefaultLanguage = Settings.LANGUAGE switch
        {
            SOManager.TamsirelLanguage.Turkish => DeviceLanguage.Turkish,
            SOManager.TamsirelLanguage.English => DeviceLanguage.English,
            _ => DeviceLanguage.Unknown,
        };
        Attach(new CanvasRatioManager());
        Attach(new FirebaseManager(Host.Platform.Push));

        var context = new Context(this);
        Add(new SoundManager(context.InjectionBinder.Get<IAudioModel>()));
    }
}
