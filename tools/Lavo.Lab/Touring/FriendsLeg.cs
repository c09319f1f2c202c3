/*
 * Pictures how players find, message and invite one another. Each walk starts a fresh game, logs
 * in, and lets other players on the same local server act towards the player. Friendships are made
 * through the server's control and not by clicking, and have to exist before the step that relies
 * on them. The helpers of the game wait for or trigger the incoming messages, and Shoot then
 * catches the view that they raise.
 */
using Assets.Game.Scripts.Views.FriendsViews;
using Assets.Game.Scripts.Views.PrivateChatViews;

namespace Lavo.Lab;

/// <summary>The friends screen, the private chat, and invitations in both directions.</summary>
internal sealed class FriendsLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        WalkFacebookFriends(tour);
        WalkFriends(tour);
        WalkPrivateChat(tour);
        WalkInvitations(tour);
    }

    private static void WalkFacebookFriends(Tour tour)
    {
        var game = tour.Start();
        game.Click(game.WaitFor<LoginView>().FacebookLoginButton);
        game.ArriveHome();
        game.OpenFriends();
        tour.Shoot<FriendsView>("facebook");
    }

    private static void WalkFriends(Tour tour)
    {
        var game = tour.Start();
        var friend = game.BringToSalon("vip");
        // Both friendships are made before the login, so the list is already filled when the
        // friends screen opens. Only the vip was brought to the salon.
        game.Server.Control.Befriend("oyuncu", "vip");
        game.Server.Control.Befriend("oyuncu", "kampanya");
        game.LogInAsMember();
        game.OpenFriends();
        tour.Shoot<FriendsView>();
        game.Click(game.FriendRow(friend).SendButton);
        tour.Shoot<FriendsListItemView>();

        game.Click(game.FriendRow(friend).GoButton);
        tour.Shoot<AlertView>("vip-offer");
    }

    private static void WalkPrivateChat(Tour tour)
    {
        var game = tour.Start();
        game.LogInAsMember();
        game.EnterSalon();
        var (sultan, second) = (game.BringToSalon("vip"), game.BringToSalon("2"));
        var style = new DataObject { ["nickColor"] = "#B0186B", ["color"] = "#1F4E9E" };
        game.HearFrom(sultan, "Selam! Dünkü el çok güzeldi.", style);
        tour.Shoot<PrivateChatButtonView>();

        var chat = game.OpenPrivateChat();
        game.SayPrivately("Selam! Son taşta bitirdin ama, hâlâ unutamadım :)");
        game.HearFrom(sultan, "Rövanş ister misin? Birazdan masa açıyorum, iki kişi daha bulursak eşli oynarız.", style);
        game.Click(chat.VibrationButton);
        game.Click(chat.VibrationButton);
        // Typed but not sent, so the picture has a draft in the input field beside the messages.
        game.Type("Geliyorum");
        tour.Shoot<PrivateChatView>();
        game.HearFrom(second, "Müsait misin?");
        tour.Shoot<PrivateChatUserItemView>(settleSeconds: 0.7);

        game.Click(chat.MinimizeButton);
        tour.Shoot<PrivateChatView>("minimized");

        // The partner leaves before his conversation is opened, which is what the "offline"
        // picture is about.
        second.Client.Disconnect();
        game.Click(game.ConversationWith(second).Button);
        tour.Shoot<PrivateChatView>("offline");

        game.Click(chat.ReportButton);
        game.Click(tour.Shoot<ReportView>("from-private-chat").CloseButton);
        game.GetFriendRequestFrom(sultan);
        tour.Shoot<AlertView>("friend-request");
    }

    private static void WalkInvitations(Tour tour)
    {
        var game = tour.Start();
        game.LogInAsMember();
        game.EnterSalon();
        var (sultan, second) = (game.BringToSalon("vip"), game.BringToSalon("2"));
        // Both players need a table of their own, since an invitation asks the player to one.
        var table = sultan.OpenTable();
        second.OpenTable();
        game.GetInvitedBy(sultan, table);
        // One invitation raises both views, so the details are pictured first and the request is
        // declined last.
        tour.Shoot<Assets.Lavo101.Scripts.Views.InviteRequestDetailsView>();
        game.Click(tour.Shoot<InviteRequestView>(settleSeconds: 3).DeclineButton);

        // Made only now, so that the first invitation came from a stranger and the next two come
        // from friends.
        game.Server.Control.Befriend("oyuncu", "vip");
        game.Server.Control.Befriend("oyuncu", "2");
        game.GetCalledByFriend(sultan);
        game.Run(8);
        game.GetCalledByFriend(second);
        tour.Shoot<InviteMyFriendRequestView>(settleSeconds: 3);
        // This call is left unanswered and goes away by itself; the invite list is opened once it
        // no longer covers the screen.
        game.WaitUntilGone<InviteMyFriendRequestView>();

        var list = game.OpenInviteList();
        tour.Shoot<InviteView>();
        // Takes the second row, so at least two users must be listed.
        game.Click(game.All<InviteUserItemView>()[1].InviteButton);
        tour.Shoot<InviteUserItemView>();
        game.Click(list.FriendsButton);
        tour.Shoot<InviteView>("friends");
    }
}
