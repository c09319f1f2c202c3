namespace Lavo.LocalServer.Lobby;

/// <summary>The players whom the server plays itself: residents, who live in a salon, and robots, who only fill a seat.</summary>
public sealed class Residents(Zone zone)
{
    /// <summary>So many stay on their feet in each salon, to be talked to and invited.</summary>
    internal const int Bystanders = 6;

    /// <summary>
    /// A resident of the salon who is at no table and can pay its highest stake. One arrives if none can be spared.
    /// </summary>
    public Player Idle(Salon salon)
    {
        var idle = IdleIn(salon);
        var resident = idle.Count > Bystanders ? zone.Random.Pick(idle) : Arrive(salon);
        if (resident.Account.Chips < 2L * salon.MaxBet)
            resident.AddChips(Fortune(salon));
        return resident;
    }

    /// <summary>A robot who is in no room yet. Dismiss him when his seat no longer needs him.</summary>
    public Player CreateRobot(int chips)
    {
        var account = zone.Accounts.CreateRobot();
        account.Chips = chips;
        return zone.Players.Add(account);
    }

    /// <summary>Takes a robot or a resident out of his rooms and offline.</summary>
    public void Dismiss(Player player) => zone.Players.Remove(player);

    internal static List<Player> IdleIn(Salon salon) =>
        [.. salon.Room.Occupants.Where(player => player is { Account.Kind: AccountKind.Resident, Table: null })];

    internal Player Arrive(Salon salon)
    {
        var random = zone.Random;
        var account = zone.Accounts.AddResident();
        account.Chips = Fortune(salon);
        account.Gems = random.Next(400);
        // A range reserved for examples, small enough for some residents to share an address.
        account.Address = "192.0.2." + random.Next(1, 120).ToDigits();
        account.Record.Played = random.Next(20, 1_500);
        account.Record.Won = account.Record.Played * random.Next(18, 40) / 100;
        account.Record.PotsBroken = 1 + account.Record.Won / random.Next(15, 40);
        account.Record.BiggestPot = salon.MinBet * random.Next(2, 12);
        if (random.Next(6) == 0)
            account.ExtendVip(TimeSpan.FromDays(random.Next(30, 365)));

        var resident = zone.Players.Add(account);
        zone.Rooms.Join(resident, salon.Room);
        return resident;
    }

    private int Fortune(Salon salon) => zone.Random.Next(3 * salon.MaxBet, 12 * salon.MaxBet) / 50 * 50;
}
