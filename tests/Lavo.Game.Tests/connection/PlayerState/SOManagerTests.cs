/*
 * Follows the static SOManager as it takes a player from his table to a friend's, one server
 * answer at a time. The target is put in nextRoomGroup and nextRoomName, and next() sends the
 * first request; each later step is sent only when the answer to the one before has come in.
 * Because that state is static, it outlives a single service or connection, which is why its reset
 * is tested too. Reading the fixture's sent requests also empties them, so each assertion sees
 * only what is new.
 */
using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.Managers;
using static Lavo.Game.Tests.Connection.Records;

namespace Lavo.Game.Tests.Connection;

public sealed class SOManagerTests : IDisposable
{
    private readonly ServicesFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Following_a_friend_leaves_the_table_and_the_salon_and_then_watches_his_table()
    {
        SitDownAndFollow("silver", "Masa9");
        Assert.Equal(["LeaveRoom r=20"], _game.Sent());

        _game.Leave(Table());
        // The flag "ig" tells the two departures apart: true for the table, which leads on to
        // leaving the group, and false for the salon, which leads to subscribing to the next one.
        _game.Reply("$LRI", new() { ["ig"] = true, ["rn"] = "Masa7" });
        Assert.Equal(["UnsubscribeGroup g='gold'"], _game.Sent());

        _game.Receive(ActionId.UnsubscribeGroup, new() { ["g"] = "gold" });
        _game.Reply("$LRI", new() { ["ig"] = false, ["rn"] = "gold" });
        Assert.Equal(["SubscribeGroup g='silver'"], _game.Sent());

        _game.EnterSalon(Salon("silver", id: 11));
        Assert.Equal(["$JR roomId='Masa9' isSpectator=True"], _game.Sent());

        // The target was used up by the join, so a further call has nowhere to go.
        SOManager.next();
        Assert.Empty(_game.Sent());
    }

    [Theory]
    [InlineData(true, "SSA7")]
    [InlineData(false, "lobby")]
    public void Leaving_some_rooms_does_not_continue_the_way(bool wasTable, string name)
    {
        SitDownAndFollow("silver", "Masa9");
        // Drops the LeaveRoom request of the setup, so that the check below covers only what the
        // reply causes.
        _game.Sent();

        _game.Reply("$LRI", new() { ["ig"] = wasTable, ["rn"] = name });

        Assert.Empty(_game.Sent());
        // Even where the way does not continue, leaving a table clears joinedGameRoom, while
        // leaving the lobby keeps it.
        Assert.Equal(wasTable, SOManager.joinedGameRoom is null);
    }

    [Fact]
    public void The_next_player_inherits_nothing_from_a_lost_connection()
    {
        SitDownAndFollow("silver", "Masa9");
        _game.Reply("$MF", new() { ["t"] = "list", ["mf"] = new DataObject { ["2002"] = new DataObject() } });
        SOManager.productList = [];
        SOManager.setPurchhase("2002", "Ayşe");

        _game.LoseConnection();
        _game.LogIn("3003");
        _game.EnterSalon(Salon("gold"));

        // The way to "silver" was still open when the line was cut. Had it survived, entering the
        // salon would have sent a request for the new player.
        Assert.Empty(_game.Sent());
        Assert.Empty(SOManager.myFriends);
        Assert.Null(SOManager.productList);
        Assert.Equal("", SOManager.purchaseUserId);

        // The player is already in "gold" and sits at no table, so the way shrinks to the join
        // itself.
        Follow("gold", "Masa8");
        Assert.Equal(["$JR roomId='Masa8' isSpectator=True"], _game.Sent());
    }

    [Fact]
    public void Root_and_the_highest_operators_are_listed_first_and_the_rest_in_Turkish_order()
    {
        (int Privilege, string Name)[] players =
            [(0, "İpek"), (5, "deniz"), (9, "Yusuf"), (0, "ışık"), (3, "Zeynep"), (0, "Çağla")];
        var users = players.Select(player => Stranger(privilege: player.Privilege, screenName: player.Name)).ToList();

        SOManager.SortUser(users);

        // Privileges 3 and 9 go to the top, with 3 first although both the alphabet and the input
        // order favour Yusuf. Privilege 5 earns no place and "deniz" is sorted by name among the
        // rest, where Turkish puts Ç before d and ı before İ.
        Assert.Equal(["Zeynep", "Yusuf", "Çağla", "deniz", "ışık", "İpek"], users.Select(UserHelper.ScreenName));
    }

    private static void Follow(string group, string table)
    {
        SOManager.nextRoomGroup = group;
        SOManager.nextRoomName = table;
        SOManager.next();
    }

    private void SitDownAndFollow(string group, string table)
    {
        _game.EnterSalon(Salon("gold"));
        SOManager.joinedGameRoom = _game.Join(Table());
        Follow(group, table);
    }
}
