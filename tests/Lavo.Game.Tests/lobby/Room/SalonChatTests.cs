/*
 * Checks the salon chat from the view of a member: opening and closing the panel, sending lines,
 * and showing those that arrive. Each test gets its own SalonFixture, whose salon is quiet, so the
 * expected lines can be compared exactly. Lines come in through another player, a broadcast from
 * the server's room or a client signal, and are read back from the scroller.
 */
using Assets.Game.Scripts.Signals;

namespace Lavo.Game.Tests.Lobby;

public sealed class SalonChatTests : IDisposable
{
    private readonly SalonFixture _salon = new();

    private HeadlessGame Game => _salon.Game;

    private RoomView View => _salon.View;

    public void Dispose() => _salon.Dispose();

    [Fact]
    public void The_chat_opens_in_two_taps_even_while_it_is_still_closing()
    {
        // The panel is still sliding shut on arrival, and the tap must count nonetheless.
        Assert.True(View.ChatContainer.IsTweening());
        Game.Click(View.ChatActivateButton);
        Game.Run(2);
        Assert.Equal((true, -9), (View.ChatMessageContainer.Active, View.ChatMessageContainer.Y));
        Assert.False(View.ChatInput.IsFocused);

        Game.Click(View.ChatActivateButton);
        Assert.Equal((375, true), (View.ChatContainer.Y, View.ChatInput.IsFocused));
        Assert.True(View.ChatMessageContainer.WorldRect.Top <= Game.Stage.Root.Height);

        Game.Click(View.ChatOverlay);
        Game.Run(1.1);
        Assert.Equal((-70, false, false), (View.ChatContainer.Y, View.ChatMessageContainer.Active, View.ChatInput.IsFocused));
    }

    [Fact]
    public void A_line_is_sent_unless_it_is_empty_or_follows_the_last_too_soon()
    {
        Game.SayInSalon("");
        Assert.Contains("Mesaj alanını boş bıraktınız.", Game.Texts);
        Game.Click("KAPAT");
        Game.WaitUntilGone<AlertView>();

        Game.SayInSalon("İyi şanslar");
        // After 1.3 seconds the second line is refused and stays in the input; 0.2 seconds later
        // the same text goes out by the button.
        Game.Run(1.3);
        Game.SayInSalon("çok erken");
        Assert.Equal("çok erken", View.ChatInput.Text);
        Game.Run(0.2);
        Game.Click(View.ChatSendButton);

        Assert.Equal(["İyi şanslar", "çok erken"], _salon.Said.Select(said => said.Text));
        Assert.Equal(("", true), (View.ChatInput.Text, View.ChatInput.IsFocused));
    }

    [Fact]
    public void Arrivals_are_told_only_on_request_and_the_newest_fifty_lines_are_kept()
    {
        var (vip, room) = _salon.Arrive("vip");
        Game.Click(View.ChatActivateButton);
        // The first arrival came before this toggle and must leave no line; the hidden one after
        // it must leave one.
        Game.Click(View.NotificationToggle);
        _salon.Arrive("root", hidden: true);

        // Straight from the room, since the local server would not pass such a colour on.
        Game.Server.Zone.Rooms.Find(room.Name)!.Broadcast(new Message(ActionId.ChatMessage, new DataObject
        {
            ["t"] = (byte)ChatKind.Public,
            ["r"] = room.Id,
            ["u"] = vip.Client.Me!.Id,
            ["m"] = "<b>selam",
            ["p"] = new DataObject { ["nickColor"] = "#000000><size=160", ["color"] = "#112233" },
        }));
        Game.Run(0.1);
        Game.Service<SystemMessageToChatSignal>().Dispatch("masaya", ChatTarget.Table);
        Game.Service<SystemMessageToChatSignal>().Dispatch("salona", ChatTarget.Salon);
        // A zero-width space breaks up the typed tag, the malformed nickname colour is dropped
        // while the plain one for the text is kept, and the message for the table does not appear.
        string[] expected =
        [
            "<color=#666666>Sistem</color>: <color=#666666>Yönetici odaya girdi.</color>",
            "Sultan: <color=#112233><\u200Bb>selam</color>",
            "<color=#990000>Sistem</color>: <color=#990000>salona</color>",
        ];
        Assert.Equal(expected, SalonFixture.Lines(View.ChatScroller));

        // The 3 lines above and these 48 make 51, one over the limit, so the first is dropped and
        // expected[1] moves to the front.
        for (var i = 0; i < 48; i++)
            vip.Say(room, $"satır {i}");
        Game.Run(0.5);

        var lines = SalonFixture.Lines(View.ChatScroller);
        Assert.Equal((50, expected[1], "Sultan: satır 47"), (lines.Count, lines[0], lines[^1]));
        Assert.True(View.ChatScroller.Contains(View.ChatScroller.Content.Children[^1].WorldRect.Center));
    }
}
