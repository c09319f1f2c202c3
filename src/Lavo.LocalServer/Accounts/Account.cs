using Lavo.LocalServer.Rewards;

namespace Lavo.LocalServer.Accounts;

public enum AccountKind
{
    Guest,
    Member,
    Facebook,

    /// <summary>Played by the server, but shown and treated as a person.</summary>
    Resident,

    /// <summary>Fills a seat for a while; anyone may take it from him.</summary>
    Robot,
}

/// <summary>Where a moderator has forbidden a player to write, numbered as on the wire.</summary>
public enum Silence
{
    None = 0,
    Salons = 1,
    Everywhere = 2,
}

/// <summary>
/// All that the server remembers of a player, online or not. After a change, <see cref="Publish"/> tells the clients.
/// </summary>
public sealed class Account(int id, AccountKind kind, TimeProvider clock)
{
    public const string Female = "f";
    public const string Male = "m";

    private const int LookersKept = 100;

    public int Id => id;

    /// <summary>His user name on the wire.</summary>
    public string Name { get; } = id.ToDigits() + (kind == AccountKind.Robot ? "_R" : "");

    public AccountKind Kind { get; internal set; } = kind;

    public required string ScreenName { get; set; }

    public string Gender { get; set; } = Male;

    public string Photo => Gender + id.ToDigits();

    public string Email { get; set; } = "";

    /// <summary>Where he last connected from.</summary>
    public string Address { get; set; } = "";

    public DateTimeOffset LastLogin { get; set; } = clock.GetUtcNow();

    /// <summary>Whether he last logged in with an English client.</summary>
    public bool ReadsEnglish { get; set; }

    public int Chips { get; set; }

    public int Gems { get; set; }

    public int Privilege { get; set; }

    public bool IsModerator => Privileges.IsModerator(Privilege);

    public bool IsRoot => Privilege == Privileges.Root;

    public DateTimeOffset VipUntil { get; private set; }

    public bool IsVip => VipUntil > clock.GetUtcNow();

    public Silence Silence { get; set; }

    public bool SeesPromotion { get; set; }

    public PlayerSettings Settings { get; } = new();

    public GameRecord Record { get; } = new();

    public GiftShelf Gifts { get; } = new();

    public Inbox Inbox { get; } = new();

    public List<Account> Friends { get; } = [];

    public List<Account> Blocked { get; } = [];

    /// <summary>Who has looked at his profile, the latest first.</summary>
    public List<Account> Lookers { get; } = [];

    /// <summary>Null while he is offline.</summary>
    public Player? Player { get; internal set; }

    /// <summary>A member's login name.</summary>
    internal string? UserName { get; set; }

    /// <summary>Kept as it is, in memory only: the login digest cannot be checked against a hash.</summary>
    internal string? Password { get; set; }

    /// <summary>When he last sent each friend the daily chips.</summary>
    internal Dictionary<Account, DateTimeOffset> ChipsSentAt { get; } = [];

    internal WheelState Wheel { get; } = new();

    internal VideoState Videos { get; } = new();

    public void AddChips(long amount) => Chips = (int)Math.Clamp(Chips + amount, 0, int.MaxValue);

    public void ExtendVip(TimeSpan duration) => VipUntil = (IsVip ? VipUntil : clock.GetUtcNow()) + duration;

    public void Publish() => Player?.Publish();

    public string InHisLanguage(string turkish, string english) => ReadsEnglish ? english : turkish;

    internal bool HasSentChipsTo(Account friend, DateTimeOffset day) =>
        ChipsSentAt.TryGetValue(friend, out var sent) && sent.UtcDateTime.Date == day.UtcDateTime.Date;

    /// <summary>Sends to each of his friends who is online.</summary>
    internal void SendToFriends(string command, DataObject data)
    {
        foreach (var friend in Friends)
            friend.Player?.Send(command, data);
    }

    /// <summary>Notes a visit to his profile, unless it is his own.</summary>
    internal void NoteLooker(Account looker)
    {
        if (looker == this)
            return;

        Lookers.Remove(looker);
        Lookers.PushLatest(looker, LookersKept);
    }

    /// <exception cref="RefusalException">He cannot afford it; nothing was taken.</exception>
    internal void Pay(int chips = 0, int gems = 0)
    {
        if (Gems < gems)
            throw new RefusalException("Yeterli elmasınız yok.");
        if (Chips < chips)
            throw new RefusalException("Yeterli QX'iniz yok.");

        Chips -= chips;
        Gems -= gems;
    }

    /// <summary>Leaves a message in his inbox and updates his badge.</summary>
    internal void Notify(string text)
    {
        Inbox.Add(text);
        Player?.Send("$GM", Inbox.Counts());
    }
}
