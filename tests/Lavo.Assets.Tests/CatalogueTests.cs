/*
 * Checks how the .po files of a language folder become one binary .mo asset, and how PoFile
 * reports malformed text. The first test writes sources to a scratch folder, bakes them through
 * Catalogue, and reads the result back with NGettext, so the format is judged by an independent
 * reader.
 */
using System.Globalization;
using Lavo.Assets.Languages;
using NGettext;

namespace Lavo.Assets.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void The_files_of_a_language_merge_into_a_catalogue_that_gettext_reads()
    {
        using var folder = new ScratchFolder();
        using var log = new StringWriter();
        folder.Write("English/_header.po", """
            msgid ""
            msgstr "Content-Type: text/plain; charset=UTF-8\n"
            "Plural-Forms: nplurals=2; plural=(n != 1);\n"
            """);
        folder.Write("English/a.po", """
            # A comment.
            msgid "Taş"
            msgstr "Stone"
            msgid "Aç"
            msgstr "Open"
            msgctxt "appetite"
            msgid "Aç"
            msgstr "\"Hungry\"\n"
            "again"
            """);
        // Against a.po, this file contradicts "Taş", repeats "Aç" unchanged, leaves "Boş"
        // untranslated and adds a plural.
        folder.Write("English/b.po", """
            msgid "Taş"
            msgstr "Tile"
            msgid "Aç"
            msgstr "Open"
            msgid "Boş"
            msgstr ""
            msgid "{0} Oyuncu"
            msgid_plural "{0} Oyuncu"
            msgstr[0] "{0} Player"
            msgstr[1] "{0} Players"
            """);

        var asset = Assert.Single(Catalogue.FindAll(folder.Root, log));
        var catalogue = new Catalog(new MemoryStream(asset.Make()), CultureInfo.GetCultureInfo("en"));

        Assert.Equal("Languages/English.mo", asset.Path);
        // "Stone" from a.po wins over "Tile" from b.po, and the empty translation of "Boş" falls
        // back to the source text.
        Assert.Equal(["Stone", "Open", "Boş"], new[] { "Taş", "Aç", "Boş" }.Select(text => catalogue.GetString(text)));
        Assert.Equal("\"Hungry\"\nagain", catalogue.GetParticularString("appetite", "Aç"));
        Assert.Equal("1 Player", catalogue.GetPluralString("{0} Oyuncu", "{0} Oyuncu", 1, 1));
        Assert.Equal("3 Players", catalogue.GetPluralString("{0} Oyuncu", "{0} Oyuncu", 3, 3));
        // The log holds a single line, about "Taş": repeating a translation word for word, as with
        // "Aç", is no conflict.
        Assert.Contains("\"Taş\"", Assert.Single(log.ToString().Trim().Split('\n')));
    }

    [Theory]
    [InlineData("\nmsgid \"a \"quoted\" word\"\nmsgstr \"b\"")]
    [InlineData("\nmsgid \"a\"\nmsgid \"b\"\nmsgstr \"c\"")]
    [InlineData("\nmsgid \"a\"\nmsgid_plural \"a\"\nmsgstr[1] \"b\"")]
    [InlineData("\nmsgstr \"b\"")]
    public void A_malformed_entry_is_reported_by_its_line(string text) =>
        Assert.StartsWith("Line 2:", Assert.Throws<FormatException>(() => PoFile.Parse(text)).Message);
}
