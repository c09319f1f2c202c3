/*
 * Goes through the store as a member, from browsing to a declined, a successful and a refused
 * purchase, and then buys a gift from a friend's card. It is all one game, so each alert has to be
 * closed before the next click can reach the store.
 */
using static Assets.Game.Scripts.Managers.SOManager;

namespace Lavo.Lab;

/// <summary>The store's tabs and panels, a purchase, a refusal and a gift for a friend.</summary>
internal sealed class StoreLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start();
        game.LogInAsMember();
        var store = game.OpenStore();
        // Each value serves twice, as the index of the tab button and as the state in the
        // picture's name, for example PurchaseView-Gem.
        foreach (var tab in (TamsirelPurchaseTab[])[TamsirelPurchaseTab.VipAll, TamsirelPurchaseTab.Gem, TamsirelPurchaseTab.Vip])
        {
            game.Click(store.TabButton[(int)tab]);
            tour.Shoot<PurchaseView>($"{tab}");
            game.Click(store.VIPFeaturesButton);
            game.Click(tour.Shoot<FeaturesPanel>($"{tab}").VIPFeaturesCloseButton);
        }

        game.Click(store.GamesButton);
        game.Click(tour.Shoot<GamesPanel>().OurGamesButton);

        game.Click(store.TabButton[(int)TamsirelPurchaseTab.Chip]);
        tour.Shoot<PurchaseView>("Chip");
        game.Click(game.StoreTile("product2").BuyButton);
        tour.Shoot<PurchaseItemView>("confirm");
        game.Click("Hayır");
        // The declined confirmation must be gone before Buy asks for the same product again.
        game.WaitUntilGone<AlertView>();
        game.Buy("product2");
        tour.Shoot<PurchaseView>("bought");
        game.Click("KAPAT");
        game.Buy("product7");
        tour.Shoot<PurchaseView>("refused");
        game.Click("KAPAT");
        game.Click(store.BackButton);

        // Only after the store is left can the friend's card be opened, and he has to be in the
        // salon for that.
        var friend = game.BringToSalon("vip");
        game.EnterSalon();
        game.Click(game.OpenCardOf(friend).SendGiftButton);
        tour.Shoot<PurchaseView>("friend");
        game.Buy("vip1");
        tour.Shoot<PurchaseView>("given");
    }
}
