/*
 * Parses in two passes: ReadFields turns lines into keyword and value pairs, joining continued
 * strings, and Parse takes them from the queue entry by entry. Take removes a field only if it has
 * the expected keyword, so the order of the calls in Parse is the order an entry must have.
 */
using System.Text.RegularExpressions;

namespace Lavo.Assets.Languages;

/// <summary>Reads gettext's source format.</summary>
internal static partial class PoFile
{
    public static List<Message> Parse(string text)
    {
        var fields = ReadFields(text);
        var messages = new List<Message>();
        while (fields.TryPeek(out var first))
        {
            var context = Take(fields, "msgctxt");
            var source = Take(fields, "msgid");
            var plural = Take(fields, "msgid_plural");
            var translations = new List<string>();
            // Plural forms must count up from msgstr[0]; one out of turn stays in the queue and
            // makes an entry fail below.
            while (Take(fields, plural is null ? "msgstr" : $"msgstr[{translations.Count}]") is { } translation)
                translations.Add(translation);

            // A keyword that no call above accepts also ends here, so the loop cannot spin on it.
            if (source is null || translations.Count == 0)
                throw new FormatException($"Line {first.Line}: an entry needs a msgid and a msgstr.");

            messages.Add(new Message(context, source, plural, translations));
        }

        return messages;
    }

    private static string? Take(Queue<Field> fields, string keyword) =>
        fields.TryPeek(out var field) && field.Keyword == keyword ? fields.Dequeue().Value : null;

    private static Queue<Field> ReadFields(string text)
    {
        var fields = new List<Field>();
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is [] or ['#', ..])
                continue;

            var match = FieldLine().Match(line);
            if (!match.Success)
                throw new FormatException($"Line {index + 1}: expected a keyword and a quoted text with valid escapes.");

            var field = new Field(index + 1, match.Groups["keyword"].Value, Regex.Unescape(match.Groups["value"].Value));
            // A bare quoted line extends the field before it. With none before it, it is kept
            // without a keyword and Parse rejects it.
            if (field.Keyword.Length == 0 && fields is [.., var continued])
                fields[^1] = continued with { Value = continued.Value + field.Value };
            else
                fields.Add(field);
        }

        return new Queue<Field>(fields);
    }

    /// <summary>
    /// Admits only the escapes \", \\, \n, \r and \t, since Regex.Unescape would also accept others
    /// that belong to regular expressions.
    /// </summary>
    [GeneratedRegex("""^(?<keyword>[\w\[\]]*)\s*"(?<value>([^"\\]|\\["\\nrt])*)"$""")]
    private static partial Regex FieldLine();

    private sealed record Field(int Line, string Keyword, string Value);
}
