/*
 * Sends server messages to a logged-in game and checks what becomes of them in its services, its
 * user and its alert view. xUnit creates the class anew for each test case, so each has its own
 * BareConnection and no state carries over. Messages go in through Push or through the local
 * server's Control, and the results are read straight afterwards.
 */
using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Lavo.Game.Tests.Connection;

public sealed class ReplyCommandTests : IDisposable
{
    private readonly BareConnection _net = BareConnection.LoggedIn();

    public void Dispose() => _net.Dispose();

    [Fact]
    public void A_malformed_entry_of_the_salon_list_costs_only_that_entry()
    {
        var salon = new DataObject { ["indexNo"] = 9, ["min_entery"] = 500, ["title"] = "Yeni", ["bet_range"] = "1-2" };

        // "broken" holds a number where a salon's object belongs, and must not keep "new" beside
        // it from being read.
        _net.Push("$GL", new DataObject { ["broken"] = 7, ["new"] = salon });

        var rooms = _net.Get<IRoomService>();
        Assert.Null(rooms.GetRoom("broken"));
        // Equivalent compares just the members named here, so the room may have others.
        Assert.Equivalent(new { Index = 9, MinEntry = 500, Title = "Yeni", BetRange = "1-2" }, rooms.GetRoom("new"));
    }

    [Fact]
    public void New_chips_and_privileges_are_written_into_the_user_and_announced()
    {
        var me = _net.Service.Me!;
        var announced = new List<string>();
        _net.Get<SmartFoxUserVariablesUpdateSignal>()
            .AddListener((user, names, _) => announced.Add($"{user.Name}:{string.Join(',', names)}"));

        // Four pushes give three announcements. The first names "point", the empty one and the
        // privilege change name no variable and leave the bare "name:", and the one for "nobody"
        // is dropped.
        _net.Push("$UVU", new DataObject { ["uv"] = new DataObject { ["point"] = 123 } });
        _net.Push("$UVU", []);
        _net.Push("$SUPL", new DataObject { ["userId"] = me.Name, ["privilegeId"] = 8 });
        _net.Push("$SUPL", new DataObject { ["userId"] = "nobody", ["privilegeId"] = 3 });

        Assert.Equal((123, 8), (UserHelper.Points(me), me.PrivilegeId));
        Assert.Equal([$"{me.Name}:point", $"{me.Name}:", $"{me.Name}:"], announced);
    }

    [Theory]
    [InlineData(1, new[] { "selam", "titreşim gönderdi." })]
    [InlineData(0, new string[0])]
    public void Private_messages_and_nudges_are_taken_in_only_while_private_chat_is_on(int setting, string[] lines)
    {
        var sender = new OtherPlayer(_net.Game, "vip");
        var message = new DataObject { ["t"] = (byte)ChatKind.Private, ["m"] = "selam", ["u"] = sender.Me.Id };
        // The setting has to arrive before the messages, since it decides whether they are taken
        // in.
        _net.Push("$SUS", new DataObject { ["privateChat"] = setting });

        _net.Game.Server.Control.Account(BareConnection.Member).Player!.SendAction(ActionId.ChatMessage, message);
        _net.Push("$V", new DataObject { ["sender"] = sender.Me.Name });
        // A nudge from an unknown sender adds no line, even in the case where private chat is on.
        _net.Push("$V", new DataObject { ["sender"] = "nobody" });

        var chats = _net.Get<IChatService>().GetPrivateChats();
        Assert.Equal(lines, chats.Values.SelectMany(chat => chat.Messages).Select(line => line.Message));
    }

    [Fact]
    public void An_administrators_message_replaces_his_previous_one_and_keeps_its_formatting_within_the_screen()
    {
        // A size of 300 and 300 repeated words would go far beyond the screen if they were shown
        // as sent.
        var huge = "<size=300><color=#FF0000>İki</color> " + string.Join(" ", Enumerable.Repeat("uzun", 300));
        foreach (var text in new[] { "Bir", huge })
        {
            _net.Game.Server.Control.SendAdminMessage(BareConnection.Member, text);
            _net.Game.Run(1);
        }

        // Single proves that the second message took the first one's place. PlainText has no tags,
        // so "İki uzun" follows the heading directly.
        var message = Assert.Single(_net.Game.All<AlertView>()).Text;
        Assert.StartsWith("ADMİN MESAJI\nİki uzun", message.PlainText);
        _net.Game.Click("KAPAT");
        _net.Game.WaitUntilGone<AlertView>();
    }
}
