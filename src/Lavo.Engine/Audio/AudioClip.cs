using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Lavo.Engine;

/// <summary>A short sound in memory: mono, at the mixer's rate.</summary>
public sealed class AudioClip(string name, short[] samples)
{
    public string Name => name;

    internal short[] Samples => samples;

    /// <summary>Loads a 16-bit mono WAV resource; a missing one is a fault and gives none.</summary>
    public static AudioClip? Load(string path)
    {
        if (Stage.Current.Resources.Load(path) is { } file && FindSamples(file) is { } samples)
            return new AudioClip(Path.GetFileName(path), samples);

        Log.Fault($"There is no sound {path}.");
        return null;
    }

    public override string ToString() => name;

    private static short[]? FindSamples(ReadOnlySpan<byte> file)
    {
        const int FileHeader = 12, ChunkHeader = 8;
        for (var rest = file[Math.Min(FileHeader, file.Length)..]; rest.Length >= ChunkHeader;)
        {
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeader);
            if (rest.StartsWith("data"u8))
                return MemoryMarshal.Cast<byte, short>(rest.Slice(ChunkHeader, length)).ToArray();
            rest = rest[(ChunkHeader + length)..];
        }

        return null;
    }
}
