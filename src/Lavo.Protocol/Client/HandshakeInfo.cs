namespace Lavo.Protocol;

/// <summary>What the handshake tells the server of the client. A server may turn away a protocol version that it no longer serves.</summary>
/// <param name="ApiVersion">The version of the protocol that the client speaks.</param>
/// <param name="ClientName">What the client calls itself, for the server's logs.</param>
public sealed record HandshakeInfo(string ApiVersion, string ClientName)
{
    public const string CurrentApiVersion = "1.7.15";

    public const string DefaultClientName = "Lavo";

    public static HandshakeInfo Default { get; } = new(CurrentApiVersion, DefaultClientName);
}
