/*
 * Checks the prize wheel, the paid videos and the login promotion by comparing balances before and
 * after. A wheel turn runs in a fixed order: "roll" tells the sector, "roll_used" spends the spin
 * and "collect" fetches the chips. Roll and Spin wrap these steps for the guest made in the
 * constructor, and the tests that cut his line log in again under his old name. The manual clock
 * makes the waiting times exact.
 */
using Lavo.Protocol;

namespace Lavo.LocalServer.Tests.Rewards;

public class RewardTests
{
    /// <summary>
    /// Indexed by the sector number the server sends. The prize is the entry plus 1,000, so sector
    /// 0 pays 2,000 + 1,000 = 3,000.
    /// </summary>
    private static readonly int[] Sectors =
        [2000, 50000, 3000, 5000, 1000, 6000, 7000, 3000, 20000, 5000, 2000, 7500, 1000, 7500];

    private readonly TestServer _server = new();
    private readonly TestClient _guest;

    public RewardTests() => _guest = _server.Guest();

    [Fact]
    public void The_wheel_pays_one_free_spin_and_one_extra_every_eight_hours()
    {
        // The value "t" is 28,800,000 milliseconds, or eight hours, while a spin is open, and 0
        // right after one is spent.
        Assert.Equal(28_800_000L, Wheel("ask")["t"].Raw);
        // Arguments are evaluated from left to right, so the sector is read before the spin uses
        // it up.
        Assert.Equal(Roll(), Spin());
        Assert.Equal((0, 0), (Wheel("ask").GetLong("t"), Wheel("ask").GetInt("e")));
        Assert.Equal(0, Spin());

        Wheel("extra_roll");
        Assert.Equal(Roll(), Spin());
        Wheel("extra_roll");
        // This sector is not lost by the refused spin below: it is still the one paid almost eight
        // hours later.
        var next = Roll();
        Assert.Equal((0, 1), (Spin(), Wheel("ask").GetInt("e")));

        // The client lets him spin a second early.
        _server.Skip(TimeSpan.FromHours(8) - TimeSpan.FromSeconds(1));
        Assert.Equal(0, Wheel("ask").GetInt("e"));
        Assert.Equal(next, Spin());
    }

    [Theory]
    [InlineData("free spin")]
    [InlineData("extra spin")]
    public void A_spin_whose_collection_a_cut_line_took_along_is_paid_all_the_same(string spin)
    {
        // Read before the cut, because Name goes through Me, which throws without a login.
        var name = _guest.Name;
        if (spin == "extra spin")
        {
            // The free spin has to be spent first, so that the one cut off below is the extra one.
            Roll();
            Spin();
            Wheel("extra_roll");
        }

        var won = Roll();
        // Taken before "roll_used", so the sum holds whenever the server credits the prize.
        // "collect" is never sent here.
        var before = _guest.Chips;
        Wheel("roll_used");
        _server.Control.Cut(name);
        _server.Settle();

        Assert.Equal(before + won, _server.Guest("Misafir_" + name).Chips);
    }

    [Fact]
    public void An_extra_spin_claimed_before_a_cut_is_offered_after_it_until_it_is_spun()
    {
        var name = _guest.Name;
        Roll();
        Spin();
        Wheel("extra_roll");
        _server.Control.Cut(name);
        _server.Settle();

        var again = _server.Guest("Misafir_" + name);
        // The free spin is already spent, but the unused extra one makes "t" read as a full wait
        // again, with "e" at 1.
        Assert.Equal(28_800_000L, Ask(again).GetLong("t"));
        Assert.Equal(1, Ask(again).GetInt("e"));

        var before = again.Chips;
        var won = Sectors[again.Ask("$VOF", new DataObject { ["cmd"] = "roll" }).GetObject("data")!.GetInt("i")] + 1000;
        again.Send("$VOF", new DataObject { ["cmd"] = "roll_used" });
        again.Send("$VOF", new DataObject { ["cmd"] = "collect" });
        Assert.Equal(before + won, again.Chips);
        Assert.Equal(0L, Ask(again).GetLong("t"));

        // Takes the client as a parameter because Wheel is tied to the first login, whose line was
        // cut.
        static DataObject Ask(TestClient client) => client.Ask("$VOF", new DataObject { ["cmd"] = "ask" }).GetObject("data")!;
    }

    /// <summary>
    /// Twenty rolls without a spin give one and the same prize, so asking does not move the draw
    /// on.
    /// </summary>
    [Fact]
    public void Asking_again_draws_no_better_sector() => Assert.Single(Enumerable.Range(0, 20).Select(_ => Roll()).Distinct());

    [Fact]
    public void Videos_pay_chips_or_diamonds_and_nothing_during_their_cool_downs()
    {
        var now = _server.Clock.GetUtcNow();

        // A guest starts with 60 diamonds and 25,000 chips. Four "g" videos bring 5 diamonds in
        // all, and three "z" videos bring 5,000 chips in all.
        Watch("g", times: 4);
        Assert.Equal(65, _guest.Gems);
        // The diamond wait alone leaves other videos open, so "cw" stays true. It turns false only
        // with the general wait of 30 minutes.
        Assert.Equal((now.AddHours(4).ToUnixTimeSeconds(), 0, true), CoolDowns());

        Watch("z", times: 3);
        Assert.Equal(30_000, _guest.Chips);
        Assert.Equal((now.AddHours(4).ToUnixTimeSeconds(), now.AddMinutes(30).ToUnixTimeSeconds(), false), CoolDowns());

        _server.Skip(TimeSpan.FromHours(4));
        Assert.Equal((0, 0, true), CoolDowns());
    }

    /// <summary>
    /// Declining is an answer too: the second visit still gets the offer and refuses it, so the
    /// third gets none.
    /// </summary>
    [Fact]
    public void The_promotion_returns_at_every_login_until_it_is_answered()
    {
        Assert.Equal([1, 1, 0], new[] { false, true, false }.Select(Visit));

        int Visit(bool answer)
        {
            var member = _server.Member("kampanya");
            if (answer)
                member.Send("$RP", new DataObject { ["accept"] = false });
            member.Send(new LogoutRequest());
            return member.Received("$RP").Count;
        }
    }

    private DataObject Wheel(string command) => _guest.Ask("$VOF", new DataObject { ["cmd"] = command }).GetObject("data")!;

    /// <summary>What the client would promise for the sector it is told.</summary>
    private int Roll() => Sectors[Wheel("roll").GetInt("i")] + 1000;

    /// <summary>What a spin pays, however often it is collected.</summary>
    private int Spin()
    {
        var before = _guest.Chips;
        Wheel("roll_used");
        Wheel("collect");
        // The second collection would raise the result if the server paid twice.
        Wheel("collect");
        return _guest.Chips - before;
    }

    private void Watch(string reward, int times)
    {
        // The reply comes under another code, $WVC. Ask fails when none arrives, so a video that
        // pays nothing must be answered as well.
        for (var i = 0; i < times; i++)
            _guest.Ask("$VVB", new DataObject { ["cmd"] = "wtv", ["t"] = reward }, answer: "$WVC");
    }

    private (long Gems, long All, bool CanWatch) CoolDowns()
    {
        // Both waits are end times in Unix seconds, and 0 when none is running.
        var state = _guest.Ask("$VVB", new DataObject { ["cmd"] = "ask" }).GetObject("data")!;
        return (state.GetLong("gt"), state.GetLong("wt"), state.GetBool("cw"));
    }
}
