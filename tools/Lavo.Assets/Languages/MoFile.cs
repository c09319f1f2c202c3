/*
 * Lays out a compiled catalogue as a header, a table of originals, a table of translations and
 * then the texts themselves. Both tables follow the same sorted order, so entry n of one belongs
 * to entry n of the other. All texts are encoded before anything is written, because the tables
 * hold lengths and offsets in UTF-8 bytes.
 */
using System.Text;

namespace Lavo.Assets.Languages;

/// <summary>Writes gettext's compiled format, without the optional hash table.</summary>
internal static class MoFile
{
    private const uint Magic = 0x950412DE;
    private const int Revision = 0;
    private const int HeaderSize = 7 * sizeof(int);
    private const int DescriptorSize = 2 * sizeof(int);

    public static byte[] Write(IEnumerable<Message> messages)
    {
        // Sorting puts the header first, where a reader must meet it to learn the encoding.
        var sorted = messages.OrderBy(message => message.Key, StringComparer.Ordinal).ToList();
        var originals = sorted.Select(message => message.PluralText is { } plural ? $"{message.Key}\0{plural}" : message.Key);
        var translations = sorted.Select(message => string.Join('\0', message.Translations));
        var texts = originals.Concat(translations).Select(Encoding.UTF8.GetBytes).ToList();
        var tableSize = sorted.Count * DescriptorSize;
        // Two messages make tables of 16 bytes at offsets 28 and 44, so the texts start at 60.
        var textOffset = HeaderSize + 2 * tableSize;

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Magic);
        writer.Write(Revision);
        writer.Write(sorted.Count);
        writer.Write(HeaderSize);
        writer.Write(HeaderSize + tableSize);
        writer.Write(0); // The hash table's size,
        writer.Write(textOffset); // and its place.
        foreach (var text in texts)
        {
            // The length leaves out the closing zero byte, but the offset steps over it: 5 bytes
            // at 60 put the next text at 66.
            writer.Write(text.Length);
            writer.Write(textOffset);
            textOffset += text.Length + 1;
        }

        foreach (var text in texts)
            writer.Write([.. text, (byte)0]);

        return stream.ToArray();
    }
}
