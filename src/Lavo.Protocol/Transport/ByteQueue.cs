namespace Lavo.Protocol;

/// <summary>Bytes waiting their turn, kept contiguous so that they can be read in place.</summary>
internal sealed class ByteQueue
{
    private byte[] _buffer = [];
    private int _start;

    public int Count { get; private set; }

    /// <summary>All waiting bytes; valid until the next <see cref="Enqueue"/>.</summary>
    public ReadOnlyMemory<byte> Peek() => _buffer.AsMemory(_start, Count);

    public void Enqueue(ReadOnlySpan<byte> bytes)
    {
        var needed = Count + bytes.Length;
        if (_start + needed > _buffer.Length)
        {
            var target = needed > _buffer.Length ? new byte[Math.Max(needed, _buffer.Length * 2)] : _buffer;
            Peek().CopyTo(target);
            _buffer = target;
            _start = 0;
        }

        bytes.CopyTo(_buffer.AsSpan(_start + Count));
        Count = needed;
    }

    /// <summary>Moves as many bytes as fit, and returns how many.</summary>
    public int Dequeue(Span<byte> target)
    {
        var count = Math.Min(Count, target.Length);
        Peek().Span[..count].CopyTo(target);
        Skip(count);
        return count;
    }

    public void Skip(int count)
    {
        Count -= count;
        _start = Count == 0 ? 0 : _start + count;
    }
}
