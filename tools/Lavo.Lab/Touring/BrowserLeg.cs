/*
 * Takes pictures of the browser layout in a single game that a member has logged in to. WalkBars
 * goes through the views of the bottom and top bars, and WalkTable then goes on in the same game
 * to the salon and a table. The order matters, since WalkBars leaves the views it opened from the
 * top bar before the salon is entered. Shoot also returns the view it has pictured, so its buttons
 * can be clicked next.
 */
using Assets.Game.Scripts.WebGL;
using Assets.Game.Scripts.WebGL.BottomViews;
using Assets.Lavo101.Scripts.WebGL;

namespace Lavo.Lab;

/// <summary>The browser layout: its bars round the home screen and the salon, and its chats at a table.</summary>
internal sealed class BrowserLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start();
        game.LogInAsMember("vip");
        BrowserContext.Open(game);
        WalkBars(tour, game);
        WalkTable(tour, game);
    }

    private static void WalkBars(Tour tour, HeadlessGame game)
    {
        tour.Shoot<WebGLContainerView>(settleSeconds: 3);

        game.Click(game.WaitFor<WebGLBottomView>().FriendsButton);
        tour.Shoot<WebGLBottomView>(settleSeconds: 2);
        // The first entry is taken by index, so the list must have been filled by the time the
        // shot above has settled.
        game.Click(game.All<WebGLBottomListItemView>()[0].SendButton);
        tour.Shoot<WebGLBottomListItemView>("sent");

        var top = game.WaitFor<WebGLTopView>();
        game.Click(top.BuyButton);
        tour.Shoot<WebGLTopView>("store");
        game.Click(game.WaitFor<PurchaseView>().BackButton);
        game.Click(top.RadioButton);
        tour.Shoot<WebGLRadioView>(settleSeconds: 2);

        game.Click(game.Bootstrap.Overlay);
        game.Click(top.SettingsButton);
        game.Click(tour.Shoot<WebGLSettingsView>().BackButton);
        // Waits for the settings to go, so that they do not lie over the clicks that lead to the
        // salon.
        game.WaitUntilGone<WebGLSettingsView>();
    }

    private static void WalkTable(Tour tour, HeadlessGame game)
    {
        game.EnterSalon();
        tour.Shoot<WebGLContainerView>("salon", settleSeconds: 3);

        game.Click(game.TableRow(1).SpectateButton);
        var chat = tour.Shoot<WebGLGameChatView>();
        var other = new OtherPlayer(game);
        other.Say(other.EnterSalon(SalonRoads.Beginners), "Eşli oynayacak var mı?", "#1F5DB8");
        // Adding 1 to the salon's name gives the name of the table's room, so this line is said at
        // the table and the one before it in the salon.
        other.Say(other.Watch(SalonRoads.Beginners + 1), "Herkese bol şans!", "#1F5DB8");
        game.Fill(chat.Input, "Hoş geldin, çanak büyüyor.");
        game.Press(Key.Return);
        tour.Shoot<WebGLIngameView>();
        tour.Shoot<LavoWebGLContainerView>(settleSeconds: 12);

        game.Click(chat.RoomChatButton);
        game.Click(chat.RoomUserListButton);
        tour.Shoot<WebGLIngameRoomChatView>(settleSeconds: 2);
    }
}
