namespace Lavo.Protocol;

/// <summary>The first byte of a frame.</summary>
[Flags]
internal enum FrameFlags : byte
{
    LongLength = 0x08,
    Compressed = 0x20,
    Encrypted = 0x40,
    Binary = 0x80,
}
