using System.Diagnostics.CodeAnalysis;

namespace Lavo.Protocol;

/// <summary>Messages over a link, for client and server alike. A corrupt frame closes the link, with the reason.</summary>
/// <param name="link">What carries the bytes.</param>
/// <param name="maxIncomingSize">An incoming payload of more bytes than this, as it was sent, counts as corrupt.</param>
/// <param name="maxInflatedSize">A compressed one of more bytes than this once inflated counts as corrupt.</param>
/// <param name="maxValues">An incoming payload of more values than this counts as corrupt.</param>
public sealed class MessageChannel(
    ILink link,
    int maxIncomingSize = WireLimits.MaxPayloadSize,
    int maxInflatedSize = WireLimits.MaxInflatedSize,
    int maxValues = WireLimits.MaxValues)
{
    private const int ChunkSize = 16 * 1024;

    private readonly FrameDecoder _decoder = new(maxIncomingSize, maxInflatedSize, maxValues);
    private readonly byte[] _chunk = new byte[ChunkSize];

    public ILink Link => link;

    /// <summary>The values in all the messages received so far: what decoding them has cost.</summary>
    public long ValuesRead => _decoder.ValuesRead;

    /// <summary>Payloads of more bytes than this are sent compressed.</summary>
    public int CompressAbove { get; set; } = int.MaxValue;

    /// <summary>Frames of more bytes than this are not sent.</summary>
    public int MaxFrameSize { get; set; } = int.MaxValue;

    /// <exception cref="ProtocolException">The message is too large or too deeply nested; nothing was sent.</exception>
    public void Send(Message message)
    {
        var frame = FrameEncoder.Encode(message.ToPayload(), CompressAbove);
        if (frame.Length > MaxFrameSize)
            throw new ProtocolException($"A message of {frame.Length} bytes is more than the peer accepts.");
        link.Send(frame);
    }

    /// <summary>Whether the next message, of which some has arrived, comes compressed, and may cost far more than it weighs.</summary>
    public bool NextIsCompressed => _decoder.NextIsCompressed;

    /// <summary>Takes the next message that has arrived whole. Allocates nothing when there is none.</summary>
    public bool TryReceive([NotNullWhen(true)] out Message? message) => TryReceive(out message, inflate: true);

    /// <summary>Takes the next message that has arrived whole, unless it is compressed and <paramref name="inflate"/> is false.</summary>
    public bool TryReceive([NotNullWhen(true)] out Message? message, bool inflate)
    {
        message = null;
        try
        {
            while (message is null && link.State != LinkState.Closed)
            {
                if (!inflate && _decoder.NextIsCompressed)
                    break;
                if (_decoder.TryRead(out var payload))
                    message = Message.FromPayload(payload);
                else if (link.Receive(_chunk) is > 0 and var count)
                    _decoder.Append(_chunk.AsSpan(0, count));
                else
                    break;
            }
        }
        catch (ProtocolException error)
        {
            link.Close(error.Message);
        }

        return message is not null;
    }
}
