using System.Collections.Concurrent;

namespace Assets.Game.Scripts.Managers;

/// <summary>
/// Turns the name of a picture into a sprite. Each is made once and kept for the rest of the process, so that a name always
/// gives the same sprite. A large one lets go of its pixels while no screen needs them and decodes them again, the very
/// same, when one does: holding every picture decoded for good would keep far more in memory than any screen shows.
/// </summary>
public static class LibraryManager
{
    /// <summary>The art is baked at twice the size at which it stands on the canvas.</summary>
    private const float PixelsPerUnit = 2;

    // Lazily, so that a picture asked for on two threads at once is opened once, and the second waits for the first.
    private static readonly ConcurrentDictionary<string, Lazy<Sprite?>> Sprites = [];
    private static readonly ConcurrentDictionary<string, Insets> Borders = [];

    /// <summary>Readies the library for the current stage.</summary>
    public static void loadAssets()
    {
        Log.Info("LibraryManager : LoadAssets()");
        addBorders();
        Stage.Current.Resources.InlineSprites = FindInlineSprite;
    }

    public static void addBorders()
    {
        addBorder("Room-Chat-InputBackground", new Insets(25, 20, 160, 20));
        addBorder("HowTo-Background", new Insets(35));
        addBorder("Scoreboard-Background", new Insets(60, 145, 60, 60));
        addBorder("Scoreboard-Borders", new Insets(12));
        addBorder("InviteRequest-Border", new Insets(15));
        addBorder("InviteRequest-Background", new Insets(65, 55, 65, 125));
        addBorder("GameStarting-Background", new Insets(55, 55, 55, 120));
        addBorder("Admin-PanelBackground", new Insets(20));
        addBorder("Admin-TextAreaBackground", new Insets(22));
        addBorder("Admin-InputBackground", new Insets(15));
        addBorder("Admin-BrownBackground", new Insets(360, 30));
        addBorder("Profile-Admin-SelectionBackground", new Insets(12));
        addBorder("CreateGame-Background", new Insets(90, 280, 90, 90));
    }

    /// <summary>Names the edges of a picture that do not stretch, in its own pixels. The first registration wins.</summary>
    public static void addBorder(string name, Insets border) => Borders.TryAdd(name, border);

    public static Insets getBorder(string name) => Borders.GetValueOrDefault(name);

    /// <summary>
    /// None for an empty name. A missing picture gives none too, and is a fault; so is a damaged one, which gives none or,
    /// if only its pixels are damaged, a sprite that shows nothing.
    /// </summary>
    public static Sprite? getSprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (Decoded(Stage.Current.Resources, name) is { } sprite)
            return sprite;

        Log.Fault($"Asset : {name} Not Found");
        return null;
    }

    /// <summary>Decodes, on any thread, the pictures whose names begin in one of the given ways.</summary>
    internal static void Preload(Resources resources, IEnumerable<string> beginnings)
    {
        foreach (var path in beginnings.SelectMany(beginning => resources.PathsBeginning(PathOf(beginning))))
            Preload(resources, Path.GetFileName(path));
    }

    /// <summary>Decodes, on any thread, one picture. Whoever asks for the sprite meanwhile gets it at once.</summary>
    internal static void Preload(Resources resources, string name) => Decoded(resources, name)?.Prepare();

    private static Sprite? Decoded(Resources resources, string name)
    {
        var entry = Sprites.GetOrAdd(name, static (name, resources) => new Lazy<Sprite?>(() => Load(resources, name)), resources);
        try
        {
            if (entry.Value is { } sprite)
                return sprite;
        }
        catch (Exception)
        {
            // Not kept, so that the next request tries again, as it would have had the first been the only one.
            Forget(name, entry);
            throw;
        }

        // A picture that is missing here may be there on a stage with other resources.
        Forget(name, entry);
        return null;
    }

    private static void Forget(string name, Lazy<Sprite?> entry) => Sprites.TryRemove(KeyValuePair.Create(name, entry));

    private static Sprite? Load(Resources resources, string name)
    {
        addBorders();
        var border = getBorder(name);
        // Opened, not decoded: the shell asks for the background before its first frame, while another thread decodes it.
        return resources.Load(PathOf(name)) is { } file ? Sprite.Open(file, name, PixelsPerUnit, border) : null;
    }

    /// <summary>Tags also come in texts from the server, so one that names no picture is no fault of ours.</summary>
    private static Sprite? FindInlineSprite(string sheet, string name) =>
        Stage.Current.Resources.Exists(PathOf($"{sheet}-{name}")) ? getSprite($"{sheet}-{name}") : null;

    private static string PathOf(string name) => $"Sprites/{name}";
}
