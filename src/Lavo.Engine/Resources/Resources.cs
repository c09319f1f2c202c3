using System.Reflection;

namespace Lavo.Engine;

/// <summary>The application's files and templates, by paths such as "Sprites/Logo" and "Views/HomeView".</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Func<Node>> _templates = [];
    private readonly Lazy<Dictionary<string, string>> _files;

    /// <summary>A stage makes its own; another may be made to read the same files before there is a stage.</summary>
    public Resources(string folder) => _files = new(() => Index(folder));

    /// <summary>Finds the picture of a rich-text sprite tag, given its sheet and its name.</summary>
    public Func<string, string, Sprite?>? InlineSprites { get; set; }

    public bool Exists(string path) => _files.Value.ContainsKey(path);

    public IEnumerable<string> PathsBeginning(string beginning) =>
        _files.Value.Keys.Where(path => path.StartsWith(beginning, StringComparison.Ordinal));

    /// <summary>The bytes of a file, named without its extension; none if there is no such resource.</summary>
    public byte[]? Load(string path) => _files.Value.TryGetValue(path, out var file) ? File.ReadAllBytes(file) : null;

    public void AddTemplate(string path, Func<Node> build) => _templates[path] = build;

    /// <summary>Adds every method of an assembly that is marked with <see cref="TemplateAttribute"/>.</summary>
    public void AddTemplates(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .Where(type => type.Name.EndsWith("Template", StringComparison.Ordinal))
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));
        foreach (var method in methods)
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                AddTemplate(template.PathOf(method.ReturnType), method.CreateDelegate<Func<Node>>());
        }
    }

    /// <summary>Builds a new tree from a template; a missing template is a fault and gives none.</summary>
    public Node? Instantiate(string path)
    {
        if (_templates.TryGetValue(path, out var build))
            return build();

        Log.Fault($"There is no template {path}.");
        return null;
    }

    // Only listed files are ever opened, so a name from outside cannot lead anywhere else.
    private static Dictionary<string, string> Index(string folder) =>
        !Directory.Exists(folder) ? [] : Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));
}
