/*
 * Tests the way into the server: handshake, login of guests, members and Facebook tokens,
 * refusals, taking over a silent line, signing up and resetting a password. Most tests use
 * TestClient objects, which come back even when their login was refused, so a test reads the
 * refusal from them. The handshake test uses a bare channel instead, because it has to break the
 * order the protocol demands. Control reaches into the server for what no client could know or do,
 * such as the text of a captcha or cutting a line. Each test case gets a server of its own.
 */
using System.Globalization;
using Lavo.Protocol;
using SkiaSharp;

namespace Lavo.LocalServer.Tests.Login;

public class LoginTests
{
    private readonly TestServer _server = new();

    [Fact]
    public void A_new_guest_stands_in_the_lobby_with_chips_every_setting_and_a_friend_list()
    {
        var guest = _server.Guest();

        Assert.Equal("un", guest.Events.OfType<LoginEvent>().Single().Data?.GetString("ap"));
        Assert.Equal("lobby", Assert.Single(guest.Socket.JoinedRooms).Name);
        Assert.Equal("Misafir_" + guest.Name, guest.Me.Variables["screenName"].AsString());
        Assert.Equal((25_000, 60), (guest.Chips, guest.Gems));
        // The sequences are compared item by item, so the order of the settings counts as well as
        // their presence.
        Assert.Equal(
            ["invitation", "privateChat", "tableChat", "sound", "chatBalloon", "isVisible", "fontType", "nickColor", "color"],
            guest.Me.Variables["settings"].AsObject()!.Keys);
        Assert.Equal("list", Assert.Single(guest.Received("$MF")).GetString("t"));
    }

    [Fact]
    public void The_login_is_answered_before_the_players_own_variables_come_once()
    {
        var guest = _server.Guest();

        // Extension messages are left out, so only the order of the system messages is fixed: the
        // client needs its login answered before it can take variables for its own user.
        var systemMessages = guest.Heard.Where(message => message.Action != ActionId.Extension).ToList();
        Assert.Equal(
            [ActionId.Handshake, ActionId.Login, ActionId.UserVariables, ActionId.JoinRoom],
            systemMessages.Take(4).Select(message => message.Action));
        // Single looks at all system messages and not just the first four, so a second batch of
        // variables sent later would fail here.
        var own = Assert.Single(systemMessages, message => message.Action == ActionId.UserVariables);
        Assert.Equal(guest.Me.Id, own.Parameters.GetInt("u"));
        Assert.Contains("settings", Variable.ReadList(own.Parameters.GetArray("vl")).Select(variable => variable.Name));
    }

    [Theory]
    [InlineData(ActionId.Login)]
    [InlineData(ActionId.Ping)]
    [InlineData(ActionId.Handshake)]
    public void Nothing_before_the_handshake_nor_a_second_handshake_is_answered_and_the_line_is_closed(ActionId early)
    {
        var link = _server.Server.CreateConnector().Connect(ServerSettings.Host, 0);
        var channel = new MessageChannel(link);
        var login = new DataObject
        {
            ["zn"] = _server.Server.Zone.Settings.Zone,
            ["un"] = "asd",
            ["p"] = new DataObject { ["isGuest"] = true },
        };
        var handshake = new Message(ActionId.Handshake, new DataObject { ["api"] = "1.8.0", ["cl"] = "test" });

        // In this row the handshake goes out twice: the first is answered, the second closes the
        // line. The other rows send their message with no handshake before it.
        if (early == ActionId.Handshake)
            channel.Send(handshake);
        channel.Send(new Message(early, early == ActionId.Login ? login : []));
        // Nothing drives the server on behalf of a bare channel, so the test runs the update
        // itself.
        _server.Server.Update();

        var answers = new List<Message>();
        while (channel.TryReceive(out var answer))
            answers.Add(answer);
        Assert.Equal(early == ActionId.Handshake ? [ActionId.Handshake] : [], answers.Select(answer => answer.Action));
        Assert.Equal(LinkState.Closed, link.State);
        Assert.Empty(_server.Server.Zone.Players.Clients);
    }

    [Theory]
    [InlineData("elsewhere", LoginErrors.NoSuchZone)]
    [InlineData("nobody", LoginErrors.UnknownName)]
    [InlineData("wrong password", LoginErrors.WrongPassword)]
    [InlineData("banned", LoginErrors.Banned)]
    [InlineData("online elsewhere", LoginErrors.AlreadyOnline)]
    [InlineData("online on this line", LoginErrors.AlreadyOnline)]
    public void A_refused_login_names_what_it_refuses(string attempt, short code)
    {
        var zone = _server.Server.Zone.Settings.Zone;
        // The last arm stands for "online on this line". The details are what the refusal must
        // name: the zone, the account, or both when the account is already online.
        var (client, details) = attempt switch
        {
            "elsewhere" => (Refused(new LoginRequest("vip", TestServer.Password, "başka")), new[] { "başka" }),
            "nobody" => (_server.Member("kimse"), ["kimse"]),
            "wrong password" => (_server.Member("vip", "qvt"), ["vip"]),
            "banned" => (Banned("oyuncu"), ["oyuncu"]),
            "online elsewhere" => (OnlineTwice("vip"), ["vip", zone]),
            _ => (AgainOnTheSameLine("vip"), ["vip", zone]),
        };

        // In the last row the first login on the line succeeds, so there must be one refusal among
        // all that was heard, not only refusals.
        var refusal = Assert.Single(client.Heard, message => message.IsRefusal);
        Assert.Equal((ActionId.Login, code), (refusal.Action, refusal.Parameters.GetShort("ec")));
        Assert.Equal(details, refusal.Parameters.GetStringArray("ep"));

        TestClient Refused(LoginRequest login)
        {
            var client = _server.Connect();
            client.Send(login);
            return client;
        }

        TestClient Banned(string name)
        {
            // The ban takes the account's number as text and not its name. It is sent by root
            // before the banned member tries to log in.
            var id = _server.Control.Account(name).Id.ToString(CultureInfo.InvariantCulture);
            _server.Member("root").Send("$BUFS", new DataObject { ["banId"] = id, ["banMode"] = 1, ["duration"] = 60 });
            return _server.Member(name);
        }

        TestClient OnlineTwice(string name)
        {
            // The first client is kept online on purpose; the second is the one refused and
            // returned.
            _server.Member(name);
            return _server.Member(name);
        }

        TestClient AgainOnTheSameLine(string name)
        {
            var client = _server.Member(name);
            client.Send(new LoginRequest(name, TestServer.Password, zone));
            return client;
        }
    }

    [Fact]
    public void A_saved_guest_name_logs_in_again_even_after_a_restart()
    {
        var guest = _server.Guest();
        var name = guest.Name;
        _server.Control.SetChips(name, 777);
        // Without the logout the account would still be online and the next login would be
        // refused.
        guest.Send(new LogoutRequest());

        var again = _server.Guest("Misafir_" + name);

        Assert.Equal((name, 777), (again.Name, again.Chips));
        // A new server knows nothing of the first one's accounts, so it has to rebuild the name
        // from the login alone. The other seed keeps an equal random name from passing the test.
        Assert.Equal(name, new TestServer(seed: 2).Guest("Misafir_" + name).Name);
    }

    [Fact]
    public void A_guest_login_never_opens_an_account_that_is_not_a_guests()
    {
        // The names try different ways to an account that belongs to no guest: a member's name, a
        // bare number, which elsewhere in these tests logs a member in, the same number in guest
        // form, and free text. Each has to end in a separate account without privileges.
        var others = new[] { "root", "6", "Misafir_6", "asd" }.Select(_server.Guest).ToList();

        Assert.All(others, other => Assert.Equal(0, other.Me.PrivilegeId));
        Assert.Equal(4, others.DistinctBy(client => client.Name).Count());
    }

    [Theory]
    [InlineData("member", 14, LoginErrors.AlreadyOnline)]
    [InlineData("member", 15, null)]
    [InlineData("guest", 14, LoginErrors.AlreadyOnline)]
    [InlineData("guest", 15, null)]
    public void A_login_takes_over_an_account_whose_line_has_been_silent_as_long_as_a_client_waits(
        string kind, int silentSeconds, short? refusal)
    {
        var first = kind == "member" ? _server.Member("vip") : _server.Guest();
        // Name and chips are kept before the takeover, to compare them with what the second client
        // finds.
        var (name, chips) = (first.Name, first.Chips);

        // The first client sends nothing meanwhile. At 14 seconds it still holds the account; at
        // 15 the new login gets it.
        _server.Skip(TimeSpan.FromSeconds(silentSeconds));
        var second = kind == "member" ? _server.Member("vip") : _server.Guest("Misafir_" + name);

        Assert.Equal(refusal, (short?)second.Refusal);
        // A refused client has no user, so its chips are not read and (null, 0) is expected
        // instead.
        Assert.Equal(refusal is null ? (name, chips) : (null, 0), (second.Socket.Me?.Name, second.Socket.Me is null ? 0 : second.Chips));
        Assert.Equal(refusal is null, first.Events[^1] is ConnectionLostEvent);
        // The account must point to whoever holds it now: the second client after a takeover, the
        // first after a refusal.
        Assert.Equal(refusal is null ? second.Me.Id : first.Me.Id, _server.Control.Account(name).Player?.Id);
    }

    [Theory]
    [InlineData("2", "qvt", null)]
    [InlineData("VIP", TestServer.Password, null)]
    [InlineData("vip", "qvt", 3)]
    [InlineData("vip", "", 3)]
    [InlineData("kimse", "qvt", 2)]
    public void A_member_needs_his_password(string name, string password, int? refusal)
    {
        var client = _server.Member(name, password);

        // The rows show that the case of the name does not matter while the password does, and
        // that an unknown name (2) is told apart from a wrong password (3).
        Assert.Equal(refusal, client.Refusal);
        Assert.Equal(refusal is null, client.Socket.Me is not null);
    }

    [Fact]
    public void A_member_is_online_once_and_can_return_when_his_line_breaks()
    {
        var first = _server.Member("vip");
        Assert.NotNull(_server.Member("vip").Refusal);

        // Until the line is cut the second login is refused, as checked above; afterwards the same
        // login succeeds at once, without the wait that a silent line needs.
        _server.Control.Cut("vip");

        Assert.Null(_server.Member("vip").Refusal);
        Assert.IsType<ConnectionLostEvent>(first.Events[^1]);
    }

    [Fact]
    public void A_Facebook_token_always_finds_the_same_account()
    {
        var method = new DataObject { ["isFacebook"] = true };
        var first = _server.LogIn("token", "qvt", method);
        var name = first.Name;
        // An account can be online only once, so the first client leaves before the same token is
        // used again.
        first.Send(new LogoutRequest());

        Assert.Equal(name, _server.LogIn("token", "qvt", method).Name);
        Assert.NotEqual(name, _server.LogIn("another", "qvt", method).Name);
    }

    [Fact]
    public void A_guest_who_signs_up_keeps_his_account_and_logs_in_as_a_member()
    {
        var guest = _server.Guest();
        var name = guest.Name;
        using var captcha = SKBitmap.Decode(guest.Ask("$CAPTCHA").GetByteArray("res"));

        Assert.Equal((200, 70), (captcha.Width, captcha.Height));
        // The form is sent as $G2U but answered as $SM, so Ask is told which answer to wait for.
        // The captcha was requested above, since Form reads its text from the server; code 2 means
        // the form was accepted.
        Assert.Equal(2, guest.Ask("$G2U", Form(guest), "$SM").GetInt("ecode"));

        guest.Send(new LogoutRequest());
        // The saved guest name still leads to the account, but the guest login is now refused with
        // a message that names the new user name.
        var again = _server.Guest("Misafir_" + name);
        var refusal = Assert.Single(again.Events.OfType<RefusalEvent>());
        Assert.Equal(LoginErrors.Explained, refusal.Code);
        Assert.Contains("Çiğdem kullanıcı adıyla üye girişi", refusal.Message, StringComparison.Ordinal);
        var member = _server.Member("Çiğdem", "gizli");
        // Signing up changes how the player logs in and not which account he has, so the name is
        // still the guest's.
        Assert.Equal(name, member.Name);
        Assert.Equal("c@example.com", member.Ask("$S").GetString("email"));
    }

    [Theory]
    [InlineData("u", "ROOT")]
    [InlineData("u", "Misafir_123456")]
    [InlineData("u", "<b>x</b>")]
    [InlineData("e", "adres")]
    [InlineData("p", "")]
    [InlineData("r", "başka")]
    [InlineData("g", "")]
    [InlineData("c", "abc")]
    public void A_faulty_sign_up_form_is_refused_and_can_be_corrected(string field, string value)
    {
        var guest = _server.Guest();
        // The captcha must exist before Form is called, because the form carries its text.
        guest.Send("$CAPTCHA");
        var form = Form(guest);
        form[field] = value;

        Assert.Equal(3, guest.Ask("$G2U", form, "$SM").GetInt("ecode"));
        // The second form is built anew and not repaired, so it holds the captcha that is valid
        // for the guest now. It has to pass on the same connection, without a new login.
        Assert.Equal(2, guest.Ask("$G2U", Form(guest), "$SM").GetInt("ecode"));
    }

    [Theory]
    [InlineData("vip@example.com", 4)]
    [InlineData("other@example.com", 3)]
    public void A_password_reset_needs_the_members_own_address(string email, int outcome) =>
        Assert.Equal(outcome, _server.Guest().Ask("$FP", new DataObject { ["u"] = "vip", ["e"] = email }, "$SM").GetInt("ecode"));

    /// <summary>
    /// Builds a form that passes each check, with the password and its repetition equal. Each call
    /// gives a new object, so a test can spoil one field without touching the next form. The guest
    /// must have asked for a captcha before.
    /// </summary>
    private DataObject Form(TestClient guest) => new()
    {
        ["u"] = "Çiğdem",
        ["e"] = "c@example.com",
        ["p"] = "gizli",
        ["r"] = "gizli",
        ["g"] = "f",
        ["c"] = _server.Control.CaptchaOf(guest.Name),
    };
}
