/*
 * Checks the requests that the admin and profile-admin services send, and how replies reach the
 * promises waiting for them. A test makes its calls through services taken from the fixture,
 * pushes in replies by command name where it needs them, and compares the sent requests or the
 * collected answers. xUnit builds a new instance for each test, so the fixture starts afresh and
 * is disposed at the end.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Enums;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using static Lavo.Game.Tests.Connection.Records;

namespace Lavo.Game.Tests.Connection;

public sealed class ModerationTests : IDisposable
{
    private readonly ServicesFixture _game = new();

    private IAdminService Admin => _game.Get<IAdminService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Actions_go_out_in_the_servers_own_coding()
    {
        var players = _game.Get<IProfileAdminService>();

        players.Mute(Stranger("1234"), MuteType.Everywhere);
        players.Mute(Stranger("12_R"), MuteType.Room);
        players.Ban("1234", 60, "küfür", ip: true);
        players.Ban("1234", 0, "", ip: false);
        Admin.SetVisible(false);
        Admin.VerifyMarqueeMessage(8, status: true);

        // Six calls give five lines, because the mute of "12_R" sends nothing. The ip flag turns
        // round on its way out: true becomes banMode=0 and false banMode=1.
        string[] expected =
        [
            "$US userId=1234 type=2",
            "$BUFS banId='1234' banMode=0 duration=60 reason='küfür'",
            "$BUFS banId='1234' banMode=1 duration=0 reason=''",
            "$SUS isVisible=0",
            "$VTM id=8 s=1",
        ];
        Assert.Equal(expected, _game.Sent());
    }

    [Fact]
    public void A_reply_answers_the_questions_of_its_kind_that_were_asked_before_it()
    {
        var answers = new List<string>();
        Promise<DataObject>? followUp = null;
        // The question about "c" is asked while the reply to "a" is still being handed out. It
        // must stay pending, or a reply would settle a question asked after it.
        Admin.GetUserDetails("a").Then(reply => answers.Add($"a {reply["ip"]}")).Then(_ => followUp = Admin.GetUserDetails("c"));
        Admin.GetUserDetails("b").Then(reply => answers.Add($"b {reply["ip"]}"));
        var otherKind = Admin.ListUsersWithSameIP("a");

        _game.Reply("$GUCS", new() { ["ip"] = "10.0.0.1" });

        Assert.Equal(["a 10.0.0.1", "b 10.0.0.1"], answers);
        Assert.True(otherKind.IsPending);
        Assert.True(followUp?.IsPending);
    }

    [Fact]
    public void The_chat_switch_is_the_current_salons()
    {
        Assert.False(Admin.GetRoomChatActive());

        _game.EnterSalon(Salon("gold") with { Variables = [new("chatStatus", true)] });
        // The table has no chatStatus of its own, so reading the switch from the room joined last
        // would give false.
        _game.Join(Table());

        Assert.True(Admin.GetRoomChatActive());
    }
}
