namespace Lavo.LocalServer.Lobby;

/// <summary>The rooms that exist from the start: the lobby, the eight salons and the moderators' own.</summary>
public sealed class SalonCatalogue
{
    /// <summary>Beyond this a salon is full, but not for VIP members and moderators.</summary>
    private const int Capacity = 2_000;

    public SalonCatalogue(RoomDirectory rooms)
    {
        Lobby = rooms.CreateHall("lobby", Capacity);
        All =
        [
            Open("seriSalon", "Seri Salon", "Quick Salon", entry: 500, bets: (500, 5_000), tables: 3),
            Open("caylakVorn", "Çaylak Salonu", "Rookie Salon", entry: 100, bets: (100, 2_000), tables: 7),
            Open("ustaVorn", "Usta Salonu", "Master Salon", entry: 5_000, bets: (2_000, 10_000), tables: 6),
            Open("tamsirel", "Tamsirel Salonu", "Tamsirel Salon", entry: 10_000, bets: (5_000, 25_000), tables: 5),
            Open("beyVorn", "Bey Salonu", "Lord Salon", entry: 50_000, bets: (10_000, 100_000), tables: 4),
            Open("hanVorn", "Han Salonu", "Khan Salon", entry: 250_000, bets: (50_000, 500_000), tables: 3),
            Open("sehVorn", "Şeh Salonu", "Shah Salon", entry: 1_000_000, bets: (250_000, 2_000_000), tables: 2),
            Open("sultanVorn", "Sultan Salonu", "Sultan Salon", entry: 5_000_000, bets: (1_000_000, 10_000_000), tables: 2),
        ];
        Moderators = Open("adminVorn", "Yönetici Salonu", "Admin Salon", entry: 0, bets: (100, 10_000), tables: 0);

        Salon Open(string name, string title, string englishTitle, int entry, (int Min, int Max) bets, int tables) =>
            new(rooms.CreateHall(name, Capacity), title, englishTitle)
            {
                MinEntry = entry,
                MinBet = bets.Min,
                MaxBet = bets.Max,
                TableCount = tables,
            };
    }

    /// <summary>Where every client stands after its login.</summary>
    public ServerRoom Lobby { get; }

    /// <summary>The eight that are open to everyone.</summary>
    public IReadOnlyList<Salon> All { get; }

    public Salon Moderators { get; }

    public Salon? Find(string? name) => All.Append(Moderators).FirstOrDefault(salon => salon.Name == name);

    /// <summary>Why a player may not come in, in words for him; null when he may.</summary>
    public string? ObjectionTo(Account account, Salon salon) => RefusalTo(account, salon)?.Message;

    /// <summary>Why a player may not come in, with the code that tells a waiting client; null when he may.</summary>
    public RefusalException? RefusalTo(Account account, Salon salon)
    {
        if (account.IsModerator)
            return null;
        if (salon == Moderators)
            return new(account.InHisLanguage("Bu salona yalnızca yöneticiler girebilir.", "This salon is for moderators only."));

        if (account.Chips < salon.MinEntry)
        {
            return new(account.InHisLanguage(
                $"Bu salona girebilmek için en az {salon.MinEntry.ToAmount()} QX gerekiyor.",
                $"You need at least {salon.MinEntry.ToAmount()} chips to enter this salon."));
        }

        if (salon.Room.UserCount >= salon.Room.MaxUsers && !account.IsVip)
        {
            var full = account.InHisLanguage(
                "Bu salon doludur. Dolu salonlara yalnızca VIP üyeler girebilir.",
                "This salon is full. Only VIP members can enter a full salon.");
            return new(full) { JoinError = JoinErrors.Full, Room = salon.Name };
        }

        return null;
    }
}
