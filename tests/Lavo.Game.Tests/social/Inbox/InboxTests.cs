/*
 * Checks the inbox button and the message list behind it. The first test feeds $GM replies
 * straight to the client and reads the button after each; the second deletes a message and
 * compares the rows before and after the inbox is opened again.
 */
namespace Lavo.Game.Tests.Social;

public sealed class InboxTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_button_shows_while_either_count_is_not_zero_and_ignores_replies_without_counts()
    {
        var button = _game.LogInAsGuest().GiftButton;

        Assert.Equal((false, "0"), After(new() { ["urc"] = "0", ["udc"] = "0" }));
        // A reply without counts must keep the state of the one before: hidden here, and shown
        // with "2" in the last step.
        Assert.Equal((false, "0"), After(new() { ["t"] = 3 }));
        // The text follows urc alone, so udc = 3 shows the button with "0" on it.
        Assert.Equal((true, "0"), After(new() { ["urc"] = "0", ["udc"] = "3" }));
        Assert.Equal((true, "2"), After(new() { ["urc"] = "2", ["udc"] = "0" }));
        Assert.Equal((true, "2"), After(new() { ["t"] = 2, ["l"] = new DataArray() }));

        (bool, string) After(DataObject reply)
        {
            _game.MyAccount().Player!.Send("$GM", reply);
            _game.Run(0.1);
            return (button.Active, button.Text.Text);
        }
    }

    [Fact]
    public void A_deleted_message_stays_dimmed_until_the_inbox_is_opened_again()
    {
        _game.Server.Control.Notify("oyuncu", "<size=90>Ali</size> size QX gönderdi.");
        var button = _game.LogInAsMember().GiftButton.Button;

        var rows = Open(button);
        Assert.Equal("<size=90>Ali</size> size QX gönderdi.", rows[0].MessageText.PlainText);
        _game.Click(rows[0].DeleteButton);
        _game.Run(0.2);
        Assert.Equal((0.2f, false), (rows[0].Alpha, rows[0].DeleteButton.Active));
        // The deleted row keeps its place among the same views; it just fades and loses its
        // button.
        Assert.Equal(rows, _game.All<MessageBoxItemView>());

        _game.Click(_game.WaitFor<MessageBoxView>().Overlay);
        // Reopening builds new views, so the rows are compared by id.
        Assert.Equal(rows.Skip(1).Select(row => row.Id), Open(button).Select(row => row.Id));
    }

    private List<MessageBoxItemView> Open(Button button)
    {
        _game.Click(button);
        // The rows come with the server's reply, so one has to exist before they are collected.
        _game.WaitFor<MessageBoxItemView>();
        return _game.All<MessageBoxItemView>();
    }
}
