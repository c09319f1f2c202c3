/*
 * Holds the compiled language catalogues against the game's sources. SourceTextFinder collects the
 * texts that reach the translation service, and the English catalogue must have them all; in both
 * catalogues a translation must keep the placeholders of its key. A further test feeds the finder
 * a small made-up program, to prove that it follows the ways in which a text can travel.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using NGettext;

namespace Lavo.Game.Tests.Core;

public sealed partial class CatalogueTests
{
    /// <summary>
    /// The assemblies the runtime was started with, as one string joined by the path separator.
    /// They let the finder resolve types; the game's own assembly is left out because its sources
    /// are compiled instead and its types would otherwise exist twice.
    /// </summary>
    private static readonly string[] Libraries =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path) != "Lavo.Game.dll"),
    ];

    [Fact]
    public void The_English_catalogue_has_every_text_that_the_game_translates()
    {
        var files = Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories);
        var texts = SourceTextFinder.Find(files.Select(path => (path, File.ReadAllText(path))), Libraries);
        var english = Catalogue("English");

        var missing = texts.Where(text => !english.ContainsKey(text.Key))
            .Select(text => $"{text.Value}: \"{text.Key.ReplaceLineEndings("\\n")}\"").Order().ToList();

        // Guards the next assertion: a finder that found nothing would leave nothing missing and
        // the test would pass without checking.
        Assert.Contains("Lütfen Bekleyiniz...", texts.Keys);
        Assert.True(missing.Count == 0, $"assets/languages/English lacks:\n{string.Join('\n', missing)}");
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Turkish")]
    public void Every_translation_has_the_placeholders_of_its_source_text(string language)
    {
        // Plural forms are compared one by one with the key. Sets are compared, so order and
        // repetition are free, but "{0}" and "{0:N0}" count as different.
        var differing =
            from entry in Catalogue(language)
            from translation in entry.Value
            where !Placeholders(entry.Key).SetEquals(Placeholders(translation))
            select $"\"{entry.Key}\" became \"{translation}\"";

        Assert.Empty(differing);
    }

    [Fact]
    public void Texts_are_found_however_they_reach_the_translation_service()
    {
        // Literals that must be found are named after the route they take, and those reading "no"
        // must stay out. "×" has no letter and fromServer has no literal behind it, so neither
        // yields a text.
        const string code = """
            interface ILocalizationService
            {
                string _(string text, params object[] args);
                string _p(string context, string text);
            }
            record Tab(string Sprite, string Caption);
            class Screen(ILocalizationService service)
            {
                const string Title = "constant" + " in parts";
                static readonly (string Id, string Caption)[] Rows = [("no", "tuple")];
                static readonly Dictionary<int, string> Reasons = new() { [1] = "table" };
                string Button(string sprite, string caption = "default") => service._(caption);
                string Translate(string text) => service._(text);
                string[] Dropdown(params string[] options) => Array.ConvertAll(options, Translate);
                static string Reason(int code) => code switch { 1 => "switch", _ => Reasons[code] };

                void Show(bool flag, string fromServer)
                {
                    service._("direct {0}", "no");
                    service._p("verb", "context");
                    service._(flag ? Title : Reason(2));
                    service._(fromServer);
                    Button("no", "caption");
                    Button("no");
                    Button("no", "×");
                    Button("no", new Tab("no", "record").Caption);
                    Dropdown("option");
                    new[] { (Id: "no", Caption: "projected") }.Select(row => service._(row.Caption));
                    foreach (var row in Rows)
                        Button(row.Id, row.Caption);
                }
            }
            """;

        // Ordinal order matches the expected list whatever the culture of the machine.
        var texts = SourceTextFinder.Find([("Screen.cs", code)], Libraries).Keys.Order(StringComparer.Ordinal);

        Assert.Equal(
            [
                "caption", "constant in parts", "default", "direct {0}", "option", "projected", "record", "switch", "table",
                "tuple", "verb\u0004context",
            ],
            texts);
    }

    /// <summary>
    /// Maps a source text to its translation, or to its plural forms. An entry with a context has
    /// the context and the character U+0004 in front of the key, the form in which the finder
    /// builds its keys.
    /// </summary>
    private static Dictionary<string, string[]> Catalogue(string language)
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Resources", "Languages", $"{language}.mo"));
        return new Catalog(file, CultureInfo.InvariantCulture).Translations;
    }

    private static string GameSources()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test output towards the root until a folder holds the solution file, so
        // the depth of the output folder does not matter.
        while (!File.Exists(Path.Combine(folder.FullName, "Lavo.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        return Path.Combine(folder.FullName, "src", "Lavo.Game");
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Matches numbered placeholders with any format, such as {0} or {1:N0}, and leaves braces
    /// around words alone, as in {süslü}.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
