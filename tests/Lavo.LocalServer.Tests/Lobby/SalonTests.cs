/*
 * Tests the lobby and its salons through clients of a TestServer: the catalogue, who is let in,
 * what a refusal says, what occupants see of each other and how the server's own residents behave.
 * The server is a field, but xUnit builds a new instance of the class for each test case, so
 * nothing carries over. Control changes the world directly, without a request from a client.
 * Settle then brings such a change to the clients, and Run lets simulated seconds pass where
 * residents need time to act.
 */
using Lavo.LocalServer.Rooms;
using Lavo.Protocol;

namespace Lavo.LocalServer.Tests.Lobby;

public class SalonTests
{
    private readonly TestServer _server = new();

    [Fact]
    public void The_catalogue_lists_ten_rooms_with_their_stakes_and_users()
    {
        var catalogue = _server.Guest().Enter("ustaVorn").Ask("$GL");

        Assert.Equal(
            "seriSalon caylakVorn ustaVorn tamsirel beyVorn hanVorn sehVorn sultanVorn adminVorn lobby",
            string.Join(' ', catalogue.Keys));
        var salon = catalogue.GetObject("ustaVorn")!;
        // The one user is the asking guest himself, who entered this salon before he asked.
        Assert.Equal((5_000, "2000-10000", 1), (salon["min_entery"], salon["bet_range"], salon["userCount"]));
    }

    [Theory]
    [InlineData("oyuncu", "sultanVorn", false)]
    [InlineData("vip", "sultanVorn", true)]
    [InlineData("vip", "adminVorn", false)]
    [InlineData("operator", "adminVorn", true)]
    [InlineData("root", "nowhere", false)]
    public void A_salon_admits_only_those_with_the_chips_or_the_privilege(string member, string salon, bool admitted)
    {
        var client = _server.Member(member).Enter(salon);

        // There is exactly one joined room in either case: entering a salon means leaving the
        // lobby, and a refused player stays where he was. Chips do not replace privilege: vip may
        // enter sultanVorn but not adminVorn, which operator may.
        Assert.Equal(admitted ? salon : "lobby", Assert.Single(client.Socket.JoinedRooms).Name);
        Assert.Equal(admitted ? 0 : 1, client.Received("$RSF").Count);
        Assert.Equal(admitted, client.Refusal is null);
    }

    [Theory]
    [InlineData("lobby", "lobby", JoinErrors.AlreadyJoined, "{me}")]
    [InlineData("caylakVorn", "lobby", JoinErrors.Other, "Bu odaya bu yoldan girilmez.")]
    [InlineData("lobby", "nowhere", JoinErrors.NoSuchRoom, "nowhere")]
    [InlineData("lobby", "adminVorn", JoinErrors.Other, "Bu salona yalnızca yöneticiler girebilir.")]
    [InlineData("lobby", "a full salon", JoinErrors.Full, "caylakVorn")]
    [InlineData("caylakVorn", "a closed table", JoinErrors.NoSuchRoom, "masa")]
    public void A_refused_join_gives_its_own_reason(string from, string to, short code, string details)
    {
        var guest = _server.Guest();
        if (from != "lobby")
            guest.Enter(from);

        // The target is either a room name or one of two situations that have to be staged first.
        // 2,000 users fill the salon; the table "masa" was never opened, and it is asked for by
        // the table request, not the plain room join.
        switch (to)
        {
            case "a full salon":
                _server.Control.Populate("caylakVorn", users: 2_000);
                guest.Send(new JoinRoomRequest("caylakVorn"));
                break;
            case "a closed table":
                guest.Send("$JR", new DataObject { ["roomId"] = "masa", ["isSpectator"] = false, ["slotId"] = 1 });
                break;
            default:
                guest.Send(new JoinRoomRequest(to));
                break;
        }

        var refusal = guest.Events.OfType<RefusalEvent>().Last();
        // A guest's name is known only after the login and test data must be constant, so the rows
        // carry a placeholder for it.
        var expected = details.Replace("{me}", guest.Name, StringComparison.Ordinal);
        Assert.Equal((ActionId.JoinRoom, code, expected), (refusal.Action, refusal.Code, refusal.Message));
    }

    [Fact]
    public void Those_in_a_salon_see_each_other_come_change_and_go()
    {
        var host = _server.Guest().Enter();
        var visitor = _server.Member("vip").Enter();
        _server.Control.SetChips("vip", 4_321);
        // No client sends anything after the change of chips, so the server has to be settled by
        // hand before the host can see it.
        _server.Settle();

        Assert.Equal(4_321, host.Salon.GetUserByName(visitor.Name)?.Variables["point"].AsInt());

        visitor.Send(new LeaveRoomRequest(visitor.Salon));

        Assert.Equal([host.Me], host.Salon.Users);
        // The latest notice is the one for the leaving just requested; earlier ones may be in the
        // list.
        var left = visitor.Received("$LRI")[^1];
        Assert.Equal((false, "caylakVorn"), (left.GetBool("ig"), left.GetString("rn")));
    }

    [Fact]
    public void A_resident_accepts_a_friend_and_answers_a_greeting()
    {
        // The resident is there before the guest enters, and so he is the first in the user list
        // below.
        _server.Control.Populate("caylakVorn", users: 1);
        var guest = _server.Guest().Enter();
        var resident = guest.Salon.Users[0];

        guest.Send("$FR", new DataObject { ["receiverId"] = resident.Name, ["status"] = "request", ["type"] = "add" });
        guest.Send(new PrivateMessageRequest("SELAM", resident.Id));
        // Friendship and greeting are answered by the resident after a while and not within the
        // request, hence the three seconds.
        _server.Run(seconds: 3);

        Assert.Equal([resident.Name], guest.Received("$MF")[^1].GetObject("mf")!.Keys);
        var answer = guest.Events.OfType<PrivateMessageEvent>().Single();
        Assert.Equal((resident, "Selam, hoş geldin!"), (answer.Sender, answer.Text));
    }

    [Fact]
    public void An_invited_resident_friend_comes_over_from_his_salon_and_sits_down()
    {
        _server.Control.Populate("ustaVorn", users: 1);
        var friend = _server.Server.Zone.Salons.Find("ustaVorn")!.Room.Occupants[0];
        var host = _server.Guest().Enter();
        // The friendship is set directly, so the test needs no request and consent. The friend is
        // still in ustaVorn at this point, while the host sits at his new table in another salon.
        _server.Control.Befriend(host.Name, friend.Name);
        host.Send("$CGR", new DataObject { ["point"] = 100, ["boolArr"] = new DataObject { ["cb4"] = true } });

        host.Send("$IMF", new DataObject { ["id"] = friend.Name });
        _server.Run(seconds: 3);

        Assert.NotNull(host.Socket.JoinedRooms.Single(room => room.IsGame).GetUserByName(friend.Name));
        // Being at the table is not enough: the friend must have moved to the host's salon as
        // well.
        Assert.NotNull(host.Salon.GetUserByName(friend.Name));
    }

    [Fact]
    public void A_crowded_salon_reaches_a_client_whole()
    {
        _server.Control.Populate("caylakVorn", users: 1_000, tables: 200);

        var guest = _server.Guest().Enter();
        _server.Run(seconds: 5);

        // The guest counts himself, so 1,000 residents make 1,001 users.
        Assert.Equal(1_001, guest.Salon.Users.Count);
        Assert.Equal(200, guest.Socket.GetRoomsOfGroup("caylakVorn").Count(room => room.IsGame));
    }

    [Fact]
    public void A_lively_lobby_chats_fills_the_leaderboard_and_depends_on_its_seed_alone()
    {
        Assert.Equal(Visit(seed: 5), Visit(seed: 5));
        // Without this check the equality above would also hold for a server that ignored its
        // seed.
        Assert.NotEqual(Visit(seed: 5), Visit(seed: 6));

        static string Visit(int seed)
        {
            var server = new TestServer(lively: true, seed);
            var guest = server.Guest().Enter();
            server.Run(seconds: 30);

            var leaders = guest.Ask("$TP");
            Assert.Equal(25, leaders.Count);
            // Leaderboard and first chat line are joined, so one comparison covers both. First
            // throws when nobody has spoken within the 30 seconds, which is how the chatting
            // itself is checked.
            return leaders + guest.Events.OfType<PublicMessageEvent>().First().Text;
        }
    }
}
