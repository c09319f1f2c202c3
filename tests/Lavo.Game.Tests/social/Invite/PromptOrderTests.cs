/*
 * Proves by pointer which layers lie over the invitation prompt and the friend's call. The
 * constructor makes Sultan a friend in the same salon, because he has to send both kinds.
 * AnswerBoth clicks the prompts over a dialog that is already open, once for each lifted order and
 * once for the create-table dialog. The last test turns this round: there FreePoint must find no
 * uncovered spot on the accept buttons.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Views.AlertViews;

namespace Lavo.Game.Tests.Social;

/// <summary>The two prompts run out by themselves, so nothing that the game lifts over its screens may hide them.</summary>
public sealed class PromptOrderTests : IDisposable
{
    private readonly HeadlessGame _game = new(new HeadlessOptions { Server = settings => settings with { LivelyLobby = false } });
    private readonly OtherPlayer _sultan;

    public PromptOrderTests()
    {
        _game.LogInAsMember();
        _game.EnterSalon();
        _sultan = _game.BringToSalon("vip");
        _game.Server.Control.Befriend("oyuncu", "vip");
    }

    /// <summary>Every order that a dialog of the game is lifted to, above the shell's own.</summary>
    public static TheoryData<int> LiftedOrders =>
    [
        SortOrders.LookerCard,
        SortOrders.ShareOffer,
        SortOrders.AboveShell,
        SortOrders.TableDialogs,
        SortOrders.AboveTableDialogs,
        SortOrders.Promotion,
    ];

    private IViewManagerService Views => _game.Service<IViewManagerService>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(LiftedOrders))]
    public void Both_prompts_are_answered_over_a_screen_wide_dialog_at_each_lifted_order(int order)
    {
        var table = _sultan.OpenTable();
        // The store serves as a dialog that fills the screen, and takes on each order in turn.
        Views.Create<PurchaseView>()!.SortOrder = order;
        // The wait overlay lies over the prompts by design, so it has to be gone before they are
        // clicked.
        _game.Until(() => _game.Shows<PurchaseView>() && !_game.Shows<LoadingView>());

        AnswerBoth(table);
    }

    [Fact]
    public void Both_prompts_are_answered_over_the_create_table_dialog()
    {
        var table = _sultan.OpenTable();
        _game.Click(_game.WaitFor<RoomView>().CreateGameButton);
        // Gives the dialog time to open, so the prompts appear over it and not before it.
        _game.Run(1);

        AnswerBoth(table);
    }

    [Fact]
    public void Both_prompts_stay_over_a_private_chat_that_a_new_line_brings_to_the_front()
    {
        var table = _sultan.OpenTable();
        // A first line is needed for the button that opens the private chat.
        _game.HearFrom(_sultan, "selam");
        _game.OpenPrivateChat();
        _game.GetInvitedBy(_sultan, table);
        _game.GetCalledByFriend(_sultan);
        _game.Run(0.5);

        // The prompts are already up when lines go both ways, since a new line moves the chat to
        // the front and might lift it over them.
        _game.HearFrom(_sultan, "bak");
        _game.SayPrivately("tamam");

        // Both are open at once here, and each must be free to click without the other being in
        // the way.
        _game.Click(_game.WaitFor<InviteMyFriendRequestView>().DeclineButton);
        _game.Click(_game.WaitFor<InviteRequestView>().DeclineButton);
        Assert.Equal((int)InvitationReply.Refuse, _sultan.Await<InvitationReplyEvent>().Reply);
    }

    [Fact]
    public void The_wait_overlay_and_an_alert_lie_over_both_prompts()
    {
        _game.GetInvitedBy(_sultan, _sultan.OpenTable());
        _game.GetCalledByFriend(_sultan);
        var prompts = new InvitePromptView[] { _game.WaitFor<InviteRequestView>(), _game.WaitFor<InviteMyFriendRequestView>() };
        // Lets the prompts come to rest, so a missing free point is due to the layer above them.
        _game.Run(0.5);

        Views.ShowLoading();
        _game.Frame();
        // Null means that no spot of the button can be reached by the pointer.
        Assert.All(prompts, prompt => Assert.Null(_game.FreePoint(prompt.AcceptButton)));
        // Taken away before the alert is shown, so the second check rests on the alert alone.
        Views.HideLoading();

        _game.Service<ShowAlertSignal>().Dispatch(AlertVO.Notice("Bir uyarı"));
        _game.Run(0.6);
        Assert.All(prompts, prompt => Assert.Null(_game.FreePoint(prompt.AcceptButton)));
    }

    /// <summary>Declines a table invitation and a friend's call by pointer, which fails if either is covered.</summary>
    private void AnswerBoth(Room table)
    {
        _game.GetInvitedBy(_sultan, table);
        _game.Click(_game.WaitFor<InviteRequestView>().DeclineButton);
        // The refusal is awaited on Sultan's client, which shows that the click reached the button
        // and the reply went through the server.
        Assert.Equal((int)InvitationReply.Refuse, _sultan.Await<InvitationReplyEvent>().Reply);

        _game.GetCalledByFriend(_sultan);
        var call = _game.WaitFor<InviteMyFriendRequestView>();
        _game.Click(call.DeclineButton);
        // For the friend's call the check is that its prompt is destroyed by the click itself,
        // with no frames run in between.
        Assert.True(call.IsDestroyed);
    }
}
