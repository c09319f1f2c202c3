/*
 * Serves an endless MP3 by reading one shared recording in a circle. Each stream keeps only its
 * own offset, so listeners start at the beginning independently, and a single stream needs its
 * reads made one at a time.
 */
namespace Lavo.LocalServer.Web.Radio;

/// <summary>What one listener receives: the station's tune as MP3, over and over.</summary>
internal sealed class RadioStream : Stream
{
    /// <summary>
    /// The first read renders and encodes the tune while other readers wait; later ones reuse the
    /// bytes. The loop is 768 frames of 384 bytes, 294,912 in all.
    /// </summary>
    private static readonly Lazy<byte[]> Recording = new(() => Mp3Writer.Encode(Tune.Render()));

    private int _offset;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var recording = Recording.Value;
        // A read stops at the end of the recording: with 1,000 bytes left, a 4,096-byte buffer
        // gets 1,000 and the offset wraps to 0. Zero is returned only for an empty buffer, so
        // callers never see an end.
        var count = Math.Min(buffer.Length, recording.Length - _offset);
        recording.AsSpan(_offset, count).CopyTo(buffer);
        _offset = (_offset + count) % recording.Length;
        return count;
    }

    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
        cancellationToken.IsCancellationRequested ? ValueTask.FromCanceled<int>(cancellationToken) : new(Read(buffer.Span));

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
