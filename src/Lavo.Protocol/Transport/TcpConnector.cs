namespace Lavo.Protocol;

/// <summary>Connects over the network.</summary>
public sealed class TcpConnector : IConnector
{
    public ILink Connect(string host, int port) => TcpLink.Connect(host, port);
}
