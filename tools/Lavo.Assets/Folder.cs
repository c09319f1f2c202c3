namespace Lavo.Assets;

/// <summary>Lists files in an order that is the same on every machine.</summary>
internal static class Folder
{
    /// <summary>The matching files at any depth; none when the folder does not exist.</summary>
    public static string[] Files(string folder, string pattern) => Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];
}
