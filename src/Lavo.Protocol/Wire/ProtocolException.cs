namespace Lavo.Protocol;

/// <summary>Bytes that are no valid frame, or a message that does not fit into one.</summary>
public sealed class ProtocolException(string message, Exception? inner = null) : Exception(message, inner);
