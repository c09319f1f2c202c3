namespace Lavo.Assets.Languages;

/// <summary>One entry of a catalogue. The header is the entry whose text is empty.</summary>
/// <param name="Translations">One translation, or one for each plural form.</param>
internal sealed record Message(string? Context, string Text, string? PluralText, IReadOnlyList<string> Translations)
{
    /// <summary>What the entry is looked up by.</summary>
    public string Key => Context is null ? Text : $"{Context}\u0004{Text}";

    public bool IsTranslated => Translations.All(translation => translation.Length > 0);
}
