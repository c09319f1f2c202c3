using Assets.Game.Scripts.Views.FriendsViews;
using Assets.Game.Scripts.Views.PrivateChatViews;

namespace Lavo.Lab;

/// <summary>The ways to the private chat, the friends and the invitations, and what a second player does to cause them.</summary>
public static class SocialRoads
{
    public static PrivateChatView OpenPrivateChat(this HeadlessGame game)
    {
        game.Click(game.WaitFor<PrivateChatButtonView>().Button);
        return game.WaitFor<PrivateChatView>();
    }

    /// <summary>Starts typing in the private chat if need be, types a line and presses Return.</summary>
    public static void SayPrivately(this HeadlessGame game, string text)
    {
        if (game.WaitFor<PrivateChatView>().ActivateButton is { Active: true } activate)
            game.Click(activate);
        game.Type(text);
        game.Press(Key.Return);
    }

    public static PrivateChatUserItemView ConversationWith(this HeadlessGame game, OtherPlayer partner) =>
        game.All<PrivateChatUserItemView>().Single(row => row.Id == partner.Me.Name);

    public static FriendsView OpenFriends(this HeadlessGame game)
    {
        game.Click(game.WaitFor<HomeView>().FriendsButton);
        return game.WaitFor<FriendsView>();
    }

    public static FriendsListItemView FriendRow(this HeadlessGame game, OtherPlayer friend) =>
        game.All<FriendsListItemView>().Single(row => row.Item.Id == friend.Me.Name);

    /// <summary>From a salon to a new table of the player's own, and on to its invite list.</summary>
    public static InviteView OpenInviteList(this HeadlessGame game)
    {
        game.CreateOwnTable();
        game.Click(game.WaitFor<GameStartingView>().InviteButton);
        return game.WaitFor<InviteView>();
    }

    /// <summary>Logs a member in as a second player and takes him to the beginners' salon.</summary>
    public static OtherPlayer BringToSalon(this HeadlessGame game, string userName)
    {
        var other = new OtherPlayer(game, userName);
        other.EnterSalon(SalonRoads.Beginners);
        return other;
    }

    /// <summary>Opens a table in the other player's salon, at a stake that the beginners' salon allows.</summary>
    public static Room OpenTable(this OtherPlayer host)
    {
        host.Send(Codes.CreateGameRoom, new DataObject { ["point"] = 500, ["timer"] = 30, ["sc"] = 4 });
        return host.Await<RoomJoinEvent>(joined => joined.Room.IsGame).Room;
    }

    public static void HearFrom(this HeadlessGame game, OtherPlayer sender, string text, DataObject? style = null) =>
        game.Receive(sender, new PrivateMessageRequest(text, game.Me().Id, style ?? []));

    public static void GetNudgedBy(this HeadlessGame game, OtherPlayer sender) =>
        game.Receive(sender, new ExtensionRequest(Codes.SendVibration, new DataObject { ["receiver"] = game.Me().Name }));

    public static void GetFriendRequestFrom(this HeadlessGame game, OtherPlayer sender) => game.Receive(
        sender,
        new ExtensionRequest(
            Codes.FriendRequest, new DataObject { ["receiverId"] = game.Me().Name, ["status"] = "request", ["type"] = "add" }));

    public static void GetInvitedBy(this HeadlessGame game, OtherPlayer host, Room table) =>
        game.Receive(host, new InviteUsersRequest([game.Me()], 10, new DataObject { ["roomName"] = table.Name }));

    public static void GetCalledByFriend(this HeadlessGame game, OtherPlayer host) =>
        game.Receive(host, new ExtensionRequest(Codes.InviteMyFriend, new DataObject { ["id"] = game.Me().Name }));

    private static void Receive(this HeadlessGame game, OtherPlayer sender, Request request)
    {
        sender.Client.Send(request);
        game.Run(0.1);
    }
}
