/*
 * Covers both ways of being asked to a table: an invitation from a player in the salon, and a call
 * from a friend. The constructor puts the player in the salon with two others, who act through
 * clients of their own. Invitations wait in a queue behind one prompt, while friends' calls stand
 * side by side. Many tests end with CanInvite, which is false while an inviter's invitation is
 * pending and must turn true once he is released.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Lavo.Game.Tests.Social;

public sealed class InvitationTests : IDisposable
{
    private readonly HeadlessGame _game = new(new HeadlessOptions { Server = settings => settings with { LivelyLobby = false } });
    private readonly OtherPlayer _sultan;
    private readonly OtherPlayer _second;

    public InvitationTests()
    {
        _game.LogInAsMember();
        _game.EnterSalon();
        (_sultan, _second) = (_game.BringToSalon("vip"), _game.BringToSalon("2"));
    }

    private IRoomService Rooms => _game.Service<IRoomService>();

    /// <summary>
    /// Counts the replies that the player's client has sent since the game began, so releasing an
    /// inviter silently adds nothing.
    /// </summary>
    private int Answers => _game.SentMessages.Count(message => message.Action == ActionId.InvitationReply);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_list_offers_only_free_and_willing_players_and_invites_each_once()
    {
        // Account "2" now sits at a table and "kampanya" refuses invitations, and both become
        // friends, so Sultan is the one left on the first tab.
        _second.OpenTable();
        _game.BringToSalon("kampanya").Send("$SUS", new DataObject { ["invitation"] = 0 });
        _game.Server.Control.Befriend("oyuncu", "kampanya");
        _game.Server.Control.Befriend("oyuncu", "2");
        var list = _game.OpenInviteList();

        var stranger = Assert.Single(_game.All<InviteUserItemView>());
        Assert.Equal("Sultan", stranger.UsernameText.Text);
        _game.Click(stranger.InviteButton);
        Assert.False(stranger.InviteButton.Interactable);
        // A stranger gets an invitation event that carries the table's name; a friend is called
        // with an $SM message that has it under "rn".
        Assert.Equal(Rooms.CurrentGame!.Name, _sultan.Await<InvitationEvent>().Invitation.Parameters.GetString("roomName"));

        _game.Click(list.FriendsButton);
        // The friends' tab offers account "2" although he sits at a table, but leaves out the
        // friend who refuses invitations.
        _game.Click(Assert.Single(_game.All<InviteUserItemView>()).InviteButton);
        Assert.Equal(Rooms.CurrentGame.Name, _second.AwaitReply("$SM").GetString("rn"));
    }

    [Fact]
    public void Accepting_seats_the_player_and_releases_those_who_got_no_answer()
    {
        var table = _sultan.OpenTable();
        _game.GetInvitedBy(_sultan, table);
        // The second invitation waits behind Sultan's prompt, so "Kabul" answers Sultan.
        _game.GetInvitedBy(_second, _second.OpenTable());
        Assert.False(Rooms.CanInvite(_second.Me));

        _game.Click("Kabul");
        _game.WaitFor<IngameView>();

        Assert.Equal(table.Name, Rooms.CurrentGame?.Name);
        // One reply for two invitations: the second inviter is released without being sent an
        // answer.
        Assert.Equal(1, Answers);
        Assert.True(Rooms.CanInvite(_sultan.Me) && Rooms.CanInvite(_second.Me));
    }

    [Fact]
    public void A_declined_inviter_stays_ignored_and_one_who_timed_out_may_try_again()
    {
        var (first, other) = (_sultan.OpenTable(), _second.OpenTable());
        _game.GetInvitedBy(_sultan, first);
        // A repeat from the same inviter must not queue twice, or Sultan's name would come up
        // again after the refusal.
        _game.GetInvitedBy(_sultan, first);
        _game.GetInvitedBy(_second, other);
        var prompt = _game.WaitFor<InviteRequestView>();
        // Waits until the first timer has nearly run out, so that a second prompt which inherited
        // it would vanish almost at once.
        _game.Until(() => prompt.Timer.TimerBarMask.Width < 8);

        _game.Click(prompt.DeclineButton);
        // A double click must not spill over onto the next invitation: one reply is counted, and
        // the prompt now shows Deneme, who is account "2".
        _game.Click(prompt.DeclineButton);
        _game.Run(1);
        Assert.Equal((1, "Deneme"), (Answers, prompt.UsernameText.Text));

        _game.WaitUntilGone<InviteRequestView>(seconds: 11);
        // Running out of time also sends a refusal, yet unlike a click it does not make the player
        // ignore this inviter.
        Assert.Equal((int)InvitationReply.Refuse, _second.Await<InvitationReplyEvent>().Reply);
        _game.GetInvitedBy(_sultan, first);
        Assert.False(_game.Shows<InviteRequestView>());
        _game.GetInvitedBy(_second, other);
        Assert.True(_game.Shows<InviteRequestView>());
    }

    [Fact]
    public void An_invitation_whose_table_has_closed_is_skipped_and_its_inviter_released()
    {
        _game.GetInvitedBy(_sultan, _sultan.OpenTable());
        var closing = _second.OpenTable();
        _game.GetInvitedBy(_second, closing);
        // The table closes when its owner leaves it, while his invitation is still waiting in the
        // queue.
        _second.Client.Send(new LeaveRoomRequest(closing));

        _game.Click("Ret");
        // One second is far less than a prompt's own time, so the second invitation was skipped
        // and did not merely run out.
        _game.WaitUntilGone<InviteRequestView>(seconds: 1);

        Assert.True(Rooms.CanInvite(_second.Me));
    }

    [Fact]
    public void A_player_who_sits_at_a_table_is_not_asked()
    {
        var table = _sultan.OpenTable();
        // Closing the list leaves the player at the table he opened it from.
        _game.Click(_game.OpenInviteList().CloseButton);

        _game.GetInvitedBy(_sultan, table);

        Assert.False(_game.Shows<InviteRequestView>());
        Assert.True(Rooms.CanInvite(_sultan.Me));
    }

    [Fact]
    public void Leaving_the_salon_releases_the_inviter_whose_prompt_was_open()
    {
        _game.GetInvitedBy(_sultan, _sultan.OpenTable());

        _game.Click(_game.WaitFor<RoomView>().BackButton);
        // Three seconds are too few for the timer to run out, so it is leaving that closes the
        // prompt.
        _game.WaitUntilGone<InviteRequestView>(seconds: 3);

        Assert.Equal(0, Answers);
        Assert.True(Rooms.CanInvite(_sultan.Me));
    }

    [Fact]
    public void Each_friend_s_call_has_its_own_place_and_timer_and_accepting_follows_him_without_VIP()
    {
        _game.Server.Control.Befriend("oyuncu", "vip");
        _game.Server.Control.Befriend("oyuncu", "2");
        _sultan.OpenTable();
        var table = _second.OpenTable();
        _game.GetCalledByFriend(_sultan);
        // The calls are ten seconds apart, so separate timers must end them at different times.
        _game.Run(10);
        _game.GetCalledByFriend(_second);
        var prompts = _game.All<InviteMyFriendRequestView>();
        Assert.False(prompts[0].Card.WorldRect.Overlaps(prompts[1].Card.WorldRect));

        // The first call ends within 16 seconds of its arrival; the second is then about six
        // seconds old and must still be there to accept.
        _game.Until(() => prompts[0].IsDestroyed, seconds: 6);
        _game.Click(prompts[1].AcceptButton);
        _game.WaitFor<IngameView>();

        Assert.Equal(table.Name, Rooms.CurrentGame?.Name);
    }

    [Fact]
    public void A_friend_s_call_takes_the_player_from_his_own_table_to_another_salon()
    {
        // He enters a salon that the player is not in, so accepting has to change both salon and
        // table.
        var friend = new OtherPlayer(_game, "kampanya");
        friend.EnterSalon("seriSalon");
        var table = friend.OpenTable();
        _game.Server.Control.Befriend("oyuncu", "kampanya");
        _game.Click(_game.OpenInviteList().CloseButton);

        _game.GetCalledByFriend(friend);
        _game.Click("Kabul");
        // The player's own table already shows an IngameView, so the arrival is recognised by the
        // room's name.
        _game.Until(() => Rooms.CurrentGame?.Name == table.Name);
        _game.Run(1);

        // A single view proves that the old table's screen went away with the change.
        Assert.Single(_game.All<IngameView>());
        Assert.False(_game.Shows<LoadingView>() || _game.Shows<AlertView>());
    }
}
