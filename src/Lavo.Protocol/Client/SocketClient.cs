namespace Lavo.Protocol;

/// <summary>
/// The connection to a game server, with what it knows of the zone's rooms and users.
/// It has no thread and never waits: everything happens inside <see cref="Poll"/>.
/// </summary>
public sealed class SocketClient
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    private readonly IConnector _connector;
    private readonly TimeProvider _clock;
    private readonly Queue<ClientEvent> _events = new();
    private readonly Session _session = new();
    private readonly SessionUpdater _updater;
    private readonly HandshakeInfo _handshake;
    private Phase _phase;
    private MessageChannel? _channel;
    private LagMonitor? _lagMonitor;
    private long _connectStart;

    /// <param name="handshake">What the client tells of itself on connecting; by default <see cref="HandshakeInfo.Default"/>.</param>
    public SocketClient(IConnector connector, TimeProvider clock, HandshakeInfo? handshake = null)
    {
        _connector = connector;
        _clock = clock;
        _handshake = handshake ?? HandshakeInfo.Default;
        _updater = new SessionUpdater(_session, _events.Enqueue);
    }

    /// <summary>Diagnostic lines. They name requests and never show their content.</summary>
    public event Action<string>? Logged;

    private enum Phase
    {
        Disconnected,
        Opening,
        Handshaking,
        Connected,
    }

    public bool IsConnecting => _phase is Phase.Opening or Phase.Handshaking;

    public bool IsConnected => _phase == Phase.Connected;

    public User? Me => _session.Me;

    /// <summary>The rooms of the subscribed groups, and the joined ones. A live list, as are the next two.</summary>
    public IReadOnlyList<Room> Rooms => _session.Rooms;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Room> JoinedRooms => _session.JoinedRooms;

    /// <summary>Ourselves and everyone in a joined room.</summary>
    public IReadOnlyList<User> Users => _session.Users;

    public Room? GetRoomByName(string? name) => Rooms.FirstOrDefault(room => room.Name == name);

    public List<Room> GetRoomsOfGroup(string groupId) => [.. Rooms.Where(room => room.GroupId == groupId)];

    public User? GetUserByName(string? name) => Users.FirstOrDefault(user => user.Name == name);

    /// <summary>Starts an attempt, unless one is under way or has succeeded; a <see cref="ConnectionEvent"/> ends it.</summary>
    public void Connect(string host, int port)
    {
        if (_phase != Phase.Disconnected)
            return;

        _session.LogOut();
        _connectStart = _clock.GetTimestamp();
        _channel = new MessageChannel(_connector.Connect(host, port));
        _phase = Phase.Opening;
    }

    /// <summary>Hangs up. The next event is the loss, even if there was no connection, so a caller can wait for it.</summary>
    public void Disconnect()
    {
        _events.Clear();
        HangUp(ConnectionLostEvent.Manual);
        _events.Enqueue(new ConnectionLostEvent(ConnectionLostEvent.Manual));
    }

    /// <summary>Pings until the logout: raises <see cref="PingPongEvent"/>, and gives up on a server that falls silent.</summary>
    public void EnableLagMonitor() => _lagMonitor ??= new LagMonitor(_clock);

    /// <summary>Drops the request when not connected, or when it is more than the server accepts.</summary>
    public void Send(Request request)
    {
        if (IsConnected)
            Write(request);
        else
            Logged?.Invoke($"Not connected; dropped {request}");
    }

    /// <summary>
    /// The next event, or null when nothing has happened, which allocates nothing. Call it until then once a frame.
    /// No message is applied before the previous one's events were taken, so the records never run ahead of the events.
    /// </summary>
    public ClientEvent? Poll()
    {
        while (_events.Count == 0 && _channel is { } channel)
        {
            if (channel.TryReceive(out var message))
            {
                Handle(channel, message);
            }
            else
            {
                Watch(channel.Link);
                break;
            }
        }

        return _events.TryDequeue(out var next) ? next : null;
    }

    private void Handle(MessageChannel channel, Message message)
    {
        _lagMonitor?.NoteMessage();
        switch (message.Action)
        {
            case ActionId.Handshake when IsConnecting:
                FinishHandshake(channel, message);
                break;
            case ActionId.Disconnected:
                Fail(NameOf((DropReason)message.Parameters.GetByte("dr")));
                break;
            case ActionId.Ping:
                if (_lagMonitor?.NoteAnswer() is { } lag)
                    _events.Enqueue(new PingPongEvent(lag));
                break;
            case ActionId.Logout when IsConnected && !message.IsRefusal:
                _lagMonitor = null;
                _updater.Apply(message);
                break;
            case var _ when IsConnected:
                _updater.Apply(message);
                break;
        }
    }

    private void FinishHandshake(MessageChannel channel, Message answer)
    {
        // A refusal may carry a token as well: the code decides.
        if (answer.IsRefusal || answer.Parameters.GetString("tk") is not { } token)
        {
            Fail(DescribeRefusedHandshake(answer.Parameters));
            return;
        }

        _session.Token = token;
        channel.CompressAbove = LimitOrNone(answer.Parameters.GetInt("ct"));
        channel.MaxFrameSize = LimitOrNone(answer.Parameters.GetInt("ms"));
        _phase = Phase.Connected;
        _events.Enqueue(new ConnectionEvent(Success: true));

        static int LimitOrNone(int limit) => limit > 0 ? limit : int.MaxValue;
    }

    private void Watch(ILink link)
    {
        if (link.CloseReason is { } reason)
        {
            Fail(reason);
        }
        else if (IsConnecting && _clock.GetElapsedTime(_connectStart) >= ConnectTimeout)
        {
            Fail("The server did not answer in time.");
        }
        else if (_phase == Phase.Opening && link.State == LinkState.Open)
        {
            _phase = Phase.Handshaking;
            Write(new HandshakeRequest(_handshake));
        }
        else if (IsConnected && _lagMonitor is { IsServerSilent: true })
        {
            Fail(ConnectionLostEvent.Silence);
        }
        else if (IsConnected && _lagMonitor is { IsPingDue: true })
        {
            _lagMonitor.NotePing();
            Write(new PingRequest());
        }
    }

    private void Write(Request request)
    {
        try
        {
            _channel?.Send(request.ToMessage(_session));
        }
        catch (ProtocolException error)
        {
            Logged?.Invoke($"Dropped {request}: {error.Message}");
        }
    }

    private void Fail(string reason)
    {
        _events.Enqueue(IsConnected ? new ConnectionLostEvent(reason) : new ConnectionEvent(Success: false));
        HangUp(reason);
        Logged?.Invoke($"Connection closed: {reason}");
    }

    private void HangUp(string reason)
    {
        _channel?.Link.Close(reason);
        _channel = null;
        _lagMonitor = null;
        _phase = Phase.Disconnected;
    }

    // The code says why, and the details name what it speaks of, such as the versions of the protocol.
    private static string DescribeRefusedHandshake(DataObject answer)
    {
        if (!answer.ContainsKey("ec"))
            return "The server refused the handshake.";

        var code = answer.GetShort("ec");
        var why = code == HandshakeErrors.ObsoleteVersion ? ": the client's version is too old" : "";
        var details = answer.GetStringArray("ep") is [_, ..] named ? "; " + string.Join(", ", named) : "";
        return $"The server refused the handshake (code {code}{why}{details}).";
    }

    // A reason of no meaning known here is reported as such, not taken for an idle time-out.
    private static string NameOf(DropReason reason) => reason switch
    {
        DropReason.Idle => ConnectionLostEvent.Idle,
        DropReason.Kicked => ConnectionLostEvent.Kick,
        DropReason.Banned => ConnectionLostEvent.Ban,
        DropReason.Manual => ConnectionLostEvent.Manual,
        _ => ConnectionLostEvent.Unknown,
    };
}
