namespace Lavo.LocalServer.Rewards;

/// <summary>
/// Shows the promotion at every login until it is answered, and names the topics that a device may be notified of.
/// </summary>
internal sealed class PromotionService
{
    private static readonly string[] Topics = ["duyurular", "kampanyalar"];

    public PromotionService(Zone zone)
    {
        zone.Router.On("$RP", request => request.Sender.Account.SeesPromotion = false);
        zone.Router.On("$DT", OfferTopics);
        zone.Players.LoggedIn += Promote;
    }

    public static void Promote(Player player)
    {
        if (player.Account.SeesPromotion)
            player.Send("$RP", new DataObject { ["t"] = 1 });
    }

    private static void OfferTopics(ClientRequest request)
    {
        if (request.Text("t").Length > 0)
            request.Sender.Send("$FBT", new DataObject { ["t"] = Topics });
    }
}
