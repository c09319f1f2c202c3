/*
 * Checks friendships, invitations, gifts, blocks, chat lines, settings and profiles between two
 * members, one plain and one VIP, who share a salon from the start. Most tests send a request from
 * one client and read what the other has heard, which works at once because Send waits for the
 * server to settle. Where the friendship itself is not under test, Befriend sets it up directly.
 * Received keeps its replies in order of arrival, so [^1] is the latest state and Single also
 * proves that nothing came twice.
 */
using Lavo.Protocol;

namespace Lavo.LocalServer.Tests.Social;

public class SocialTests
{
    private readonly TestServer _server = new();
    private readonly TestClient _plain;
    private readonly TestClient _vip;

    public SocialTests()
    {
        _plain = _server.Member("oyuncu").Enter();
        _vip = _server.Member("vip").Enter();
    }

    [Fact]
    public void A_friendship_takes_a_request_and_a_yes_and_ends_for_both()
    {
        // A yes without an open request must create nothing, so the friend list stays empty.
        Friendship(_vip, _plain, "response", "add");
        Assert.Empty(_plain.Ask("$FFS"));

        Friendship(_plain, _vip, "request", "add");
        Assert.Equal(_plain.Name, Assert.Single(_vip.Received("$FR")).GetString("senderId"));

        Friendship(_vip, _plain, "response", "add");
        // The update is keyed by the friend's Name, which is his account id, while "screenName"
        // holds what players see.
        var record = _plain.Received("$MF")[^1].GetObject("mf")!.GetObject(_vip.Name)!;
        Assert.Equal(("Sultan", "caylakVorn", true), (record["screenName"], record["rg"], record["online"]));

        // Either side can end it, here the one who had accepted, and both are told.
        Friendship(_vip, _plain, "request", "remove");
        Assert.All([_plain, _vip], client => Assert.Equal("remove", client.Received("$MF")[^1].GetString("t")));
    }

    /// <summary>
    /// Declining uses up the request, so the later yes finds nothing to accept.
    /// </summary>
    [Fact]
    public void A_declined_request_cannot_be_accepted_later()
    {
        Friendship(_plain, _vip, "request", "add");
        Friendship(_vip, _plain, "response", "block");
        Friendship(_vip, _plain, "response", "add");

        Assert.Empty(_plain.Ask("$FFS"));
    }

    /// <summary>
    /// Hiding blanks the salon but leaves him online. Only the logout turns "online" to false.
    /// </summary>
    [Fact]
    public void Friends_hear_where_one_goes_unless_he_hides()
    {
        _server.Control.Befriend("oyuncu", "vip");

        _vip.Enter("beyVorn");
        Assert.Equal(("beyVorn", true), LastSeen());
        _vip.Send("$SUS", new DataObject { ["isVisible"] = 0 });
        Assert.Equal(("", true), LastSeen());
        _vip.Send(new LogoutRequest());
        Assert.Equal(("", false), LastSeen());

        (string?, bool) LastSeen() =>
            (_plain.Received("$FSI")[^1].GetString("rg"), _plain.Received("$FSI")[^1].GetBool("online"));
    }

    [Fact]
    public void A_friend_is_invited_to_the_table_that_one_is_at()
    {
        var zone = _server.Server.Zone;
        _server.Control.Befriend("oyuncu", "vip");
        // Seats the player directly on the server, past the protocol, so that he has a table to
        // invite to. The prompt must then carry that table's salon and name.
        zone.Rooms.Join(zone.Players.Find(_plain.Name)!, zone.Rooms.CreateTable("masa7", zone.Salons.All[1], 4, 0), playerId: 1);

        _plain.Send("$IMF", new DataObject { ["id"] = _vip.Name });

        var prompt = Assert.Single(_vip.Received("$SM"));
        Assert.Equal((2, "caylakVorn", "masa7"), (prompt.GetInt("code"), prompt.GetString("rg"), prompt.GetString("rn")));
    }

    [Fact]
    public void The_daily_chips_reach_a_friend_once_a_day_and_land_in_his_inbox()
    {
        var gift = new DataObject { ["receiverId"] = _plain.Name };
        // Not friends yet, so this one pays nothing and does not use up the day's gift.
        _vip.Send("$SQX", gift);
        _server.Control.Befriend("oyuncu", "vip");
        _vip.Send("$SQX", gift);
        _vip.Send("$SQX", gift);
        // Of three tries only the second paid: 75,000 + 500. After a full day the next adds
        // another 500.
        Assert.Equal(75_500, _plain.Chips);
        // One message was there before the gift, which makes two. Listing the inbox and then
        // sending "t" 3 for the newest bring "urc" down to 0 and "udc" to 1.
        Assert.Equal(("2", "2"), Badge());

        // The list starts with the newest message, so First is the gift just sent.
        var latest = _plain.Ask("$GM", new DataObject { ["t"] = 2 }).GetArray("l")!.Objects.First();
        Assert.Equal("Sultan size 500 QX gönderdi.", latest.GetString("message"));
        _plain.Send("$GM", new DataObject { ["t"] = 3, ["id"] = latest["id"] });
        Assert.Equal(("0", "1"), Badge());

        _server.Skip(TimeSpan.FromDays(1));
        _vip.Send("$SQX", gift);
        Assert.Equal(76_000, _plain.Chips);

        (string?, string?) Badge() => (_plain.Received("$GM")[^1].GetString("urc"), _plain.Received("$GM")[^1].GetString("udc"));
    }

    [Fact]
    public void A_block_stops_lines_nudges_and_requests_until_it_is_lifted()
    {
        _vip.Send("$BU", new DataObject { ["blockedId"] = _plain.Name, ["type"] = "add" });
        Assert.True(_vip.Me.Variables["bln"].AsObject()!.ContainsKey(_plain.Name));
        Assert.Equal(_plain.Name, Assert.Single(_vip.Received("$MB")).GetString("name"));

        Assert.Equal(0, Approach());
        // The sender is told about each of his three blocked attempts.
        Assert.Equal(3, _plain.Alerts.Count);

        _vip.Send("$BU", new DataObject { ["blockedId"] = _plain.Name, ["type"] = "remove" });
        Assert.Equal(3, Approach());

        // Tries a private line, a nudge and a friend request, and returns how many events got
        // through. Only the receiver's events are cleared, so 3 means that each arrived once and
        // nothing else did.
        int Approach()
        {
            _vip.Events.Clear();
            _plain.Send(new PrivateMessageRequest("Günaydın", _vip.Me.Id));
            _plain.Send("$V", new DataObject { ["receiver"] = _vip.Name });
            Friendship(_plain, _vip, "request", "add");
            return _vip.Events.Count;
        }
    }

    [Fact]
    public void A_public_line_reaches_the_room_with_its_style_and_nobody_outside()
    {
        var outsider = _server.Guest().Enter("ustaVorn");

        _vip.Send(new PublicMessageRequest("Şansım açık", new DataObject { ["color"] = "#FF0000" }, _vip.Salon));
        // Aimed at a salon its sender has not joined. The Single below fails if the line is
        // delivered there anyway.
        outsider.Send(new PublicMessageRequest("Dışarıdan", null, _vip.Salon));

        var line = _plain.Events.OfType<PublicMessageEvent>().Single();
        Assert.Equal((_vip.Name, "Şansım açık", "#FF0000"), (line.Sender?.Name, line.Text, line.Data?.GetString("color")));
        Assert.Empty(outsider.Events.OfType<PublicMessageEvent>());
    }

    /// <summary>
    /// The same style is cut to nothing for a plain member and to the colour for a VIP: the
    /// overlong font and the unknown key are dropped. The VIP also hears his own line, so he has
    /// both, in the order sent.
    /// </summary>
    [Fact]
    public void A_line_carries_no_style_that_its_sender_could_not_have_saved()
    {
        var style = new DataObject { ["color"] = "#FF0000", ["fontType"] = new string('x', 999), ["ballast"] = new byte[999] };

        _plain.Send(new PublicMessageRequest("Selam", style, _plain.Salon));
        _vip.Send(new PublicMessageRequest("Selam", style, _vip.Salon));

        Assert.Equal<DataObject?>(
            [[], new DataObject { ["color"] = "#FF0000" }], _vip.Events.OfType<PublicMessageEvent>().Select(line => line.Data));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("vip")]
    public void An_administrators_message_comes_with_its_sender_and_data(string? from)
    {
        _server.Control.SendAdminMessage("oyuncu", "Duyuru", from);
        // The message is sent from the server's side, not by a client's Send, so it has to be
        // delivered by hand.
        _server.Settle();

        var message = _plain.Events.OfType<AdminMessageEvent>().Single();
        var sender = from is null ? "admin" : _vip.Name;
        // The data must be empty rather than missing, since a null would give a null count.
        Assert.Equal((sender, "Duyuru", 0), (message.Sender?.Name, message.Text, message.Data?.Count));
        // The built-in sender "admin" is not a user of the salon, while a named member is.
        Assert.Equal(from is not null, _plain.Salon.Users.Contains(message.Sender));
    }

    /// <summary>
    /// The answer holds the complete settings, nine entries, without the unknown "x". A plain
    /// member may turn off the sound but keeps the default visibility and colours. Even a VIP gets
    /// the default for "red&gt;", which is not a colour.
    /// </summary>
    [Fact]
    public void Hiding_and_colours_are_saved_for_VIP_members_only()
    {
        var wish = new DataObject { ["sound"] = 0, ["isVisible"] = 0, ["color"] = "#FF7F00", ["nickColor"] = "red>", ["x"] = 1 };

        Assert.Equal((0, 1, "#000000", "#000000", 9), Summary(_plain.Ask("$SUS", wish)));
        Assert.Equal((0, 0, "#FF7F00", "#000000", 9), Summary(_vip.Ask("$SUS", wish)));
        // The saved choice also reaches other clients, through the user variable they see.
        Assert.Equal(0, _plain.Socket.GetUserByName(_vip.Name)!.Variables["settings"].AsObject()!.GetInt("isVisible"));

        static (DataValue, DataValue, DataValue, DataValue, int) Summary(DataObject saved) =>
            (saved["sound"], saved["isVisible"], saved["color"], saved["nickColor"], saved.Count);
    }

    [Fact]
    public void A_profile_shows_results_and_level_and_a_VIP_sees_who_looked()
    {
        _server.Control.Account("vip").Player!.RecordGame(won: true, brokenPot: 900);

        var profile = _plain.Ask("$GUI", new DataObject { ["userName"] = _vip.Name });
        // Looking at one's own profile leaves no trace: the list of lookers below still has a
        // single entry.
        _vip.Send("$GUI", new DataObject { ["userName"] = _vip.Name });
        _plain.Send("$WLMP");

        Assert.Equal((1, 900, "1"), (profile.GetInt("wonGames"), profile.GetInt("highestCanak"), profile.GetString("wlc")));
        Assert.Equal([5L, 14L, 20L], profile.GetObject("ld")!.Select(points => points.Value.Raw));
        Assert.Equal(2, Assert.Single(_vip.Received("$LC")).GetInt("l"));
        Assert.Equal(_plain.Name, _vip.Ask("$WLMP").GetArray("l")!.Objects.Single().GetString("looker_id"));
        // A plain member gets no answer at all to this request.
        Assert.Empty(_plain.Received("$WLMP"));
    }

    private static void Friendship(TestClient from, TestClient to, string status, string type) =>
        from.Send("$FR", new DataObject { ["receiverId"] = to.Name, ["status"] = status, ["type"] = type });
}
