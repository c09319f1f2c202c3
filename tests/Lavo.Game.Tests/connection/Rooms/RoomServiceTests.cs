/*
 * Checks which rooms the service believes the player is in, and which requests it sends or holds
 * back because of that. Tests move the player with server events, then call the service and
 * compare the text of the requests sent. The salon decides whether a game can be asked for
 * directly or the group must be subscribed to first, and the table decides whether joining is
 * allowed at all.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.VO;
using static Lavo.Game.Tests.Connection.Records;

namespace Lavo.Game.Tests.Connection;

public sealed class RoomServiceTests : IDisposable
{
    private readonly ServicesFixture _game = new();

    private IRoomService Rooms => _game.Get<IRoomService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_current_salon_and_table_follow_the_player()
    {
        var other = Player(2, "2002");
        _game.EnterSalon(Salon("gold"));
        _game.Join(Table(), other);
        // Another player's departure from the same table must not be taken for one's own; the
        // current game stays "Masa7".
        _game.Receive(ActionId.UserLeft, new() { ["r"] = Table().Id, ["u"] = other.Id });
        Assert.Equal(("gold", "Masa7"), (Rooms.CurrentRoom?.Name, Rooms.CurrentGame?.Name));

        _game.Leave(Table());
        Assert.Equal(["gold"], Rooms.JoinedRooms.Select(room => room.Name));

        _game.Join(Table());
        // Rooms can also vanish without the player leaving: the table by being removed, and the
        // salon by the end of its group's subscription.
        _game.Receive(ActionId.RoomRemoved, new() { ["r"] = Table().Id });
        _game.Receive(ActionId.UnsubscribeGroup, new() { ["g"] = "gold" });
        Assert.Empty(Rooms.JoinedRooms);
    }

    [Fact]
    public void A_later_salon_list_updates_the_records_in_place_and_drops_none()
    {
        Rooms.SetRooms([new() { Name = "gold", UserCount = 1 }, new() { Name = "silver", UserCount = 5 }]);
        // Fetched before the second list arrives. That it shows 9 users and the new title later
        // proves that the record was updated and not replaced.
        var gold = Rooms.GetRoom("gold")!;

        Rooms.SetRooms([new() { Name = "gold", UserCount = 9, Title = "Altın" }, new() { Name = "seriSalon" }]);

        // "silver" stays although the second list omits it, and "seriSalon" stands ahead of "gold"
        // although it was sent after it.
        Assert.Equal(["seriSalon", "gold", "silver"], Rooms.Rooms.Select(room => room.Name));
        Assert.Equal((9, "Altın"), (gold.UserCount, gold.Title));
    }

    [Fact]
    public void Playing_or_creating_in_another_salon_subscribes_to_it_first()
    {
        var gold = new RoomVO { Name = "gold" };
        var settings = new DataObject { ["point"] = 500 };
        _game.Join(Salon("lobby", id: 1));

        // In the lobby a game without a named salon sends nothing, so the single request below
        // comes from the call that names "gold". The wish itself is kept in JoinAndPlayInfo.
        Rooms.CreateGame(settings);
        Rooms.CreateGame(gold, settings);
        Assert.Equal(["SubscribeGroup g='gold'"], _game.Sent());
        Assert.True(Rooms.JoinAndPlayInfo is { RoomName: "gold", PlayNow: false, Settings.Count: 1 });

        _game.EnterSalon(Salon("gold"));
        Rooms.CreateGame(gold, settings);
        Rooms.PlayNow(gold, control: true);
        Assert.Equal(["$CGR point=500", "$PN"], _game.Sent());
    }

    [Fact]
    public void The_quick_play_salon_asks_the_server_for_a_salon_only_once()
    {
        var quickPlay = new RoomVO { Name = "seriSalon" };
        _game.EnterSalon(Salon("seriSalon"));

        // For this salon the control flag sends $PNR in place of $PN. In "gold", in the test
        // above, the same flag sends a plain $PN.
        Rooms.PlayNow(quickPlay, control: true);
        Rooms.PlayNow(quickPlay, control: false);

        Assert.Equal(["$PNR", "$PN"], _game.Sent());
    }

    [Fact]
    public void A_table_is_asked_for_only_by_a_player_who_has_none()
    {
        // Slot 0 means watching: the request asks for a spectator's place and leaves slotId out.
        Rooms.JoinGame("Masa7", 0);
        Rooms.JoinGame("Masa7", 3);
        Assert.Equal(["$JR roomId='Masa7' isSpectator=True", "$JR roomId='Masa7' isSpectator=False slotId=3"], _game.Sent());

        // Once the player is at a table, none of the calls below sends anything. This table has no
        // slot variables, unlike the one in the next test.
        _game.Join(Table());
        Rooms.JoinGame("Masa8", 1);
        Rooms.PlayNow();
        Rooms.StartGame();
        Rooms.LeaveRoom("Masa7");
        Assert.Empty(_game.Sent());
    }

    [Fact]
    public void Only_starting_and_pausing_are_addressed_to_the_table()
    {
        _game.Join(Table(4, Seat(1, "2002"), Seat(3, ServicesFixture.MyName)));

        Rooms.StartGame();
        Rooms.PauseGame(true);
        Rooms.SpectatorToPlayer(2);
        Rooms.KickUser("2002");
        Rooms.VoteKick("2002", response: true);

        string[] expected =
        [
            "$SG@20 slotId=3",
            "$GP@20 isPause=True",
            "$STP slotId=2",
            "$KUFG userName='2002'",
            "$KU response=True userName='2002'",
        ];
        Assert.Equal(expected, _game.Sent());
    }

    /// <summary>
    /// Only a refusal combined with the block flag shuts the inviter out. An acceptance with the
    /// flag set, or a refusal without it, leaves him free to invite again.
    /// </summary>
    [Theory]
    [InlineData(InvitationReply.Accept, true, true)]
    [InlineData(InvitationReply.Refuse, false, true)]
    [InlineData(InvitationReply.Refuse, true, false)]
    public void A_declined_inviter_stays_ignored_when_all_else_is_reset(InvitationReply reply, bool block, bool mayInviteAgain)
    {
        Rooms.SetRooms([new() { Name = "gold" }]);
        _game.Join(Table());
        Rooms.InviteReply(new Invitation(5, Stranger(), 10, new() { ["roomName"] = "Masa7" }), reply, block);
        Assert.Equal([$"InvitationReply i=5 r={(int)reply} p=(roomName='Masa7')"], _game.Sent());

        // The loss clears the salon list and the current game, but the ignored inviter has to
        // survive it.
        _game.LoseConnection();

        Assert.Equal(mayInviteAgain, Rooms.CanInvite(Stranger()));
        Assert.Empty(Rooms.Rooms);
        Assert.Null(Rooms.CurrentGame);
    }
}
