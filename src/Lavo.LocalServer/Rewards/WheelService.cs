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
        ["t"] = (long)Math.Min((_zone.Now - wheel.LastSpin).TotalMilliseconds, Period.TotalMilliseconds),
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

        if (IsFree(wheel))
            (wheel.LastSpin, wheel.Extra) = (_zone.Now, ExtraSpin.Unclaimed);
        else if (wheel.Extra == ExtraSpin.Claimed)
            wheel.Extra = ExtraSpin.Spent;
        else
            return;

        wheel.SectorSpent = true;
        wheel.Owed += ChipsBySector[sector] + DailyBonus;
    }

    private bool IsFree(WheelState wheel) => _zone.Now - wheel.LastSpin >= Period - Grace;
}
