/*
 * Indexes the top-level elements of the shared files by id, then gives each drawing its own copy
 * of those it needs. The constructor refuses a missing or repeated id, so a lookup has one answer.
 * AddTo follows references from the drawing, and from each definition it copies, until none is
 * left unresolved.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lavo.Assets.Art;

/// <summary>The gradients, filters and shapes of the <c>*.defs.svg</c> files, which any drawing may refer to by id.</summary>
internal sealed partial class SharedDefinitions
{
    public const string Extension = ".defs.svg";

    private readonly Dictionary<string, XElement> byId = [];

    public SharedDefinitions(IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            foreach (var definition in AssetException.Blame(file, () => XElement.Load(file)).Elements())
            {
                var id = (string?)definition.Attribute("id") ?? throw new AssetException(file, "A definition has no id.");
                if (!byId.TryAdd(id, definition))
                    throw new AssetException(file, $"#{id} is defined twice.");
            }
        }
    }

    /// <summary>Copies in just what the drawing refers to, so that editing a definition redraws only its users.</summary>
    public void AddTo(XElement drawing)
    {
        var definitions = new XElement(drawing.Name.Namespace + "defs");
        var present = drawing.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var wanted = new Queue<string>(ReferencesOf(drawing));
        while (wanted.TryDequeue(out var id))
        {
            // Add fails for an id that the drawing has itself or that was copied before. So the
            // drawing's own ids win, and definitions that refer to each other in a circle do not
            // loop for ever.
            if (!present.Add(id))
                continue;

            var definition = byId.GetValueOrDefault(id) ?? throw new FormatException($"#{id} is not defined.");
            // The definition still has a parent in its file's tree, so LINQ to XML adds a clone
            // and the indexed element stays reusable.
            definitions.Add(definition);
            present.UnionWith(definition.Descendants().Attributes("id").Select(inner => inner.Value));
            foreach (var reference in ReferencesOf(definition))
                wanted.Enqueue(reference);
        }

        drawing.AddFirst(definitions);
    }

    private static IEnumerable<string> ReferencesOf(XElement element) =>
        Reference().Matches(element.ToString()).Select(match => match.Groups["id"].Value);

    /// <summary>
    /// Also finds xlink:href, since nothing anchors the start.
    /// </summary>
    [GeneratedRegex("""(url\(|href=")#(?<id>[\w-]+)""")]
    private static partial Regex Reference();
}
