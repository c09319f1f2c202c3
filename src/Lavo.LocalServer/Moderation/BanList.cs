namespace Lavo.LocalServer.Moderation;

/// <summary>A ban or its lifting, as an account's history shows it.</summary>
internal sealed record BanEvent(Account Target, Account Moderator, bool IsBan, DateTimeOffset Time);

/// <summary>A ban on an account or, when <paramref name="Address"/> is set, on the address that it was last seen at.</summary>
internal sealed record Ban(Account Target, Account Moderator, string? Address, DateTimeOffset Until)
{
    /// <summary>All local players share one address, so its ban spares the moderators: someone must be left to lift it.</summary>
    public bool Covers(Account account, string address) =>
        Address is null ? account == Target : address == Address && !account.IsModerator;
}

/// <summary>Who may not log in, and who decided so.</summary>
internal sealed class BanList(TimeProvider clock)
{
    private readonly List<Ban> _bans = [];
    private readonly List<BanEvent> _history = [];

    public bool Covers(Account account, string address) =>
        _bans.Exists(ban => ban.Until > clock.GetUtcNow() && ban.Covers(account, address));

    public IEnumerable<BanEvent> HistoryOf(Account account) => _history.Where(entry => entry.Target == account);

    public void Add(Ban ban)
    {
        _bans.Add(ban);
        _history.Add(new BanEvent(ban.Target, ban.Moderator, IsBan: true, clock.GetUtcNow()));
    }

    public void Lift(Account moderator, Predicate<Ban> match)
    {
        foreach (var ban in _bans.FindAll(match))
            _history.Add(new BanEvent(ban.Target, moderator, IsBan: false, clock.GetUtcNow()));
        _bans.RemoveAll(match);
    }
}
