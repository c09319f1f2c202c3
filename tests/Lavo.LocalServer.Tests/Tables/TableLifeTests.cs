/*
 * Checks how tables of the local server live as people and robots come, sit, play, leave, get
 * kicked and delete them. A test gets its table from Create, Deal or Tables.OpenStanding, sends
 * coded requests as a client would, and compares the server's own state (State, Seating, chips)
 * with what the clients received. Time passes by calls such as Server.Run, so a countdown or a
 * robot's move shows up only after one. Deal leaves a hand in play with people in seats 1 and 2,
 * and the first of them owns the table.
 */
using Lavo.LocalServer.Tables;
using Lavo.Protocol;

namespace Lavo.LocalServer.Tests.Tables;

public class TableLifeTests : TableTestBase
{
    [Fact]
    public void Play_now_has_a_new_guest_in_a_hand_within_ten_seconds_in_a_lobby_that_is_alive()
    {
        // The server is the test's own, since the inherited one is built without lively. The list
        // of tables is copied now, so that the comparison at the end shows a table added or
        // removed meanwhile.
        var server = new TestServer(lively: true);
        var standing = server.Server.Tables.All.ToList();
        var guest = server.Guest();

        // The answer to "$PNR" names a room under "rn", and the guest must have entered it before
        // he sends "$PN".
        guest.Enter(guest.Ask("$PNR").GetString("rn")!).Send("$PN");
        server.Run(10);

        var room = RoomOf(guest)!;
        Assert.Single(guest.Received("$SS"));
        Assert.Equal(guest.Name, room.Variables["slot1"].AsObject()!.GetString("userName"));
        // The copied list holds live tables, so their state is read after the ten seconds. A table
        // is in play or not, so four distinct pairs need at least two seat counts.
        Assert.Equal(4, standing.Select(table => (table.IsInPlay, table.Settings.Rules.Seats)).Distinct().Count());

        guest.Send(new LeaveRoomRequest(room));
        Assert.Equal(standing, server.Server.Tables.All);
    }

    [Fact]
    public void A_waiting_table_of_residents_fills_for_a_person_and_empties_again_after_him()
    {
        // Two residents wait, and the guest makes three. Two seconds later "t" is 5. Once he has
        // left, ten more seconds must bring the table back to exactly its two residents, so
        // whoever filled it up for him has to go as well.
        var table = Tables.OpenStanding(Salon, new TableSettings { Stake = Stake }, residents: 2);
        var guest = Join(table, seat: 4);
        Server.Run(2);
        Assert.Equal((5, 4), (guest.Received("$SGT")[^1].GetInt("t"), RoomOf(guest)!.Variables["rosi"].AsInt()));

        guest.Send(new LeaveRoomRequest(RoomOf(guest)!));
        Server.Run(10);

        Assert.Equal((GameState.NotStarted, 2), (table.State, table.Seating.Players.Count));
    }

    /// <summary>
    /// The first two cases have ample chips and fail on the stake alone, one below and one above
    /// the limits. In the third the stake is fine and 1,499 chips would cover it, yet the request
    /// is refused, so a player needs more than the bare stake.
    /// </summary>
    [Theory]
    [InlineData(99, 25_000)]
    [InlineData(2_001, 25_000)]
    [InlineData(1_000, 1_499)]
    public void A_table_is_not_opened_outside_the_salons_stakes_or_the_players_means(int stake, int chips)
    {
        var guest = Guest();
        Server.Server.Zone.Players.Find(guest.Name)!.Account.Chips = chips;

        guest.Send("$CGR", new DataObject { ["point"] = stake });

        Assert.Empty(Tables.All);
        Assert.Single(guest.Alerts);
        Assert.NotNull(guest.Refusal);
    }

    [Fact]
    public void A_closed_table_takes_only_those_who_accept_an_invitation()
    {
        var owner = Create(new TableSettings { Stake = Stake, InvitedOnly = true, SpectatorPlaces = 0 });
        var table = TableOf(owner);
        // The same guest asks first for a seat and then to watch. Each request must bring him one
        // alert and leave him outside, which makes two alerts and no room.
        var guest = Join(table, seat: 2);
        Join(table, seat: null, guest);
        Assert.Equal((2, null), (guest.Alerts.Count, RoomOf(guest)));

        owner.Send(new InviteUsersRequest([guest.Me], Seconds: 10));
        var invitation = guest.Events.OfType<InvitationEvent>().Single().Invitation;
        // Accepting is enough to be seated: no further "$JR" is sent, and the guest turns up in
        // seat 2.
        guest.Send(new InvitationReplyRequest(invitation, InvitationReply.Accept));

        Assert.True(invitation.Parameters.GetBool("isSuccess"));
        Assert.Equal(guest.Name, table.Seating[2]?.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_seated_player_opens_a_closed_table_to_his_friend(bool isSeated)
    {
        // The host is either the owner in his seat or a guest who asked only to watch. Friendship,
        // "$IMF" and the friend's own request are the same in both cases, so only the host's seat
        // can make the difference.
        var owner = Create(new TableSettings { Stake = Stake, InvitedOnly = true });
        var (host, friend) = (isSeated ? owner : Join(TableOf(owner)), Guest());
        Server.Control.Befriend(host.Name, friend.Name);

        host.Send("$IMF", new DataObject { ["id"] = friend.Name });
        Join(TableOf(owner), seat: 2, friend);

        Assert.Equal(isSeated, RoomOf(friend) is not null);
    }

    [Fact]
    public void A_player_kicked_from_a_standing_table_may_return_once_its_company_has_gone()
    {
        var table = Tables.OpenStanding(Salon, new TableSettings { Stake = Stake }, residents: 1);
        var (owner, kicked) = (Join(table, seat: 2), Join(table, seat: 3));
        // "$KUFG" proposes the kick and "$KU" casts a vote. Here the owner's single yes is enough,
        // and the kicked player's next request for the seat fails while the owner is still there.
        owner.Send("$KUFG", new DataObject { ["userName"] = kicked.Name });
        owner.Send("$KU", new DataObject { ["response"] = true, ["userName"] = kicked.Name });
        Assert.Null(RoomOf(Join(table, seat: 3, kicked)));

        // The owner was the last person at the table. His leaving lifts the ban at once, without
        // any time having to pass, though the table itself stands on.
        owner.Send(new LeaveRoomRequest(RoomOf(owner)!));

        Assert.NotNull(RoomOf(Join(table, seat: 3, kicked)));
    }

    [Fact]
    public void Endless_refused_moves_do_not_pile_up()
    {
        // Seat 1 starts, so seat 2 asks out of turn every time. The counter must go on to 1,100
        // while the list of moves stops at 1,000, which bounds the memory a client can use up.
        var (_, second, table) = Deal();

        for (var i = 0; i < 1_100; i++)
            second.Send("$BRS");

        Assert.Equal((1_100, 1_000), (table.RefusedMoves, table.Moves.Count));
    }

    [Fact]
    public void A_robot_plays_on_for_a_client_that_vanishes_until_a_spectator_takes_the_seat()
    {
        var (first, second, table) = Deal(Game.Hands.Opener);
        var spectator = Join(table);
        var chips = spectator.Chips;
        first.Send("$OS", Opening(Game.Hands.Opener));

        // The socket is cut without a leave request. "rl" must then list seat 1 as played by a
        // robot, and after fifteen seconds the robot has finished that seat's turn, so seat 2 is
        // active.
        first.Socket.Disconnect();
        Server.Settle();

        Assert.Single(second.Received("$COS"));
        Assert.Equal((DataValue)new DataArray { 1 }, RoomOf(second)!.Variables["rl"]);
        Assert.Equal(21, spectator.Received("$SS")[^1].GetArray("s")!.Count);
        Server.Run(15);
        Assert.Equal(2, table.Referee!.ActiveSeat);

        // Seat 2 still has its person, so asking for it brings only an alert. Seat 1 is held by
        // the robot: the spectator gets it for one stake, and "rl" becomes empty again.
        spectator.Send("$STP", new DataObject { ["slotId"] = 2 });
        Assert.Single(spectator.Alerts);
        spectator.Send("$STP", new DataObject { ["slotId"] = 1 });
        Assert.Equal((1, chips - Stake), (spectator.Received("$SS")[^1].GetInt("slt"), spectator.Chips));
        Assert.Empty(Assert.IsType<DataArray>(RoomOf(second)!.Variables["rl"].Raw));
    }

    [Fact]
    public void A_robot_that_takes_over_after_a_refused_opening_pauses_as_after_the_deal()
    {
        var (first, _, table) = Deal();
        // A thousand empty groups make an opening that is refused but still recorded as the latest
        // move. The robot that takes over must not be thrown off by it and has to make an accepted
        // move within five seconds.
        first.Send("$OS", new DataObject { ["s"] = DataArray.Of(new int[1_000], _ => new DataArray()), ["t"] = 0 });
        Assert.NotNull(table.Moves[^1].Refusal);

        first.Socket.Disconnect();
        Server.Run(5);

        // The refused opening was also made for seat 1, so ByClient and Refusal are both needed to
        // tell the robot's move from it.
        Assert.Contains(table.Moves, move => move is { Seat: 1, ByClient: false, Refusal: null });
    }

    [Fact]
    public void A_stake_paid_to_take_over_from_a_leaver_stays_in_play()
    {
        var (first, second, table) = Deal(settings: new TableSettings { Stake = Stake, TurnSeconds = 1 });
        var spectator = Join(table);
        // The robots are listed before anyone leaves, so the two seated at the deal are counted
        // throughout, and one that stands in for the leaver is not.
        var robots = table.Seating.Players.Where(player => player.IsRobot).ToList();
        var chips = Chips();

        first.Send(new LeaveRoomRequest(RoomOf(first)!));
        Server.Settle();
        spectator.Send("$STP", new DataObject { ["slotId"] = 1 });
        while (table.HandsFinished == 0)
            Server.Run(1);

        Assert.Equal(chips, Chips());

        // Adds up the chips wherever they can be. While a hand is in play the four stakes, 4 ×
        // 1,000, are in no account and are added by hand; afterwards they have been paid out. The
        // 1,000 that the spectator pays for the seat must therefore turn up in the pot or in
        // somebody's account.
        int Chips() => new[] { first, second, spectator }.Sum(client => client.Chips)
            + robots.Sum(robot => robot.Account.Chips)
            + table.Pot
            + (table.IsInPlay ? 4 * Stake : 0);
    }

    [Fact]
    public void Without_robots_to_take_over_a_leaver_ends_the_hand_and_his_stake_is_shared()
    {
        var (first, second, table) = Deal(settings: new TableSettings { Stake = 900, RobotsTakeOver = false });
        var chips = second.Chips;

        first.Send(new LeaveRoomRequest(RoomOf(first)!));
        Server.Run(8);

        Assert.False(second.Received("$GF").Single().ContainsKey("un"));
        // The stakes were taken before chips was read. The second player gets his own 900 back and
        // a third of the leaver's 900, which is 300, as three players remain.
        Assert.Equal(chips + 900 + 300, second.Chips);
        Assert.Equal((GameState.NotStarted, 0), (table.State, second.Received("$SGT")[^1].GetInt("t")));
    }

    [Fact]
    public void A_break_holds_the_timer_once_a_hand_and_only_its_taker_cuts_it_short()
    {
        var (first, second, table) = Deal(settings: new TableSettings { Stake = Stake, TurnSeconds = 15 });

        // The other player's attempt to end the break must do nothing. After 59 seconds the game
        // is still paused with seat 1 to move, although a turn lasts only 15.
        first.Send("$GP", new DataObject { ["isPause"] = true });
        second.Send("$GP", new DataObject { ["isPause"] = false });
        Server.Run(59);
        Assert.Equal((GameState.Paused, 1), (table.State, table.Referee!.ActiveSeat));

        // At 61 seconds the break has run out by itself. The first player's second request in the
        // same hand is ignored, so the other has heard one start and one end.
        Server.Run(2);
        first.Send("$GP", new DataObject { ["isPause"] = true });
        Assert.Equal([true, false], second.Received("$GP").Select(notice => notice.GetBool("isPause")));
        Assert.Equal(GameState.Playing, table.State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kick_needs_the_owner_and_a_majority(bool thirdApproves)
    {
        var (first, second, table) = Deal();
        var third = Join(table, seat: 3);
        var chips = second.Chips;
        third.Send("$KUFG", new DataObject { ["userName"] = second.Name });
        Assert.Empty(first.Received("$KU"));

        first.Send("$KUFG", new DataObject { ["userName"] = second.Name });
        // In the refusing case three yes messages still arrive: two from the owner and one from
        // the player concerned. They must not carry the kick, so the third player's vote decides.
        foreach (var (voter, response) in new[] { (first, true), (first, true), (second, true), (third, thirdApproves) })
            voter.Send("$KU", new DataObject { ["response"] = response, ["userName"] = second.Name });
        Join(table, seat: 2, second);

        Assert.Equal(new DataObject { ["kicker"] = first.Name, ["kicked"] = second.Name }, third.Received("$KU").Single());
        // Being kicked in mid-hand gives the stake back, and the hand goes on without him. When
        // the vote fails, neither his chips nor his room change.
        Assert.Equal((thirdApproves, thirdApproves ? chips + Stake : chips), (RoomOf(second) is null, second.Chips));
        Assert.True(table.IsInPlay);
    }

    [Theory]
    [InlineData("the table", false)]
    [InlineData("none", false)]
    [InlineData("one he is not in", true)]
    public void A_leave_request_that_names_no_room_leaves_the_one_joined_last(string named, bool staysAtTable)
    {
        // The request is built by hand, so that "r" can be right, missing or unknown. Without "r"
        // the table is left, as it was joined after the salon; an unknown id such as 999 leaves
        // nothing. The salon stays joined in all cases.
        var owner = Create();
        var leave = named switch
        {
            "the table" => new DataObject { ["r"] = RoomOf(owner)!.Id },
            "none" => [],
            _ => new DataObject { ["r"] = 999 },
        };

        owner.SendAsIs(new Message(ActionId.LeaveRoom, leave));

        Assert.Equal(staysAtTable, RoomOf(owner) is not null);
        Assert.Equal(SalonName, owner.Salon.Name);
    }

    [Fact]
    public void Robots_that_fill_a_table_enter_its_room_before_their_variables_are_told()
    {
        var owner = Create();
        var spectator = Join(TableOf(owner));

        owner.Send("$SWR");

        Assert.Equal(3, TableOf(owner).Seating.Players.Count(player => player.IsRobot));
        Assert.All([owner, spectator], client => Assert.Empty(StrangersWithVariables(client)));

        // Replays what the client heard, in order. An id becomes known through the login, a joined
        // room's user list or a user's entry; variables for an id not yet known are reported.
        // Checking only the final state would miss a wrong order.
        static List<int> StrangersWithVariables(TestClient client)
        {
            var (known, strangers) = (new HashSet<int>(), new List<int>());
            foreach (var (action, p) in client.Heard)
            {
                if (action == ActionId.Login)
                    known.Add(p.GetInt("id"));
                else if (action == ActionId.JoinRoom)
                    known.UnionWith(UserRecord.ReadList(p.GetArray("ul")).Select(user => user.Id));
                else if (action == ActionId.UserEntered)
                    known.Add(UserRecord.Read(p.GetArray("u"))!.Id);
                else if (action == ActionId.UserVariables && !known.Contains(p.GetInt("u")))
                    strangers.Add(p.GetInt("u"));
            }

            return strangers;
        }
    }

    [Fact]
    public void A_table_is_deleted_by_the_owner_who_just_left_or_in_mid_hand_by_the_root()
    {
        var owner = Create();
        var waiting = TableOf(owner);
        // The second guest keeps the waiting table alive when its owner leaves, so that there is
        // still something to delete.
        Join(waiting, seat: 2);
        var (player, _, playing) = Deal();
        var chips = player.Chips;

        // Both attempts must fail: the player does not own the waiting table, and his own is in
        // mid-hand.
        Delete(player, waiting);
        Delete(player, playing);
        Assert.Equal([waiting, playing], Tables.All);

        owner.Send(new LeaveRoomRequest(RoomOf(owner)!));
        Delete(owner, waiting);
        Delete(Server.Member("root"), playing);
        Assert.Empty(Tables.All);
        // Deletion in mid-hand returns the stake and puts the player out of the room.
        Assert.Equal((chips + Stake, null), (player.Chips, RoomOf(player)));

        static void Delete(TestClient client, Table table) =>
            client.Send("$RDR", new DataObject { ["roomName"] = table.Room.Name });
    }

    [Fact]
    public void A_gift_is_paid_for_and_shown_to_the_table_but_spectators_give_none()
    {
        var (first, second, table) = Deal();
        var spectator = Join(table);
        var chips = first.Chips;
        var gift = new DataObject { ["u"] = second.Name, ["p"] = $"{Server.Server.Zone.Settings.ApplicationId}.drink1" };

        // The spectator sends first. Only one gift may reach the table, and its "ss" of 1 and "rs"
        // of 2 show that it is the seated player's, meant for seat 2.
        spectator.Send("$SGUTU", gift);
        first.Send("$SGUTU", gift);

        var shown = spectator.Received("$SGUTU").Single();
        Assert.Equal((1, 2), (shown.GetInt("ss"), shown.GetIntArray("rs")!.Single()));
        Assert.True(first.Chips < chips);
    }

    [Fact]
    public void No_order_of_coming_going_and_asking_upsets_a_table()
    {
        // The fixed seed makes a failure repeatable. Short turns and a quick Pace let many hands
        // start and end in the roughly 2,500 simulated seconds that 5,000 steps of half a second
        // on average take.
        var random = new Random(5);
        Tables.OpenStanding(Salon, new TableSettings { Stake = Stake, Rules = new(Seats: 2), TurnSeconds = 1 }, residents: 1);
        Tables.OpenStanding(Salon, new TableSettings { Stake = Stake, RobotsTakeOver = false }, residents: 2, standIns: 2);
        Tables.Pace = new() { RobotMove = TimeSpan.FromSeconds(0.1), CountdownSeconds = 1, Results = TimeSpan.FromSeconds(1) };
        TestClient[] clients = [Guest(), Guest(), Guest(), Guest(), Server.Member("root").Enter(SalonName)];
        string[] codes =
            ["$PN", "$CGR", "$JR", "$JR", "$STP", "$SWR", "$SG", "$GP", "$KUFG", "$KU", "$KU", "$RS", "$AP", "$GD", "$RDR"];

        for (var step = 0; step < 5_000; step++)
        {
            var client = clients[random.Next(clients.Length)];
            // The index may be one past the end, which gives null, so requests that name no table
            // are tried too.
            var table = Tables.All.ElementAtOrDefault(random.Next(Tables.All.Count + 1));
            var data = new TableSettings { Stake = 2_000, RobotsTakeOver = random.Next(2) == 0, TurnSeconds = 1 }.Write();
            data["roomId"] = table?.Room.Name;
            // "$RDR" finds its table by "roomName". Blanking it for standing tables keeps the root
            // from deleting the two that the test relies on.
            data["roomName"] = table?.Kind == TableKind.Standing ? "" : table?.Room.Name;
            data["userName"] = Tables.Of(client.Name)?.Room.Occupants[^1].Name;
            // Draws 0 to 5, so seats that a table of two or four does not have are asked for as
            // well.
            data["slotId"] = random.Next(6);
            data["sp"] = random.Next(2);
            data["response"] = data["isPause"] = data["isSpectator"] = random.Next(3) == 0;

            if (RoomOf(client) is { } room && random.Next(12) == 0)
                client.Send(new LeaveRoomRequest(room));
            else
                client.Send(codes[random.Next(codes.Length)], data);
            Server.Skip(TimeSpan.FromSeconds(random.NextDouble()));

            // Two rules hold after every step: a table in play has no empty seat, and server and
            // client agree on which table the acting client is at.
            Assert.All(Tables.All, each => Assert.True(each.Seating.IsFull || !each.IsInPlay));
            Assert.Equal(Tables.Of(client.Name)?.Room.Name, RoomOf(client)?.Name);
        }

        // A robot that left its seat but stayed among the zone's players would make the second
        // count larger.
        var seatedRobots = Tables.All.SelectMany(table => table.Seating.Players).Where(player => player.IsRobot);
        Assert.Equal(seatedRobots.Count(), Server.Server.Zone.Players.All.Count(player => player.IsRobot));
    }
}
