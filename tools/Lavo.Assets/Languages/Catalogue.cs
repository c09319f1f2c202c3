namespace Lavo.Assets.Languages;

/// <summary>Merges the <c>.po</c> files of a language's folder, one for each feature, into one compiled catalogue.</summary>
internal static class Catalogue
{
    /// <param name="log">Told of texts that two files translate differently; the first file by name wins.</param>
    public static IEnumerable<Asset> FindAll(string folder, TextWriter log) =>
        from file in Folder.Files(folder, "*.po")
        group file by Path.GetDirectoryName(file)! into language
        select new Asset(
            $"Languages/{Path.GetFileName(language.Key)}.mo",
            language.Key,
            string.Join('\0', language.Select(File.ReadAllText)),
            () => MoFile.Write(Merge(language, log)));

    private static IEnumerable<Message> Merge(IEnumerable<string> files, TextWriter log)
    {
        var merged = new Dictionary<string, Message>();
        foreach (var file in files)
        {
            var messages = AssetException.Blame(file, () => PoFile.Parse(File.ReadAllText(file)));
            foreach (var message in messages.Where(message => message.IsTranslated))
            {
                if (!merged.TryAdd(message.Key, message) && !merged[message.Key].Translations.SequenceEqual(message.Translations))
                    log.WriteLine($"{file} translates \"{message.Text}\" differently from an earlier entry, which is kept.");
            }
        }

        return merged.Values;
    }
}
