/*
 * Checks the shop and the gifts by comparing chips, diamonds and alerts around a purchase. Buy
 * goes through the protocol, where a refusal comes back as an alert. Give calls the server's gift
 * service directly, so a refusal surfaces as an exception, and it settles afterwards so that the
 * receiver's client sees the result.
 */
using Lavo.LocalServer.Core;
using Lavo.Protocol;

namespace Lavo.LocalServer.Tests.Store;

public class StoreTests
{
    /// <summary>
    /// Products are listed with this prefix, and the tests name them without it.
    /// </summary>
    private const string App = "com.lavo.lavo101.";

    private readonly TestServer _server = new();

    [Fact]
    public void Goods_cost_their_listed_price_and_go_to_the_named_receiver()
    {
        var buyer = _server.Member("vip");
        var friend = _server.Member("oyuncu");
        var prices = buyer.Ask("$MPL").GetArray("pl")!.Objects
            .ToDictionary(each => each.GetString("product_id")!, each => each.GetInt("gem_price"));

        Buy(buyer, "product1");
        Buy(buyer, "vip1", friend.Name);
        Buy(buyer, "vip1", friend.Name);

        // Prices come from the server's own list, so a changed price does not break the test. The
        // buyer pays for the friend's goods too, from 5,000 diamonds.
        Assert.Equal((8_100_000, 5_000 - prices[App + "product1"] - 2 * prices[App + "vip1"]), (buyer.Chips, buyer.Gems));
        Assert.Equal(3, buyer.Alerts.Count);
        Assert.True(friend.Me.Variables["isVip"].AsBool());
        // The fake clock starts at midnight on 1 January 2000. Two purchases end 14 days later, so
        // the second extends the first instead of replacing it.
        Assert.Equal("15.01.2000 00:00", friend.Ask("$VS").GetString("end_date"));
    }

    [Theory]
    [InlineData("product7", "")]
    [InlineData("gem6", "")]
    [InlineData("nothing", "")]
    [InlineData("product1", "404")]
    public void A_refused_purchase_is_answered_and_costs_nothing(string product, string receiver)
    {
        var buyer = _server.Guest();

        Buy(buyer, product, receiver);

        Assert.Single(buyer.Alerts);
        // These are a new guest's opening balances.
        Assert.Equal((25_000, 60), (buyer.Chips, buyer.Gems));
    }

    /// <summary>
    /// The result is the pair shown on the receiver, where 1 stands for an empty place. Only the
    /// receiver can empty his own, and a permanent gift stays his after that, so putting it back
    /// costs no diamonds.
    /// </summary>
    [Fact]
    public void A_gift_is_paid_by_its_giver_and_a_permanent_one_is_put_back_for_free()
    {
        var (giver, receiver) = (_server.Guest(), _server.Guest());

        Assert.Equal((20, 1), Give(giver, receiver, "permanent1"));
        Assert.Equal((20, 2), Give(giver, receiver, "drink1"));
        Assert.Throws<RefusalException>(() => Give(giver, receiver, "empty"));
        Assert.Throws<RefusalException>(() => Give(giver, receiver, "permanent4"));
        Assert.Equal((1, 1), Give(receiver, receiver, "empty"));
        Assert.Equal((20, 1), Give(receiver, receiver, "permanent1"));

        // The two accepted gifts cost the giver 100 chips and 25 diamonds together, and the
        // refused ones nothing.
        Assert.Equal((24_900, 35, 60), (giver.Chips, giver.Gems, receiver.Gems));
        Assert.Equal(App + "permanent1", receiver.Ask("$MPL").GetArray("pp")!.Objects.Single().GetString("product_id"));
    }

    private static void Buy(TestClient buyer, string product, string receiver = "") =>
        buyer.Send("$MBP", new DataObject { ["id"] = App + product, ["r"] = "gem", ["fw"] = receiver });

    private (int Permanent, int Temporary) Give(TestClient giver, TestClient receiver, string gift)
    {
        var zone = _server.Server.Zone;
        zone.Gifts.Give(zone.Players.Find(giver.Name)!, zone.Players.Find(receiver.Name)!, App + gift);
        _server.Settle();
        // Read from the receiver's own client, so the test covers what players see and not just
        // the server's state.
        var shown = receiver.Me.Variables["details"].AsObject()!.GetObject("gift")!;
        return (shown.GetInt("p"), shown.GetInt("t"));
    }
}
