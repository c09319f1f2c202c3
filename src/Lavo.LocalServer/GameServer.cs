using Lavo.LocalServer.Login;
using Lavo.LocalServer.Moderation;
using Lavo.LocalServer.Rewards;
using Lavo.LocalServer.Social;
using Lavo.LocalServer.Store;
using Lavo.LocalServer.Tables;
using Lavo.LocalServer.Web;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Lavo.LocalServer;

/// <summary>
/// The game server and its web root, without sockets or threads: hand it links and call <see cref="Update"/> from one thread.
/// The same clock, seed and requests always give the same answers.
/// </summary>
public sealed class GameServer
{
    // So that a client that floods the server cannot keep the others waiting: what one connection may cost in an update.
    // One that has spent it waits for the next update, however much it has sent.
    private const int MaxMessagesPerUpdate = 64;
    private const int MaxValuesPerUpdate = 4 * ClientSession.MaxValuesPerRequest;
    private static readonly TimeSpan MaxTimePerUpdate = TimeSpan.FromMilliseconds(5);

    // And what all of them together may cost, so that many connections, each within those bounds, cannot either. Once this
    // is spent, every connection still has one message of the update if that comes uncompressed, for its cost is bounded by
    // its size; a compressed one, whose cost is not, waits, and so does the rest. The next update then begins where this
    // one ran out, so that no connection is always the last to be served.
    private const int MaxValuesPerUpdateForAll = 16 * MaxValuesPerUpdate;
    private static readonly TimeSpan MaxTimePerUpdateForAll = TimeSpan.FromMilliseconds(5);

    private readonly List<ClientSession> _sessions = [];
    private readonly LoginService _login;

    /// <summary>Where the next update begins to serve: after the connection at which the last one ran out of its share.</summary>
    private int _resumeAt;

    /// <param name="log">Gets an error for every fault in the server itself; what a client does wrong is never one.</param>
    public GameServer(ServerSettings settings, TimeProvider clock, int seed, ILogger? log = null)
    {
        Zone = new Zone(settings, clock, seed, log ?? NullLogger.Instance);
        Web = new WebRoot(settings);

        var bans = new BanList(clock);
        _login = new LoginService(Zone, bans);
        _ = new SalonService(Zone);
        _ = new ProfileService(Zone);
        _ = new InboxService(Zone);
        _ = new StoreService(Zone);
        _ = new WheelService(Zone);
        _ = new VideoService(Zone);
        _ = new PromotionService(Zone);
        _ = new ModerationService(Zone);
        _ = new BanService(Zone, bans);
        _ = new MarqueeService(Zone);
        _ = new ResidentLife(Zone, new ChatService(Zone), new FriendService(Zone));
        Control = new ServerControl(Zone, new SignUpService(Zone));

        _ = new SeatingRequests(Zone);
        _ = new TableRequests(Zone);
        _ = new TableInvitations(Zone);
        if (settings.LivelyLobby)
            StandingTables.Open(Zone);
    }

    public Zone Zone { get; }

    public TableDirectory Tables => Zone.Tables;

    public WebRoot Web { get; }

    public ServerControl Control { get; }

    /// <summary>Connects a client in this thread, whatever address it asks for.</summary>
    public IConnector CreateConnector() => new MemoryConnector(Accept);

    public void Accept(ILink link) => _sessions.Add(
        new ClientSession(link, ServerSettings.Host, token: Zone.Random.GetHexString(32, lowercase: true), opened: Zone.Now));

    /// <summary>Answers what has arrived, lets go of closed connections and does what has fallen due.</summary>
    public void Update()
    {
        ServeInTurn();
        _sessions.RemoveAll(session => session is { IsClosed: true, Player: null });
        Zone.Scheduler.RunDue();
    }

    /// <summary>Hangs up on every client.</summary>
    public void CloseConnections()
    {
        foreach (var session in _sessions)
            session.Close("The server has stopped.");
    }

    private void ServeInTurn()
    {
        var count = _sessions.Count;
        var (first, started, values, isShared) = (_resumeAt % Math.Max(count, 1), Zone.Clock.GetTimestamp(), 0L, true);
        _resumeAt = 0;
        for (var i = 0; i < count; i++)
        {
            var index = (first + i) % count;
            var session = _sessions[index];
            var (sessionStarted, valuesBefore) = (Zone.Clock.GetTimestamp(), session.Channel.ValuesRead);
            for (var taken = 0;
                 taken < MaxMessagesPerUpdate
                 && session.Channel.ValuesRead - valuesBefore < MaxValuesPerUpdate
                 && Zone.Clock.GetElapsedTime(sessionStarted) < MaxTimePerUpdate;
                 taken++)
            {
                if (isShared && (values >= MaxValuesPerUpdateForAll || Zone.Clock.GetElapsedTime(started) >= MaxTimePerUpdateForAll))
                    (isShared, _resumeAt) = (false, taken == 0 ? index : index + 1);
                if (!isShared && taken > 0)
                    break;

                var valuesBeforeMessage = session.Channel.ValuesRead;
                var isServed = Serve(session, inflate: isShared);
                values += session.Channel.ValuesRead - valuesBeforeMessage;
                if (!isServed)
                    break;
            }

            Watch(session);
        }
    }

    /// <summary>Takes one message of the connection, if it has one.</summary>
    /// <param name="inflate">Whether a compressed message may be taken.</param>
    /// <returns>Whether it may be offered another.</returns>
    private bool Serve(ClientSession session, bool inflate)
    {
        try
        {
            if (!session.Channel.TryReceive(out var message, inflate))
                return false;

            session.LastHeard = Zone.Now;
            _login.Handle(session, message);
            return true;
        }
        catch (Exception exception)
        {
            Zone.Log.LogError(exception, "Serving {Player} failed", session.Player);
            return false;
        }
    }

    private void Watch(ClientSession session)
    {
        try
        {
            DropIfIdle(session);
            if (session.IsClosed)
                _login.LogOut(session);
        }
        catch (Exception exception)
        {
            Zone.Log.LogError(exception, "Serving {Player} failed", session.Player);
        }
    }

    /// <summary>Hangs up on a connection that has said nothing, or only part of a message, for too long.</summary>
    private void DropIfIdle(ClientSession session)
    {
        if (Zone.Settings.IdleLimit is not { } limit || session.IsClosed || Zone.Now - session.LastHeard < limit)
            return;

        if (session.Player is { } player)
            Zone.Players.Drop(player, DropReason.Idle);
        else
            session.Drop(DropReason.Idle);
    }
}
