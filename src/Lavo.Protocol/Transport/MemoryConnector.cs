namespace Lavo.Protocol;

/// <summary>Connects to a server in the same thread, whatever the address, by handing it the far end of a new pipe.</summary>
public sealed class MemoryConnector(Action<ILink> accept) : IConnector
{
    public ILink Connect(string host, int port)
    {
        var (client, server) = MemoryLink.CreatePair();
        accept(server);
        return client;
    }
}
