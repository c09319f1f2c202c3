namespace Assets.Game.Scripts.Views;

/// <summary>
/// An endless response body as the decoder needs it: the decoder asks for the position even of a stream that cannot seek, and
/// reads without a way to be cancelled.
/// </summary>
internal sealed class BroadcastBody(Stream body, CancellationToken stop) : Stream
{
    private long _position;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => _position; set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count)
    {
        var read = body.ReadAsync(buffer, offset, count, stop).GetAwaiter().GetResult();
        _position += read;
        return read;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
