/*
 * Plays the server to a client through a fixture and checks the users, rooms, variables and events
 * that result. Most tests use the shared logged-in fixture, join a room or two, hand the client
 * one message and compare the returned events with the client's records. Other tests skip the
 * client and look only at how variables are written, or build their own fixture to start before
 * login or to feed in random messages. xUnit creates the class anew for each test, so nothing a
 * test does to its fixture reaches another.
 */
using CsCheck;
using Lavo.Protocol.Tests.Wire;

namespace Lavo.Protocol.Tests.Client;

public sealed class SessionTests
{
    private static readonly RoomRecord Salon = new(10, "salon", "salon");
    /// <summary>
    /// Shares the group "salon" with the other room, so one subscription lists both.
    /// </summary>
    private static readonly RoomRecord Table = new(11, "salon1", "salon") { IsGame = true, MaxUsers = 4 };
    private static readonly UserRecord Ayse = new(2, "1002") { Variables = [new("point", 500), new("gem", 3)] };

    private readonly ClientFixture _net = ClientFixture.LoggedIn();

    private SocketClient Client => _net.Client;

    [Fact]
    public void A_user_is_one_record_in_every_room_and_is_updated_in_place()
    {
        var salon = _net.Join(Salon, Ayse);
        // The player id of -1 makes her a spectator here, while the record obtained through the
        // other room is the one the table is asked about.
        var table = _net.Join(Table, Ayse with { PlayerId = -1 });
        var ayse = salon.GetUserByName("1002")!;
        Assert.True(table.IsSpectator(ayse));

        // A null value removes the variable: "gem" is named in the event but is gone from the
        // record, which keeps only "point" at 700.
        var changes = Variable.WriteUserList([new("point", 700), new("gem", DataValue.Null)]);
        var update = _net.Receive(ActionId.UserVariables, new DataObject { ["u"] = Ayse.Id, ["vl"] = changes });
        // A player id belongs to a user in one room, so 2 at the table leaves the salon's answer
        // at 0.
        _net.Receive(ActionId.SpectatorBecamePlayer, new DataObject { ["r"] = Table.Id, ["u"] = Ayse.Id, ["p"] = (short)2 });

        Assert.Equal(["point", "gem"], Assert.IsType<UserVariablesEvent>(Assert.Single(update)).Names);
        Assert.Equal([new Variable("point", 700)], ayse.Variables);
        Assert.Equal((2, 0), (table.PlayerIdOf(ayse), salon.PlayerIdOf(ayse)));
    }

    [Fact]
    public void A_user_is_known_for_as_long_as_we_share_a_room()
    {
        var salon = _net.Join(Salon, Ayse);
        // User 1003 is only at the table, so our leaving it must drop 1003 but keep 1002, who is
        // still shared through the salon.
        var table = _net.Join(Table, Ayse, new UserRecord(3, "1003"));
        var ayse = Client.GetUserByName("1002")!;

        Assert.Equal([new UserExitRoomEvent(table, Client.Me!)], Leave(Table, ClientFixture.Me));
        Assert.Equal(["1001", "1002"], Client.Users.Select(user => user.Name));

        // This message names no room. The one event is for the salon, since the table was left
        // before.
        Assert.Equal([new UserExitRoomEvent(salon, ayse)], _net.Receive(ActionId.UserLost, new DataObject { ["u"] = Ayse.Id }));
        Assert.Equal([Client.Me!], Client.Users);
    }

    [Fact]
    public void A_room_is_known_while_its_group_is_subscribed_or_it_is_joined()
    {
        // Lists both rooms before either is joined, so the joins below must yield records equal to
        // the listed ones.
        _net.Receive(ActionId.SubscribeGroup, new DataObject { ["g"] = "salon", ["rl"] = RoomRecord.WriteList([Salon, Table]) });
        var listed = Client.GetRoomsOfGroup("salon");

        Assert.Equal(listed, [_net.Join(Salon), _net.Join(Table)]);
        // The subscription alone now holds the table, so the room list stays as it was.
        Leave(Table, ClientFixture.Me);
        Assert.Equal(listed, Client.Rooms);

        // Only the joined salon survives this; the table has neither a subscription nor a join
        // left to hold it.
        _net.Receive(ActionId.UnsubscribeGroup, new DataObject { ["g"] = "salon" });
        Assert.Equal([listed[0]], Client.Rooms);

        Leave(Salon, ClientFixture.Me);
        Assert.Empty(Client.Rooms);
        Assert.Empty(Client.JoinedRooms);
    }

    [Fact]
    public void Records_never_run_ahead_of_the_event_being_handled()
    {
        var table = _net.Join(Table);
        foreach (var state in new[] { 1, 2 })
        {
            var change = new DataObject { ["r"] = Table.Id, ["vl"] = Variable.WriteRoomList([new("GameState", state)]) };
            // Both changes are queued before the first poll. Each poll then handles one, so the
            // record must read 1 while the change to 2 is already waiting.
            _net.Server.Send(new Message(ActionId.RoomVariables, change));
        }

        Client.Poll();
        Assert.Equal(1, table.Variables["GameState"].AsInt());
        Client.Poll();
        Assert.Equal(2, table.Variables["GameState"].AsInt());
    }

    [Fact]
    public void A_typed_array_variable_goes_out_as_a_generic_array_of_the_same_values()
    {
        (DataValue Typed, DataArray Generic)[] cases =
        [
            (new[] { 2, 4 }, [2, 4]),
            (new[] { true, false }, [true, false]),
            (new byte[] { 0, 255 }, [(byte)0, (byte)255]),
            (new short[] { -2 }, [(short)-2]),
            (new[] { 1L << 40 }, [1L << 40]),
            (new[] { 1.5f }, [1.5f]),
            (new[] { 1.5 }, [1.5]),
            (new[] { "a", "ş" }, ["a", "ş"]),
            (Array.Empty<int>(), []),
        ];

        // Case i is named "v" plus i, so the first entry must come out as "v0", 6, the generic
        // array of 2 and 4, false, false.
        var written = Variable.WriteRoomList(cases.Select((each, i) => new Variable($"v{i}", each.Typed)));

        DataArray expected =
            [.. cases.Select((each, i) => (DataValue)new DataArray { $"v{i}", (byte)6, each.Generic, false, false })];
        // The casts compare the two lists as values, so an array left in its typed form would have
        // to count as equal to a generic one to slip through.
        Assert.Equal((DataValue)expected, (DataValue)written);
    }

    [Fact]
    public void An_array_variable_that_cannot_be_a_generic_array_is_refused_rather_than_sent()
    {
        // 32,768 bytes fit a typed byte array but are one element too many for a generic one.
        // Writing the list succeeds; the encoder is what refuses it.
        var list = Variable.WriteUserList([new("v", new byte[short.MaxValue + 1])]);

        Assert.Throws<ProtocolException>(() => FrameEncoder.Encode(new DataObject { ["vl"] = list }));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_array_variable_is_read_whether_it_holds_a_typed_or_a_generic_array(bool typed)
    {
        var table = _net.Join(Table);
        DataValue seats = typed ? new[] { 2, 4 } : DataArray.Of([2, 4], seat => seat);

        // Built by hand because the writing helpers turn a typed array into a generic one, which
        // would leave the typed case untested.
        var list = new DataArray { new DataArray { "rl", (byte)6, seats, false, false } };
        _net.Receive(ActionId.RoomVariables, new DataObject { ["r"] = Table.Id, ["vl"] = list });

        Assert.Equal(seats, table.Variables["rl"]);
    }

    [Fact]
    public void Own_variables_sent_ahead_of_the_login_are_there_when_it_is_raised()
    {
        // Connected but not logged in, so the client has no user of its own yet when the variables
        // arrive.
        var net = ClientFixture.Connected();

        net.Receive(ActionId.UserVariables, new DataObject { ["u"] = 1, ["vl"] = Variable.WriteUserList([new("gem", 3)]) });
        // Sent for another id and after our own, so a client that kept just the latest variables
        // would report 9 instead of 3.
        net.Receive(ActionId.UserVariables, new DataObject { ["u"] = 2, ["vl"] = Variable.WriteUserList([new("gem", 9)]) });

        Assert.Equal(3, Assert.IsType<LoginEvent>(Assert.Single(net.AcceptLogin())).User.Variables["gem"].AsInt());
    }

    [Fact]
    public void A_strangers_private_message_is_raised_and_the_echo_of_our_own_is_not()
    {
        // Carries the sender's whole record along with the id, which lets the event name a sender
        // the client has not met.
        List<ClientEvent> From(UserRecord sender) => _net.Receive(
            ActionId.ChatMessage,
            new DataObject { ["t"] = (byte)ChatKind.Private, ["m"] = "selam", ["u"] = sender.Id, ["sd"] = sender.Write() });

        Assert.Empty(From(ClientFixture.Me));
        Assert.Equal("1002", Assert.IsType<PrivateMessageEvent>(Assert.Single(From(Ayse))).Sender.Name);
        // Raising the message must not add the stranger to the known users, as no room is shared.
        Assert.Null(Client.GetUserByName("1002"));
    }

    [Fact]
    public void An_invitation_is_answered_under_its_own_id()
    {
        // The inviter has to be known first, because the invitation is expected to hold that very
        // record and not a copy.
        _net.Join(Salon, Ayse);
        var events = _net.Receive(ActionId.Invite, new DataObject { ["ui"] = Ayse.Id, ["t"] = (short)10, ["ii"] = 77 });
        var invitation = Assert.IsType<InvitationEvent>(Assert.Single(events)).Invitation;

        Client.Send(new InvitationReplyRequest(invitation, InvitationReply.Refuse));

        Assert.Same(Client.GetUserByName("1002"), invitation.Inviter);
        // The 77 received under "ii" goes back under "i".
        Assert.Equal("{i: 77, r: 1, p: {}}", Assert.Single(_net.Sent()).Parameters.ToString());
    }

    [Fact]
    public void A_message_with_missing_or_wrongly_typed_keys_costs_at_most_that_message()
    {
        // Disconnected is left out, and 999 is added to the values the enum lists.
        var actions = Enum.GetValues<ActionId>().Where(action => action != ActionId.Disconnected).Append((ActionId)999);
        var keys = Gen.OneOf("r", "u", "ul", "rl", "vl", "g", "t", "m", "p", "c", "sd", "ui", "id", "un", "ec", "ep");
        // Ids and records that match the joined room and its users let some messages get past the
        // lookups and reach the code behind them.
        var plausible = Gen.OneOf<DataValue>(Salon.Id, Ayse.Id, ClientFixture.MyId, Table.Write(), Ayse.Write(), "salon");
        var messages = Gen.Select(
            Gen.OneOf(actions.ToArray()),
            Payloads.ObjectOf(Gen.OneOf(plausible, Payloads.Value(depth: 2)), keys),
            (action, parameters) => new Message(action, parameters));

        // Each sample builds its own client, since CsCheck runs samples on several threads and a
        // shared one would mix their messages.
        messages.Array[1, 20].Sample(garbage =>
        {
            var net = ClientFixture.LoggedIn();
            net.Join(Salon, Ayse);
            // The closing "$END" is a marker: it can be the last event only if no message before
            // it threw or stopped the client from handling the rest.
            foreach (var message in garbage.Append(Message.Extension("$END", [])))
                net.Server.Send(message);

            Assert.Equal("$END", Assert.IsType<ExtensionResponseEvent>(net.Events()[^1]).Command);
        }, iter: 2000);
    }

    /// <summary>
    /// Tells the client that a user left a room; with our own record it means that we left.
    /// </summary>
    private List<ClientEvent> Leave(RoomRecord room, UserRecord user) =>
        _net.Receive(ActionId.UserLeft, new DataObject { ["r"] = room.Id, ["u"] = user.Id });
}
