using Assets.Game.Scripts.Managers;

namespace Assets.Lavo101.Scripts;

/// <summary>The root object of the table module, which lives beside the shell for as long as the game runs.</summary>
public sealed class LavoBootstrap : ContextView
{
    private LavoBootstrap() => Add(Canvas);

    /// <summary>The parent of the module's views.</summary>
    public Node Canvas { get; } = new Node { Name = "LavoCanvas", SortOrder = SortOrders.TableDialogs }.Stretch();

    /// <summary>Starts the module; the shell's context must stand already, since this one uses what it shares.</summary>
    public static LavoBootstrap Launch(Stage stage)
    {
        QueueManager.Reset();
        var root = stage.Root.Add(new LavoBootstrap());
        root.Attach(new LavoSounds());
        new LavoContext(root).Start();
        return root;
    }
}
