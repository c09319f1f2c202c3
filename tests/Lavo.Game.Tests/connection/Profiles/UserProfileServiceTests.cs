/*
 * Checks the profile and friends services: how requests for a profile are shared, how long they
 * stay open, and how pushes from the server change the friend list. Tests call a service, feed
 * replies in by command name and compare the requests that went out, which are emptied by each
 * reading. Several tests cut the connection and log in again, since some state must end with the
 * connection and some may outlast it.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.VO;
using static Lavo.Game.Tests.Connection.Records;

namespace Lavo.Game.Tests.Connection;

public sealed class UserProfileServiceTests : IDisposable
{
    private readonly ServicesFixture _game = new();

    private IUserProfileService Profiles => _game.Get<IUserProfileService>();

    private IFriendsService Friends => _game.Get<IFriendsService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Callers_share_one_request_for_a_player_and_only_his_reply_answers_them()
    {
        var answers = new List<UserProfileVO>();
        Profiles.Get("2").Then(answers.Add);
        // The second caller joins the open request, so only one line goes out for "2". Its handler
        // asks again during the reply, which must open a new request rather than join the one just
        // being answered.
        Profiles.Get("2").Then(answers.Add).Then(_ => Profiles.Get("2"));
        var other = Profiles.Get("3");
        Assert.Equal(["$GUI userName='2'", "$GUI userName='3'"], _game.Sent());

        // A reply without a userId belongs to nobody and leaves both players' promises pending.
        _game.Reply("$GUI", []);
        _game.Reply("$GUI", new() { ["userId"] = "2", ["ld"] = new DataObject { ["mlp"] = 5_000_000_000 } });

        Assert.Equal([answers[0], answers[0]], answers);
        // A missing level reads as 0, and the points exceed the range of a 32-bit integer, so they
        // must be read as a long.
        Assert.Equal((0, 5_000_000_000), (answers[0].Level, answers[0].MyLevelPoint));
        Assert.True(other.IsPending);
        Assert.Equal(["$GUI userName='2'"], _game.Sent());
    }

    [Fact]
    public void A_request_that_was_lost_or_dropped_does_not_hold_up_the_next()
    {
        Profiles.Get("2");
        _game.LoseConnection();
        // Asked while the line is down. Neither this request nor the one cut off above may still
        // count as open after the login, or the later calls would join it and send nothing.
        Profiles.Get("3");
        _game.LogIn();

        Profiles.Get("2");
        Profiles.Get("3");

        Assert.Equal(["$GUI userName='2'", "$GUI userName='3'"], _game.Sent());
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("refused")]
    [InlineData("answered without a name")]
    public void A_request_that_stays_unanswered_lapses_and_the_next_call_asks_again(string fate)
    {
        var first = Profiles.Get("2");
        // The time limit runs from the first request. At 14 seconds the second call still joins it
        // without prolonging it, and 1.1 seconds later it has lapsed, so the third call sends a
        // new one.
        _game.Wait(14);
        Profiles.Get("2");
        _game.Sent();

        if (fate == "lost")
            _game.Wait(1.1);
        else if (fate == "refused")
            _game.Reply("$SM", new() { ["message"] = "Böyle bir kullanıcı bulunamadı." });
        else
            _game.Reply("$GUI", []);
        var again = Profiles.Get("2");
        Assert.Equal(["$GUI userName='2'"], _game.Sent());

        // A lapsed promise is not abandoned: the reply to the repeated request also settles the
        // first caller.
        _game.Reply("$GUI", new() { ["userId"] = "2" });
        Assert.False(first.IsPending || again.IsPending);
    }

    [Theory]
    [InlineData(ServicesFixture.MyName, true)]
    [InlineData("3003", false)]
    public void The_VIP_status_outlives_the_connection_only_for_the_same_player(string nextPlayer, bool isVip)
    {
        _game.Reply("$VS", new() { ["isVip"] = true, ["end_date"] = "01.01.2030" });

        _game.LoseConnection();
        // Logging in under the same name keeps the status without a new $VS reply; another name
        // must not inherit it.
        _game.LogIn(nextPlayer);

        Assert.Equal(isVip, Profiles.VIPStatus.Status);
    }

    [Fact]
    public void Pushes_add_and_remove_friends_and_a_list_never_replaces_one()
    {
        var changed = new List<string>();
        _game.Get<UserBlockedSignal>().AddListener((name, _) => changed.Add(name));
        Assert.Empty(Friends.GetFriends());

        PushFriends("list", points: 1, "2", "3");
        // A second list adds "4" but leaves "3" with the 1 point it had from the first list.
        PushFriends("list", points: 2, "3", "4");
        PushFriends("add", points: 3, "5");
        // Adding a friend who is already there changes nothing: "5" keeps 3 points and the signal
        // is not raised again.
        PushFriends("add", points: 4, "5");
        _game.Reply("$MF", new() { ["t"] = "remove", ["name"] = "4" });

        Assert.Equal([("2", 1), ("3", 1), ("5", 3)], Friends.GetFriends().Select(friend => (friend.Id, friend.Points)));
        // Lists raise no signal, so only the first add of "5" and the removal of "4" are reported.
        Assert.Equal(["5", "4"], changed);
    }

    [Fact]
    public void A_friends_place_and_settings_are_written_into_his_record()
    {
        var moved = new List<string>();
        _game.Get<FriendStatusInformationSignal>().AddListener((name, _, room, _) => moved.Add($"{name} {room}"));
        PushFriends("list", points: 0, "2");

        _game.Reply("$FSI", new() { ["type"] = 1, ["name"] = "2", ["rg"] = "gold", ["rn"] = "Masa7", ["online"] = true });
        _game.Reply("$FSI", new() { ["type"] = 2, ["name"] = "2", ["invitation"] = 0, ["isVisible"] = 1 });
        // "9" is not a friend. His move is still signalled, but no record is made for him, so the
        // list keeps its single entry.
        _game.Reply("$FSI", new() { ["type"] = 1, ["name"] = "9", ["rn"] = "Masa8" });

        var friend = Assert.Single(Friends.GetFriends());
        Assert.True(friend is { RoomGroup: "gold", RoomName: "Masa7", IsOnline: true, Invitation: 0, IsVisible: 1 });
        // The type 2 push changes settings only and raises no move, so two names come from three
        // pushes.
        Assert.Equal(["2 Masa7", "9 Masa8"], moved);
    }

    [Fact]
    public void Each_change_of_a_relation_has_its_own_request()
    {
        var refused = Stranger("6");

        // The flag chooses between adding and removing: false sends type='remove', here and in
        // AddFriend.
        Profiles.Block("2", false);
        Profiles.AddFriend("3", true);
        Profiles.AddFriend("4", false);
        Profiles.AcceptFriendRequest("5");
        Friends.BlockRequests(refused);

        string[] expected =
        [
            "$BU blockedId='2' type='remove' n=True",
            "$FR receiverId='3' status='request' type='add' n=True",
            "$FR receiverId='4' status='request' type='remove' n=True",
            "$FR receiverId='5' status='response' type='add' n=True",
            "$FR receiverId='6' status='response' type='block' n=True",
        ];
        Assert.Equal(expected, _game.Sent());
        Assert.True(Friends.IsRequestsBlocked(refused));

        // The refusal is remembered on this side for one connection only.
        _game.LoseConnection();
        Assert.False(Friends.IsRequestsBlocked(refused));
    }

    /// <summary>
    /// Keys the records by player name, as the pushes of kind "list" and "add" expect, and gives
    /// them all the same points, so a test can tell which push a surviving record came from.
    /// </summary>
    private void PushFriends(string kind, int points, params string[] names)
    {
        var records = new DataObject();
        foreach (var name in names)
            records[name] = new DataObject { ["userId"] = name, ["point"] = points };

        _game.Reply("$MF", new() { ["t"] = kind, ["mf"] = records });
    }
}
