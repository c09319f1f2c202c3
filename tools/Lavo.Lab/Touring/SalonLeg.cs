/*
 * Shows salons as a member, a root and a guest see them, then the chat panel of a table that the
 * player watches. Every walk starts its own game, and other players enter or speak through
 * OtherPlayer on the same server. EnterSalon and Watch return the room that Say needs, so a player
 * must be in a room before he can talk in it.
 */
using Assets.Game.Scripts.Views.IngameViews;
using Assets.Game.Scripts.Views.RoomViews;

namespace Lavo.Lab;

/// <summary>The salon with its tables, users and chat, and the chat panel at one of its tables.</summary>
internal sealed class SalonLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        WalkSalon(tour);
        WalkAsRoot(tour);
        WalkEmptySalon(tour);
        WalkTableChat(tour);
    }

    private static void WalkSalon(Tour tour)
    {
        var game = tour.Start();
        game.LogInAsMember();
        var salon = game.EnterSalon();
        var vip = new OtherPlayer(game, "vip");
        var room = vip.EnterSalon(SalonRoads.Beginners);
        tour.Shoot<RoomView>(settleSeconds: 4);

        game.Click(salon.ChatActivateButton);
        game.Click(salon.NotificationToggle);
        var moderator = new OtherPlayer(game, "operator");
        vip.Say(room, "Herkese iyi akşamlar, eşli oynayacak var mı?", "#B0207A", "#1F5DB8");
        moderator.Say(moderator.EnterSalon(SalonRoads.Beginners), "6 numaralı masada bir kişilik yer var.");
        tour.Shoot<RoomView>("messages");

        game.SayInSalon("Geliyorum, yerimi ayırın!");
        // Left unsent, so that the picture shows text in the input field.
        game.Type("Şansımız açık olsun");
        tour.Shoot<RoomView>("typing");
    }

    private static void WalkAsRoot(Tour tour)
    {
        var game = tour.Start();
        game.LogInAsMember("root");
        var salon = game.EnterSalon("sultanVorn");
        tour.Shoot<RoomListItemView>(settleSeconds: 3);

        game.Click(salon.BackButton);
        game.EnterSalon("ustaVorn");
        tour.Shoot<RoomSeatView>(settleSeconds: 3);
        // The wheel acts on what lies under the pointer, so the pointer has to be over the user
        // list before it turns. Shoot moves it out of the window again before the picture.
        game.MovePointer(game.WaitFor<RoomUserListView>().WorldRect.Center);
        game.Stage.Pointer.Wheel(new Vector2(0, -20));
        tour.Shoot<RoomUserListView>(settleSeconds: 3);

        game.Click(game.WaitFor<RoomView>().BackButton);
        // The operator goes in first, so the root finds a user listed there. The object is not
        // needed again, hence the discard.
        _ = new OtherPlayer(game, "operator").EnterSalon("adminVorn");
        game.Click(game.WaitFor<HomeView>().AdminVornButton);
        tour.Shoot<RoomUserListItemView>(settleSeconds: 3);
    }

    private static void WalkEmptySalon(Tour tour)
    {
        // Both "with" expressions make changed copies, so the tour's own options stay as they are
        // for the next Start.
        var game = tour.Start(options => options with { Server = server => server with { LivelyLobby = false } });
        game.LogInAsGuest();
        game.EnterSalon();
        tour.Shoot<RoomView>("empty");
    }

    private static void WalkTableChat(Tour tour)
    {
        var game = tour.Start();
        game.LogInAsMember();
        game.EnterSalon();
        game.Click(game.TableRow(1).SpectateButton);
        var panel = game.OpenTableChat();

        var vip = new OtherPlayer(game, "vip");
        vip.Say(vip.EnterSalon(SalonRoads.Beginners), "1 numaralı masada çanak büyümüş!");
        // Beginners + 1 is the room of table 1 in that salon, the one that the player spectates
        // through TableRow(1), so this line reaches his table chat while the one above goes to the
        // salon.
        vip.Say(vip.Watch(SalonRoads.Beginners + 1), "İzlemeye geldim, herkese bol şans.", "#B0207A", "#1F5DB8");
        game.Click("Selamlar");
        tour.Shoot<IngameChatPanelView>();

        game.Click(panel.TabSwitcherUserListButton);
        tour.Shoot<IngameChatUserItemView>();

        // Goes back from the user list to the game chat before the panel is hidden.
        game.Click(panel.TabSwitcherGameChatButton);
        game.Click(panel.HideChat);
        tour.Shoot<IngameChatPanelView>("hidden");
    }
}
