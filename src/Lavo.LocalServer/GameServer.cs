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

    // And what all of them together may cost, so that many connections, each within those bounds, cannot either. Each is
    // offered a message in turn before any is offered a second. Once this is spent, a connection still has its one message
    // of the update if that comes uncompressed, for its cost is bounded by its size; a compressed one, whose cost is not,
    // waits, and the next update begins with the connection after the last one served in full.
    private const int MaxValuesPerUpdateForAll = 16 * MaxValuesPerUpdate;
    private static readonly TimeSpan MaxTimePerUpdateForAll = TimeSpan.FromMilliseconds(10);

    private readonly List<ClientSession> _sessions = [];
    private readonly LoginService _login;
    private Spent[] _spent = [];
    private int _turn;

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
        foreach (var session in _sessions)
            Watch(session);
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
        if (count == 0)
            return;

        if (_spent.Length < count)
            _spent = new Spent[Math.Max(count, 2 * _spent.Length)];
        Array.Clear(_spent, 0, count);
        var (first, started, values) = (_turn % count, Zone.Clock.GetTimestamp(), 0L);
        for (var round = 0; ; round++)
        {
            var served = false;
            for (var i = 0; i < count; i++)
            {
                var index = (first + i) % count;
                var isShared = values < MaxValuesPerUpdateForAll && Zone.Clock.GetElapsedTime(started) < MaxTimePerUpdateForAll;
                if (round > 0 && !isShared)
                    return;

                if (Serve(_sessions[index], ref _spent[index], inflate: isShared, ref values))
                {
                    served = true;
                    if (isShared)
                        _turn = index + 1;
                }
            }

            if (!served)
                return;
        }
    }

    /// <summary>Takes one message of the connection, if it has one and has not spent its share of the update.</summary>
    /// <param name="inflate">Whether a compressed message may be taken.</param>
    /// <param name="values">What all connections have decoded in this update so far.</param>
    private bool Serve(ClientSession session, ref Spent spent, bool inflate, ref long values)
    {
        if (spent.IsDone)
            return false;

        if (spent.Messages >= MaxMessagesPerUpdate || spent.Values >= MaxValuesPerUpdate || spent.Time >= MaxTimePerUpdate)
        {
            spent.IsDone = true;
            return false;
        }

        var (started, valuesBefore) = (Zone.Clock.GetTimestamp(), session.Channel.ValuesRead);
        try
        {
            if (!session.Channel.TryReceive(out var message, inflate))
            {
                // A compressed message that was not taken waits for a share of a later round or update.
                spent.IsDone = session.IsClosed || !session.Channel.NextIsCompressed;
                return false;
            }

            spent.Messages++;
            session.LastHeard = Zone.Now;
            _login.Handle(session, message);
            return true;
        }
        catch (Exception exception)
        {
            Zone.Log.LogError(exception, "Serving {Player} failed", session.Player);
            return true;
        }
        finally
        {
            var cost = session.Channel.ValuesRead - valuesBefore;
            (spent.Values, values) = (spent.Values + cost, values + cost);
            spent.Time += Zone.Clock.GetElapsedTime(started);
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

    /// <summary>What reading one connection's messages has cost in the current update.</summary>
    private struct Spent
    {
        public int Messages;
        public long Values;
        public TimeSpan Time;

        /// <summary>It has nothing more to read in this update, or may read no more.</summary>
        public bool IsDone;
    }
}
