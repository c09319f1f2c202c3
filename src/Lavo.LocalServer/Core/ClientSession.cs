namespace Lavo.LocalServer.Core;

/// <summary>One connection, from its handshake until it closes.</summary>
internal sealed class ClientSession(ILink link, string address, string token, DateTimeOffset opened)
{
    public const int CompressAbove = 4096;

    /// <summary>A client that sends a larger frame is hung up on. It counts as sent, compressed or not.</summary>
    public const int MaxRequestSize = 64 * 1024;

    /// <summary>A client whose compressed request inflates to more than this is hung up on.</summary>
    public const int MaxInflatedRequestSize = 1024 * 1024;

    /// <summary>
    /// A client whose request holds more values than this is hung up on: more than ten times the game's largest request, an
    /// opening of a whole rack, which holds some 80.
    /// </summary>
    public const int MaxValuesPerRequest = 1024;

    public MessageChannel Channel { get; } =
        new(link, MaxRequestSize, MaxInflatedRequestSize, MaxValuesPerRequest) { CompressAbove = CompressAbove };

    public string Address => address;

    /// <summary>What the client salts its password with.</summary>
    public string Token => token;

    public bool HasShakenHands { get; set; }

    /// <summary>Who is logged in on it.</summary>
    public Player? Player { get; set; }

    public bool IsClosed => link.State == LinkState.Closed;

    /// <summary>When the last whole message arrived, or the connection opened; a part of a message does not count.</summary>
    public DateTimeOffset LastHeard { get; set; } = opened;

    public void Send(ActionId action, DataObject parameters) => Channel.Send(new Message(action, parameters));

    /// <summary>Tells a client that is not logged in why it must go, and hangs up.</summary>
    public void Drop(DropReason reason)
    {
        Send(ActionId.Disconnected, new DataObject { ["dr"] = (byte)reason });
        Close($"Dropped: {reason}");
    }

    public void Close(string reason) => link.Close(reason);
}
