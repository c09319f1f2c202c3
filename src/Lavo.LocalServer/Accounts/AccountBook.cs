using System.Globalization;

namespace Lavo.LocalServer.Accounts;

/// <summary>Every account but the robots'.</summary>
public sealed class AccountBook
{
    internal const string NotFound = "Kullanıcı bulunamadı.";

    private const string GuestPrefix = "Misafir_";

    // Residents and robots count up from below, so that no saved guest name can ever be one of theirs.
    private const int FirstResidentId = 1_000;
    private const int FirstVisitorId = 100_000;
    private const int LastVisitorId = 999_999;
    private const int Capacity = 5_000;

    private readonly OrderedDictionary<string, Account> _accounts = [];
    private readonly Dictionary<string, Account> _byFacebookToken = [];
    private readonly ServerSettings _settings;
    private readonly TimeProvider _clock;
    private readonly Random _random;
    private int _nextResidentId = FirstResidentId;
    private int _lastRobotId;

    public AccountBook(ServerSettings settings, TimeProvider clock, Random random)
    {
        _settings = settings;
        _clock = clock;
        _random = random;
        foreach (var member in settings.Members)
            AddDemoMember(member);
    }

    public IReadOnlyList<Account> All => _accounts.Values;

    /// <summary>By user name on the wire, which is the id.</summary>
    public Account? Find(string? name) => _accounts.GetValueOrDefault(name ?? "");

    /// <summary>By whatever a person would type: login name, screen name or id.</summary>
    public Account? Search(string name) =>
        FindMember(name) ?? All.FirstOrDefault(account => Names.AreSame(account.ScreenName, name)) ?? Find(name);

    /// <exception cref="RefusalException">There is no account of that user name.</exception>
    internal Account Require(string name) => Find(name) ?? throw new RefusalException(NotFound);

    internal Account? FindMember(string userName) =>
        All.FirstOrDefault(account => account.UserName is { } known && Names.AreSame(known, userName));

    /// <summary>
    /// The account of that guest's name, who is made anew if the server has restarted since; it may be online, or a member now.
    /// Any other name gets a new guest.
    /// </summary>
    internal Account GuestFor(string name)
    {
        if (GuestIdIn(name) is not { } id)
            return AddGuest(FreeVisitorId());

        return Find(id.ToDigits()) switch
        {
            null => AddGuest(id),
            { Kind: AccountKind.Guest or AccountKind.Member } own => own,
            _ => AddGuest(FreeVisitorId()),
        };
    }

    /// <summary>There is no Facebook to ask, so every token stands for a person of its own.</summary>
    internal Account FacebookUserFor(string token)
    {
        if (_byFacebookToken.TryGetValue(token, out var known))
            return known;

        var (screenName, gender) = Names.Invent(_random);
        var account = AddVisitor(FreeVisitorId(), AccountKind.Facebook, screenName);
        account.Gender = gender;
        account.Privilege = Privileges.Member;
        return _byFacebookToken[token] = account;
    }

    internal Account AddResident() => Add(Invent(_nextResidentId++, AccountKind.Resident));

    internal Account CreateRobot() => Invent(++_lastRobotId, AccountKind.Robot);

    internal static bool IsGuestName(string name) => name.StartsWith(GuestPrefix, StringComparison.OrdinalIgnoreCase);

    private static int? GuestIdIn(string name) =>
        IsGuestName(name)
        && int.TryParse(name.AsSpan(GuestPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
        && id is >= FirstVisitorId and <= LastVisitorId
            ? id
            : null;

    private Account Invent(int id, AccountKind kind)
    {
        var (screenName, gender) = Names.Invent(_random);
        return new Account(id, kind, _clock) { ScreenName = screenName, Gender = gender, Privilege = Privileges.Member };
    }

    private int FreeVisitorId()
    {
        int id;
        do
            id = _random.Next(FirstVisitorId, LastVisitorId + 1);
        while (Find(id.ToDigits()) is not null);
        return id;
    }

    private Account AddGuest(int id) => AddVisitor(id, AccountKind.Guest, GuestPrefix + id.ToDigits());

    private Account AddVisitor(int id, AccountKind kind, string screenName)
    {
        MakeRoom();
        var account = new Account(id, kind, _clock)
        {
            ScreenName = screenName,
            Chips = _settings.StartingChips,
            Gems = _settings.StartingGems,
        };
        account.Notify($"Hoş geldiniz! Hesabınıza {account.Chips.ToAmount()} QX ve {account.Gems.ToAmount()} elmas yüklendi.");
        return Add(account);
    }

    /// <summary>
    /// Anyone can make accounts by logging in, so a full book forgets the oldest visitor whom nobody will miss.
    /// </summary>
    private void MakeRoom()
    {
        if (All.Count < Capacity || All.FirstOrDefault(IsPasserBy) is not { } forgotten)
            return;

        _accounts.Remove(forgotten.Name);
        if (_byFacebookToken.FirstOrDefault(entry => entry.Value == forgotten).Key is { } token)
            _byFacebookToken.Remove(token);

        static bool IsPasserBy(Account account) =>
            account is { Kind: AccountKind.Guest or AccountKind.Facebook, Player: null, Friends: [], IsModerator: false };
    }

    private void AddDemoMember(DemoMember member)
    {
        var account = Add(new Account(member.Id, AccountKind.Member, _clock)
        {
            UserName = member.UserName,
            Password = member.Password,
            ScreenName = member.ScreenName,
            Gender = member.Gender,
            Email = $"{member.UserName}@example.com",
            Chips = member.Chips,
            Gems = member.Gems,
            Privilege = member.Privilege,
            SeesPromotion = member.SeesPromotion,
        });
        account.ExtendVip(TimeSpan.FromDays(member.VipDays));
        account.Notify("Lavo 101'e hoş geldiniz! Bol şans dileriz.");
    }

    private Account Add(Account account)
    {
        _accounts.Add(account.Name, account);
        return account;
    }
}
