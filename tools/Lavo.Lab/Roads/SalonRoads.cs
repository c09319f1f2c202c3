using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.Views.IngameViews;
using Assets.Game.Scripts.Views.RoomViews;

namespace Lavo.Lab;

/// <summary>The ways into a salon and about in it, by pointer.</summary>
public static class SalonRoads
{
    /// <summary>The salon of the lowest stakes, which anyone can afford.</summary>
    public const string Beginners = "caylakVorn";

    /// <summary>From the home screen to the screen of the salon of that room name.</summary>
    public static RoomView EnterSalon(this HeadlessGame game, string name = Beginners)
    {
        game.Click(game.TurnToSalon(name).Button);
        return game.WaitFor<RoomView>();
    }

    /// <summary>The row of the salon's table of that number, once it is listed.</summary>
    public static RoomListItemView TableRow(this HeadlessGame game, int number) =>
        game.WaitFor<RoomListItemView>(row => GameRoomHelper.No(row.Room) == number);

    /// <summary>The row of the salon's user of that screen name, once he is listed.</summary>
    public static RoomUserListItemView UserRow(this HeadlessGame game, string screenName) =>
        game.WaitFor<RoomUserListItemView>(row => row.UsernameText.Text == screenName);

    /// <summary>Opens the salon's chat if need be, types a line and presses Return.</summary>
    public static void SayInSalon(this HeadlessGame game, string text)
    {
        var salon = game.WaitFor<RoomView>();
        while (salon.ChatActivateButton.Active)
            game.Click(salon.ChatActivateButton);
        game.Type(text);
        game.Press(Key.Return);
    }

    public static IngameChatPanelView OpenTableChat(this HeadlessGame game)
    {
        game.Click(game.WaitFor<IngameView>().RoomChatButton);
        return game.WaitFor<IngameChatPanelView>();
    }

    /// <summary>Has the other player watch the table of that room name, in the salon that he is in.</summary>
    public static Room Watch(this OtherPlayer player, string table)
    {
        player.Send(Codes.JoinRoom, new DataObject { ["roomId"] = table, ["isSpectator"] = true });
        return player.Await<RoomJoinEvent>(joined => joined.Room.Name == table).Room;
    }

    /// <summary>Says something in a room that the other player is in, in colours of his choice.</summary>
    public static void Say(this OtherPlayer player, Room room, string text, string nickColor = "", string color = "") =>
        player.Client.Send(new PublicMessageRequest(text, new DataObject { ["nickColor"] = nickColor, ["color"] = color }, room));
}
