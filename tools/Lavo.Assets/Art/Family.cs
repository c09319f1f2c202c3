using System.Text.RegularExpressions;

namespace Lavo.Assets.Art;

/// <summary>
/// The members that a <c>.family</c> file makes of the drawing beside it. Its first line is the pattern of their names. Tables
/// follow, parted by blank lines: a heading row, then a row for each member, cells parted by "|". Several tables multiply.
/// <c>{{heading}}</c> in the name or the drawing stands for the member's cell. Lines that start with "//" are comments.
/// </summary>
internal static partial class Family
{
    public const string Extension = ".family";

    public static IEnumerable<(string Name, string Drawing)> Expand(string family, string template)
    {
        var lines = family.Trim().Split('\n', StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith("//", StringComparison.Ordinal));
        var blocks = string.Join('\n', lines).Split("\n\n", StringSplitOptions.TrimEntries);

        List<Dictionary<string, string>> members = [[]];
        foreach (var table in blocks.Skip(1).Select(ReadTable))
            members = [.. members.SelectMany(member => table.Select(row => member.Concat(row).ToDictionary()))];

        return members.Select(member => (Fill(blocks[0], member), Fill(template, member)));
    }

    private static List<Dictionary<string, string>> ReadTable(string block)
    {
        var rows = block.Split('\n').Select(line => line.Split('|', StringSplitOptions.TrimEntries)).ToList();
        var headings = rows[0];
        if (rows.Find(row => row.Length != headings.Length) is { } ragged)
            throw new FormatException($"The row of \"{ragged[0]}\" does not have {headings.Length} cells.");

        return [.. rows.Skip(1).Select(row => headings.Zip(row).ToDictionary())];
    }

    private static string Fill(string text, Dictionary<string, string> cells) => Placeholder().Replace(text, match =>
        cells.GetValueOrDefault(match.Groups[1].Value) ?? throw new FormatException($"No column fills {match.Value}."));

    [GeneratedRegex(@"\{\{([\w-]+)\}\}")]
    private static partial Regex Placeholder();
}
