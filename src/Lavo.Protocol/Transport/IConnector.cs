namespace Lavo.Protocol;

/// <summary>Opens links to a server.</summary>
public interface IConnector
{
    /// <summary>Returns at once, with a link that will open, or close with the reason why it could not.</summary>
    ILink Connect(string host, int port);
}
