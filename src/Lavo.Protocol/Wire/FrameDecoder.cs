using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

namespace Lavo.Protocol;

/// <summary>Finds the frames in a byte stream, wherever it was split.</summary>
/// <param name="maxFrameSize">A payload of more bytes than this, as it was sent, counts as corrupt.</param>
/// <param name="maxInflatedSize">A compressed payload of more bytes than this once inflated counts as corrupt.</param>
/// <param name="maxValues">A payload of more values than this counts as corrupt.</param>
public sealed class FrameDecoder(
    int maxFrameSize = WireLimits.MaxPayloadSize,
    int maxInflatedSize = WireLimits.MaxInflatedSize,
    int maxValues = WireLimits.MaxValues)
{
    private readonly ByteQueue _pending = new();

    /// <summary>The values in all the payloads taken so far: what decoding them has cost.</summary>
    public long ValuesRead { get; private set; }

    /// <summary>Whether the next frame, of which at least a byte has arrived, is compressed: its cost is not told by its size.</summary>
    public bool NextIsCompressed => _pending.Peek() is { IsEmpty: false } bytes
        && ((FrameFlags)bytes.Span[0] & FrameFlags.Compressed) != 0;

    public void Append(ReadOnlySpan<byte> bytes) => _pending.Enqueue(bytes);

    /// <summary>Takes the next frame's payload, if all of it has arrived.</summary>
    /// <exception cref="ProtocolException">The stream is corrupt; nothing after this point can be read.</exception>
    public bool TryRead([NotNullWhen(true)] out DataObject? payload)
    {
        payload = null;
        var bytes = _pending.Peek();
        if (bytes.IsEmpty)
            return false;

        var flags = CheckFlags((FrameFlags)bytes.Span[0]);
        var headerSize = 1 + ((flags & FrameFlags.LongLength) != 0 ? sizeof(uint) : sizeof(ushort));
        if (bytes.Length < headerSize)
            return false;

        var length = ReadLength(bytes.Span[1..headerSize]);
        if (bytes.Length < headerSize + length)
            return false;

        var body = bytes.Slice(headerSize, length);
        payload = DataReader.Read(
            (flags & FrameFlags.Compressed) != 0 ? Inflate(body) : body, maxValues, out var valueCount);
        ValuesRead += valueCount;
        _pending.Skip(headerSize + length);
        return true;
    }

    // Bits of no meaning here are ignored: a peer may set them for features of its own.
    private static FrameFlags CheckFlags(FrameFlags flags)
    {
        if ((flags & FrameFlags.Binary) == 0)
            throw new ProtocolException($"0x{(byte)flags:x2} does not start a frame.");
        if ((flags & FrameFlags.Encrypted) != 0)
            throw new ProtocolException("Encrypted frames are not supported.");
        return flags;
    }

    private int ReadLength(ReadOnlySpan<byte> field)
    {
        var length = field.Length == sizeof(uint)
            ? BinaryPrimitives.ReadUInt32BigEndian(field)
            : BinaryPrimitives.ReadUInt16BigEndian(field);
        return length <= maxFrameSize
            ? (int)length
            : throw new ProtocolException($"A frame of {length} bytes is too large.");
    }

    private ReadOnlyMemory<byte> Inflate(ReadOnlyMemory<byte> body)
    {
        using var zlib = new ZLibStream(new MemoryStream(body.ToArray()), CompressionMode.Decompress);
        var inflated = new ByteQueue();
        Span<byte> chunk = stackalloc byte[4096];
        try
        {
            while (zlib.Read(chunk) is > 0 and var count)
            {
                if (inflated.Count + count > maxInflatedSize)
                    throw new ProtocolException("The frame is too large once inflated.");
                inflated.Enqueue(chunk[..count]);
            }
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            throw new ProtocolException("The frame cannot be inflated.", error);
        }

        return inflated.Peek();
    }
}
