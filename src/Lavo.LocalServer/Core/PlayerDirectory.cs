namespace Lavo.LocalServer.Core;

/// <summary>Everyone who is online.</summary>
public sealed class PlayerDirectory(RoomDirectory rooms)
{
    private readonly OrderedDictionary<int, Player> _players = [];
    private readonly Dictionary<string, Player> _byName = [];
    private int _lastId;

    /// <summary>A client has logged in and stands in the lobby.</summary>
    public event Action<Player>? LoggedIn;

    /// <summary>A player is about to go; he is still in his rooms.</summary>
    public event Action<Player>? Disconnecting;

    public event Action<Player>? Disconnected;

    public IReadOnlyList<Player> All => _players.Values;

    public IEnumerable<Player> Clients => All.Where(player => player.IsHuman);

    public Player? Find(string? name) => _byName.GetValueOrDefault(name ?? "");

    public Player? Find(int id) => _players.GetValueOrDefault(id);

    /// <summary>Takes a player offline. His connection, if he has one, stays open for another login.</summary>
    public void Remove(Player player)
    {
        if (player.Account.Player != player)
            return;

        Disconnecting?.Invoke(player);
        rooms.Forget(player);
        _players.Remove(player.Id);
        _byName.Remove(player.Name);
        player.Account.Player = null;
        player.Account.Gifts.TemporaryPicture = GiftShelf.NoGift;
        player.Session?.Player = null;
        Disconnected?.Invoke(player);
    }

    /// <summary>Tells a player why he must go, and hangs up.</summary>
    public void Drop(Player player, DropReason reason)
    {
        player.SendAction(ActionId.Disconnected, new DataObject { ["dr"] = (byte)reason });
        player.Session?.Close($"Dropped: {reason}");
        Remove(player);
    }

    /// <summary>
    /// Brings an account online. A client is sent nothing yet: its own variables follow the answer to its login, since
    /// until then it has no user of its own to put them on.
    /// </summary>
    internal Player Add(Account account, ClientSession? session = null)
    {
        var player = new Player(++_lastId, account, session);
        _byName.Add(player.Name, player);
        _players.Add(player.Id, player);
        account.Player = player;
        session?.Player = player;
        if (session is null)
            player.Publish();
        return player;
    }

    internal void AnnounceLogin(Player player) => LoggedIn?.Invoke(player);
}
