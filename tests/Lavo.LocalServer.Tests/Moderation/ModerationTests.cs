/*
 * Checks what moderators can do to players, chips, chat, announcements and the lobby, judged by
 * what protocol clients hear back. xUnit builds the class anew for each case, so each starts with
 * its own server and with root and oyuncu in the same salon. Send returns only after the server
 * has answered, so asserts can follow directly. The clock stands still except when Skip or Run
 * moves it. Some requests name a player by account id, where 3 is oyuncu, and others by login
 * name.
 */
using Lavo.Protocol;

namespace Lavo.LocalServer.Tests.Moderation;

public class ModerationTests
{
    /// <summary>
    /// Must match the server's text to the letter: IsAllowed looks for its absence, so a changed
    /// wording would make each privilege count as allowed.
    /// </summary>
    private const string NotAllowed = "Bu işlem için yetkiniz yok.";

    private readonly TestServer _server = new();
    private readonly TestClient _root;
    private readonly TestClient _player;

    public ModerationTests()
    {
        _root = _server.Member("root").Enter();
        _player = _server.Member("oyuncu").Enter();
    }

    /// <summary>
    /// The second value strings together the privileges that are let through, tried from 0 to 10:
    /// "356789" means 3 and 5 to 9, but not 4.
    /// </summary>
    [Theory]
    [InlineData("$KUFS $BUFS", "3456789")]
    [InlineData("$SUP $CGC $EGC $GUCS $SIU $LSU", "356789")]
    [InlineData("$SGTU", "89")]
    [InlineData("$GOP $RBU $GTM $VTM $KAU", "3")]
    public void Each_request_is_open_to_its_privileges_only(string commands, string privileges)
    {
        var actor = _server.Guest().Enter();
        // One payload carries the keys of all the listed commands, so the same object can be sent
        // with each.
        var target = new DataObject { ["kickedId"] = "3", ["banId"] = "3", ["userId"] = "3", ["name"] = "oyuncu", ["num"] = 1 };

        foreach (var command in commands.Split(' '))
            Assert.Equal(privileges, string.Concat(Enumerable.Range(0, 11).Where(privilege => IsAllowed(command, privilege))));

        bool IsAllowed(string command, int privilege)
        {
            // The privilege changes on a live login, and the events are cleared so that an earlier
            // refusal is not counted again. A refusal for another reason still counts as allowed.
            _server.Control.SetPrivilege(actor.Name, privilege);
            actor.Events.Clear();
            actor.Send(command, target);
            return !actor.Alerts.Contains(NotAllowed);
        }
    }

    /// <summary>
    /// Rank is not plain numeric order. 8 outranks 7, but 3 stands above 9, and equals cannot kick
    /// each other.
    /// </summary>
    [Theory]
    [InlineData(8, 7, true)]
    [InlineData(8, 8, false)]
    [InlineData(9, 3, false)]
    [InlineData(3, 9, true)]
    [InlineData(3, 3, false)]
    public void A_moderator_kicks_only_those_he_outranks(int actor, int target, bool kicked)
    {
        _server.Control.SetPrivilege("root", actor);
        _server.Control.SetPrivilege("oyuncu", target);

        _root.Send("$KUFS", new DataObject { ["kickedId"] = _player.Name });

        Assert.Equal(kicked, _player.Events.Contains(new ConnectionLostEvent(ConnectionLostEvent.Kick)));
        // Root and oyuncu are the only two in the salon, so a kick leaves one.
        Assert.Equal(kicked ? 1 : 2, _root.Salon.Users.Count);
    }

    /// <summary>
    /// Silence 1 stops salon lines only and 2 stops private ones as well, while a closed chat stops
    /// salon lines but lets private ones through.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, true)]
    [InlineData(1, true, false, true)]
    [InlineData(2, true, false, false)]
    [InlineData(0, false, false, true)]
    public void A_muted_player_or_a_closed_chat_is_not_heard(int silence, bool chatOpen, bool inSalon, bool inPrivate)
    {
        _root.Send("$US", new DataObject { ["userId"] = 3, ["type"] = silence });
        _root.Send("$EGC", new DataObject { ["chatStatus"] = chatOpen });

        _player.Send(new PublicMessageRequest("a", null, _player.Salon));
        _player.Send(new PrivateMessageRequest("b", _root.Me.Id));

        Assert.Equal((silence, chatOpen), (_player.Me.Variables["isSilent"], _player.Salon.Variables["chatStatus"]));
        Assert.Equal(inSalon, _root.Events.OfType<PublicMessageEvent>().Any());
        Assert.Equal(inPrivate, _root.Events.OfType<PrivateMessageEvent>().Any());
    }

    /// <summary>
    /// The default mode bans the account alone, so a guest still gets in. The end is exclusive:
    /// after exactly 60 minutes the login succeeds.
    /// </summary>
    [Fact]
    public void A_ban_throws_a_player_out_until_it_runs_out_or_is_lifted()
    {
        Ban(minutes: 60);
        Assert.Contains(new ConnectionLostEvent(ConnectionLostEvent.Ban), _player.Events);
        Assert.Equal(4, _server.Member("oyuncu").Refusal);
        Assert.Null(_server.Guest().Refusal);

        _server.Skip(TimeSpan.FromMinutes(60));
        Assert.Null(_server.Member("oyuncu").Refusal);

        Ban(minutes: 60);
        Assert.True(Details().GetBool("isBanned"));
        // The request names root, yet it lifts the ban on oyuncu.
        _root.Send("$RBU", new DataObject { ["name"] = "root" });
        Assert.False(Details().GetArray("banList")!.Objects.Last().GetBool("isBan"));
        Assert.Null(_server.Member("oyuncu").Refusal);

        // Asks afresh on each call, so it shows the state before and after the lifting. The
        // capitals show that case does not matter in the name.
        DataObject Details() => _root.Ask("$GUCS", new DataObject { ["name"] = "OYUNCU" });
    }

    [Fact]
    public void A_ban_on_an_address_keeps_out_everyone_there_but_moderators()
    {
        var lookUp = _root.Ask("$SIU", new DataObject { ["name"] = "oyuncu" });
        Assert.Equal(["Oyuncu", "Yönetici"], lookUp.GetArray("userList")!.Select(name => name.AsString()));

        // The duration is about 114 years, or 3,599,996,400 seconds, which no longer fits an int.
        Ban(minutes: 59_999_940, mode: 0);
        Assert.Equal((4, null), (_server.Guest().Refusal, _server.Member("operator").Refusal));

        // A new ban of zero minutes ends the long one, since a guest is admitted right after it.
        Ban(minutes: 0, mode: 0);
        Assert.Null(_server.Guest().Refusal);
    }

    /// <summary>
    /// From 5 chips, $SUP fills up to 20,000 rather than adding to them, $SGTU adds 20,000, and a
    /// second $SUP leaves the 40,000 alone.
    /// </summary>
    [Fact]
    public void Chips_are_topped_up_or_added_but_never_taken()
    {
        var moderator = _server.Member("operator");
        _server.Control.SetChips("oyuncu", 5);

        Assert.Equal([20_000, 40_000, 40_000], new[] { "$SUP", "$SGTU", "$SUP" }.Select(ChipsAfter));

        int ChipsAfter(string command)
        {
            moderator.Send(command, new DataObject { ["userId"] = _player.Name });
            return _player.Chips;
        }
    }

    [Fact]
    public void A_new_privilege_is_announced_and_holds_at_once()
    {
        _root.Send("$GOP", new DataObject { ["name"] = "oyuncu", ["num"] = 5 });

        Assert.All([_root, _player], client => Assert.Equal(5, Assert.Single(client.Received("$SUPL")).GetInt("privilegeId")));
        // $LSU needs a privilege such as 5, so an answer on the same login proves that no new
        // login is needed. Part of a name is enough to match.
        var matches = _player.Ask("$LSU", new DataObject { ["name"] = "yönet" }).GetArray("userList")!;
        Assert.Equal("6", matches.Objects.Single().GetString("id"));
    }

    /// <summary>
    /// Approving 1 twice shows it once. Deleting 2 leaves 1, 3 and 4, with 3 still unapproved.
    /// </summary>
    [Fact]
    public void An_announcement_is_shown_once_when_approved_and_gone_when_deleted()
    {
        foreach (var (id, verdict) in new[] { (1, 1), (1, 1), (2, 0) })
            _root.Send("$VTM", new DataObject { ["id"] = id, ["s"] = verdict });

        Assert.Equal("chat", Assert.Single(_player.Received("$SM")).GetString("type"));
        var list = _root.Ask("$GTM").GetArray("m")!;
        Assert.Equal([(1, 1), (3, 0), (4, 1)], list.Objects.Select(each => (each.GetInt("id"), each.GetInt("v"))));
    }

    /// <summary>
    /// A login during maintenance is accepted and sees the flag. A minute later that line is
    /// closed, and a new login finds the flag cleared.
    /// </summary>
    [Fact]
    public void Maintenance_closes_the_lobby_for_a_while()
    {
        _root.Send("$KAU", new DataObject { ["isUpdate"] = true });
        var early = _server.Member("oyuncu");
        Assert.True(early.Salon.Variables["isUpdate"].AsBool());

        _server.Skip(TimeSpan.FromMinutes(1));

        Assert.False(early.Socket.IsConnected);
        Assert.False(_server.Member("oyuncu").Salon.Variables["isUpdate"].AsBool());
    }

    [Fact]
    public void Tables_play_on_when_their_residents_are_kicked()
    {
        _server.Control.Populate("caylakVorn", users: 0, tables: 7);
        _server.Settle();
        // Copied to a list first, because the kicks below change the salon's users while the loop
        // runs.
        var seated = _root.Salon.Users.Where(user => user.Variables["roomName"].AsString() != "").ToList();

        foreach (var resident in seated)
            _root.Send("$KUFS", new DataObject { ["kickedId"] = resident.Name });
        _server.Run(seconds: 60);

        Assert.Empty(_root.Salon.Users.Intersect(seated));
        Assert.Contains(_server.Server.Tables.All, table => table.IsInPlay);
    }

    /// <summary>
    /// Mode 1 bans the account and mode 0 the address.
    /// </summary>
    private void Ban(int minutes, int mode = 1) =>
        _root.Send("$BUFS", new DataObject { ["banId"] = "3", ["banMode"] = mode, ["duration"] = minutes, ["reason"] = "Küfür" });
}
