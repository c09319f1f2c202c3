using Assets.Game.Scripts.WebGL;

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

        var top = game.WaitFor<WebGLTopView>();
        game.Click(game.WaitFor<WebGLBottomView>().FriendsButton);
        game.Click(top.RadioButton);
        tour.Shoot<WebGLRadioView>(settleSeconds: 2);

        game.Click(game.Bootstrap.Overlay);
        game.Click(top.SettingsButton);
        game.Click(tour.Shoot<WebGLSettingsView>().BackButton);
        game.WaitUntilGone<WebGLSettingsView>();
    }

    private static void WalkTable(Tour tour, HeadlessGame game)
    {
        game.EnterSalon();
        tour.Shoot<WebGLContainerView>("salon", settleSeconds: 3);

        game.Click(game.TableRow(1).SpectateButton);
        var chat = game.WaitFor<WebGLGameChatView>();
        var other = new OtherPlayer(game);
        other.Say(other.EnterSalon(SalonRoads.Beginners), "Eşli oynayacak var mı?", "#1F5DB8");
        other.Say(other.Watch(SalonRoads.Beginners + 1), "Herkese bol şans!", "#1F5DB8");
        game.Fill(chat.Input, "Hoş geldin, çanak büyüyor.");
        game.Press(Key.Return);
        tour.Shoot<WebGLIngameView>(settleSeconds: 12);

        game.Click(chat.RoomChatButton);
        game.Click(chat.RoomUserListButton);
        tour.Shoot<WebGLIngameRoomChatView>(settleSeconds: 2);
    }
}
