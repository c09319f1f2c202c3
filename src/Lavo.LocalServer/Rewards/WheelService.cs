namespace Lavo.LocalServer.Rewards;

/// <summary>The fortune wheel: a free spin every eight hours, and one extra after each.</summary>
internal sealed class WheelService
{
    private const int DailyBonus = 1_000;

    private static readonly TimeSpan Period = TimeSpan.FromHours(8);

    /// <summary>The client's countdown runs a second ahead.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    private static readonly int[] ChipsBySector =
        [2_000, 50_000, 3_000, 5_000, 1_000, 6_000, 7_000, 3_000, 20_000, 5_000, 2_000, 7_500, 1_000, 7_500];

    private readonly Zone _zone;

    public WheelService(Zone zone)
    {
        _zone = zone;
        zone.Router.On("$VOF", Handle);
        zone.Players.Disconnected += player => Settle(player.Account);
    }

    private void Handle(ClientRequest request)
    {
        var wheel = request.Sender.Account.Wheel;
        var command = request.Text("cmd");
        DataObject answer = [];
        switch (command)
        {
            case "ask":
                answer = Describe(wheel);
                break;
            case "roll":
                answer["i"] = Roll(wheel);
                break;
            case "roll_used":
                Spin(wheel);
                break;
            case "collect":
                request.Sender.AddChips(wheel.Owed);
                wheel.Owed = 0;
                break;
            case "extra_roll" when wheel.Extra == ExtraSpin.Unclaimed && !IsFree(wheel):
                wheel.Extra = ExtraSpin.Claimed;
                break;
        }

        request.Sender.Send("$VOF", new DataObject { ["cmd"] = command, ["data"] = answer });
    }

    private DataObject Describe(WheelState wheel) => new()
    {
        ["t"] = wheel.Extra == ExtraSpin.Owed
            ? (long)Period.TotalMilliseconds
            : (long)Math.Min((_zone.Now - wheel.LastSpin).TotalMilliseconds, Period.TotalMilliseconds),
        ["b"] = DailyBonus,
        ["e"] = IsFree(wheel) || wheel.Extra == ExtraSpin.Unclaimed ? 0 : 1,
    };

    private int Roll(WheelState wheel)
    {
        if (wheel.Sector is null || wheel.SectorSpent)
            (wheel.Sector, wheel.SectorSpent) = (_zone.Random.Next(ChipsBySector.Length), false);
        return wheel.Sector.Value;
    }

    private void Spin(WheelState wheel)
    {
        if (wheel.Sector is not { } sector)
            return;

        // An owed spin goes first, so that a free one that has come meanwhile stays free.
        if (wheel.Extra == ExtraSpin.Owed)
            wheel.Extra = ExtraSpin.Spent;
        else if (IsFree(wheel))
            (wheel.LastSpin, wheel.Extra) = (_zone.Now, ExtraSpin.Unclaimed);
        else if (wheel.Extra == ExtraSpin.Claimed)
            wheel.Extra = ExtraSpin.Spent;
        else
            return;

        wheel.SectorSpent = true;
        wheel.Owed += ChipsBySector[sector] + DailyBonus;
    }

    /// <summary>
    /// A player who goes is paid what he won and had no chance to collect: his client sends the collection after the spin has
    /// played, and a line that dies meanwhile takes it along. An extra spin that he claimed and did not spin is owed to him
    /// then, and the wheel stands free for it until he spins it.
    /// </summary>
    private static void Settle(Account account)
    {
        var wheel = account.Wheel;
        account.AddChips(wheel.Owed);
        wheel.Owed = 0;
        if (wheel.Extra == ExtraSpin.Claimed)
            wheel.Extra = ExtraSpin.Owed;
    }

    private bool IsFree(WheelState wheel) => _zone.Now - wheel.LastSpin >= Period - Grace;
}
