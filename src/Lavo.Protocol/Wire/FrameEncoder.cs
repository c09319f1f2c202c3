/*
 * Has DataWriter serialise the payload, deflates it if it is longer than the caller's threshold,
 * and puts the header in front. Size is checked twice, before compression against what a peer may
 * inflate and after it against what may travel.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Lavo.Protocol;

/// <summary>Wraps a payload into a frame: flags, length, bytes.</summary>
public static class FrameEncoder
{
    /// <exception cref="ProtocolException">The payload is beyond <see cref="WireLimits"/>.</exception>
    public static byte[] Encode(DataObject payload, int compressAbove = int.MaxValue)
    {
        var flags = FrameFlags.Binary;
        var body = DataWriter.Write(payload);
        if (body.Length > WireLimits.MaxInflatedSize)
            throw new ProtocolException($"A message of {body.Length} bytes is too large.");

        if (body.Length > compressAbove)
        {
            flags |= FrameFlags.Compressed;
            body = Deflate(body);
        }

        if (body.Length > WireLimits.MaxPayloadSize)
            throw new ProtocolException($"A message of {body.Length} bytes as sent is too large.");

        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(length, body.Length);
        // The length is big-endian, so its last two bytes are the 16-bit form: 65,535 is sent as
        // FF FF, 65,536 as 00 01 00 00 with LongLength set.
        return body.Length > ushort.MaxValue
            ? [(byte)(flags | FrameFlags.LongLength), .. length, .. body]
            : [(byte)flags, .. length[^sizeof(ushort)..], .. body];
    }

    private static byte[] Deflate(ReadOnlySpan<byte> body)
    {
        using var output = new MemoryStream();
        using (var zlib = new ZLibStream(output, CompressionLevel.Fastest))
            zlib.Write(body);
        // The stream must be closed before this, as closing writes the last compressed bytes and
        // the checksum.
        return output.ToArray();
    }
}
