using System.Runtime.CompilerServices;

namespace Lavo.Lab;

public sealed partial class HeadlessGame
{
    /// <summary>What the labels on screen say, back to front.</summary>
    public List<string> Texts => TextsOf(Stage.Root);

    public static List<string> TextsOf(Node tree) =>
    [
        .. tree.Tree().OfType<Label>().Where(label => label is { ActiveInHierarchy: true, Enabled: true, Text.Length: > 0 })
            .Select(label => label.PlainText),
    ];

    /// <summary>Every active node of a type, in tree order.</summary>
    public List<T> All<T>()
        where T : Node
    {
        var found = new List<T>();
        Stage.Root.CollectActive(found);
        return found;
    }

    public bool Shows<T>()
        where T : Node => All<T>().Count > 0;

    /// <summary>The last active node of a type, once there is one.</summary>
    public T WaitFor<T>(double seconds = 30)
        where T : Node
    {
        Until(Shows<T>, seconds, typeof(T).Name);
        return All<T>()[^1];
    }

    /// <summary>The first active node of a type that matches, once there is one.</summary>
    public T WaitFor<T>(Predicate<T> match, [CallerArgumentExpression(nameof(match))] string what = "") where T : Node
    {
        Until(() => All<T>().Exists(match), what: what);
        return All<T>().First(match.Invoke);
    }

    public void WaitUntilGone<T>(double seconds = 30)
        where T : Node => Until(() => !Shows<T>(), seconds, $"{typeof(T).Name} to go");

    public void SavePicture(string path) => File.WriteAllBytes(path, Stage.Renderer.Capture().EncodePng());

    /// <summary>The views and the last texts on screen, for the message of a failure.</summary>
    public string Describe() =>
        $"{string.Join(", ", All<View>().Select(view => view.Name).Distinct())}; "
        + $"reading \"{string.Join(" | ", Texts.TakeLast(12))}\"";
}
