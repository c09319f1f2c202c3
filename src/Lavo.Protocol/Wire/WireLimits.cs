namespace Lavo.Protocol;

/// <summary>What a peer may make us allocate and recurse into, and what a peer can read back.</summary>
public static class WireLimits
{
    /// <summary>The largest payload in bytes as it travels, compressed or not.</summary>
    public const int MaxPayloadSize = 4 * 1024 * 1024;

    /// <summary>The largest payload in bytes once inflated. A compressed frame may well hold more than it takes to send.</summary>
    public const int MaxInflatedSize = 16 * 1024 * 1024;

    /// <summary>
    /// The most objects and arrays that may lie inside one another: far beyond anything a server sends, and still shallow
    /// enough for the stack.
    /// </summary>
    public const int MaxDepth = 400;

    /// <summary>The most typed values in one payload; each costs far more memory than the one byte it may take to send.</summary>
    public const int MaxValues = 500_000;

    /// <summary>The most elements of an array or entries of an object, and the longest text in a text array, in bytes.</summary>
    /// <remarks>A peer reads these counts as signed 16-bit numbers.</remarks>
    public const int MaxCount = short.MaxValue;

    /// <summary>The longest key of an object, in bytes.</summary>
    public const int MaxKeyLength = byte.MaxValue;
}
