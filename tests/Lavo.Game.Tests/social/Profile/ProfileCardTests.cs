/*
 * Drives the profile card through a headless game and its server, checking which figures it shows,
 * which actions it offers and what those actions change. xUnit builds the class anew for each
 * test, so each has its own game and Dispose ends it. The tests about another player mostly start
 * in OpenCardOf, which places him in a salon and opens his card for a viewer; Confirm then presses
 * a button, agrees and waits for the new label. Results are read from the card's labels, from the
 * sent messages or from the server's accounts.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Managers;

namespace Lavo.Game.Tests.Social;

public sealed class ProfileCardTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_own_card_shows_the_record_and_the_end_of_the_membership_but_no_actions()
    {
        // The record is filled in before the login, so the card opened later already has it. 10
        // wins in 30 games are 33.3 percent, which the card rounds up to %34, and 48,500 is
        // shortened to 48.5K.
        var record = _game.Server.Control.Account("vip").Record;
        (record.Played, record.Won, record.PotsBroken, record.BiggestPot) = (30, 10, 2, 48_500);
        _game.LogInAsMember("vip");

        var card = _game.OpenOwnCard();

        Assert.Equal(
            ["Sultan", "8.00M", "5.0K", "10", "30", "%34", "2", "48.5K", "Türkiye"],
            new[]
            {
                card.UsernameText, card.ChipsText, card.GemsText, card.WinCountText, card.TotalGameCountText,
                card.SuccessAvarageText, card.PotCountText, card.BiggestPotText, card.CountryText,
            }.Select(label => label.Text));
        Assert.Contains("VİP Üyelik Bitiş Tarihi: \n01.06.2027 12:00", _game.Texts);
        Assert.Contains("VİP ÜYE", _game.Texts);
        Assert.DoesNotContain("Engelle", _game.Texts);
    }

    [Fact]
    public void Only_a_VIP_member_enlarges_the_picture_or_sees_the_lookers()
    {
        _game.Server.Control.Account("oyuncu").Lookers.Add(_game.Server.Control.Account("root"));
        _game.LogInAsMember();
        var card = _game.OpenOwnCard();

        _game.Click(card.ProfilePictureButton);
        Assert.Contains("VIP Üyelik gerekli", _game.Texts);
        Assert.False(card.ProfilePictureButton.Interactable || card.ProfilePictureBig.Active);
        // The refusal is a passing notice: it must be gone after 1.6 seconds, without a click.
        _game.Run(1.6);
        Assert.DoesNotContain("VIP Üyelik gerekli", _game.Texts);

        _game.Click(card.WhoLookButton);
        _game.Click("SATIN AL");
        _game.WaitFor<PurchaseView>();
        // The lookers are refused in the client: the store opens and no $WLMP request leaves for
        // the server.
        Assert.Empty(_game.Sent("$WLMP"));
        _game.Service<IViewManagerService>().Destroy<PurchaseView>();

        // The membership arrives while the card is open. Half a second lets the change reach the
        // client, and the same card must then enlarge the picture without being opened again.
        _game.Server.Control.GrantVip("oyuncu");
        _game.Run(0.5);
        _game.Click(card.ProfilePictureButton);
        Assert.True(card.ProfilePictureBig.Active);
        _game.Click(card.ProfilePictureOverlay);
        Assert.False(card.ProfilePictureBig.Active);
    }

    [Fact]
    public void The_card_follows_its_own_player_and_no_other()
    {
        var (card, _) = OpenCardOf("vip");
        // Opening the card sends messages of its own, so the list is emptied to leave only what
        // the next change causes.
        _game.SentMessages.Clear();

        // The viewer is "oyuncu" himself, so this changes his own chips, and the card of "vip"
        // must not ask for a profile with $GUI.
        _game.Server.Control.SetChips("oyuncu", 1_234);
        _game.Run(0.5);
        Assert.Empty(_game.Sent("$GUI"));

        _game.Server.Control.SetChips("vip", 4_321);
        _game.Until(() => card.ChipsText.Text == "4.3K");
        Assert.True(card.ChatButton.Interactable);
    }

    [Fact]
    public void Blocking_asks_first_and_shows_a_name_as_it_is_written()
    {
        // The name holds a markup tag and is set before the player arrives. PlainText must still
        // contain the whole tag, which shows that it was taken as text and not as formatting.
        _game.Server.Control.Account("vip").ScreenName = "<size=90>Su";
        var (card, _) = OpenCardOf("vip");

        _game.Click("Engelle");
        _game.WaitFor<AlertView>();
        Assert.Contains("<size=90>Su isimli kişiyi engellemek istediğinize emin misiniz?", _game.Texts);
        Assert.Equal("<size=90>Su", card.UsernameText.PlainText);
        _game.Click("HAYIR");
        _game.WaitUntilGone<AlertView>();
        Assert.Empty(_game.Sent("$BU"));

        // The label turns to its opposite once the change is through, so waiting for it comes
        // before looking at the server's list.
        Confirm("Engelle", until: "Engeli Aç");
        Assert.Single(_game.MyAccount().Blocked);
        Confirm("Engeli Aç", until: "Engelle");
        Assert.Empty(_game.MyAccount().Blocked);
    }

    [Fact]
    public void A_friend_is_made_and_dropped_from_his_card()
    {
        var (card, other) = OpenCardOf("vip");
        var friend = _game.Server.Control.Account("vip");

        _game.Click("Arkadaş Ekle");
        _game.Click("EVET");
        // The other player's client must have received the request before it can accept it; only
        // then does the viewer's button change.
        other.AwaitReply("$FR");
        other.Send("$FR", new() { ["receiverId"] = _game.MyAccount().Name, ["status"] = "response", ["type"] = "add" });
        _game.Until(() => card.AddFriendButtonText.Text == "Arkadaşı Sil");
        Assert.Contains(friend, _game.MyAccount().Friends);

        Confirm("Arkadaşı Sil", until: "Arkadaş Ekle");
        Assert.DoesNotContain(friend, _game.MyAccount().Friends);
    }

    [Fact]
    public void The_card_leads_to_the_store_and_to_a_chat_for_its_player()
    {
        var (card, other) = OpenCardOf("vip");

        _game.Click(card.SendGiftButton);
        _game.WaitFor<PurchaseView>();
        // The recipient of the gift reaches the store through static members of SOManager, as
        // account name and screen name.
        Assert.Equal((other.Me.Name, "Sultan"), (SOManager.purchaseUserId, SOManager.purchaseUserScreenName));
        _game.Service<IViewManagerService>().Destroy<PurchaseView>();

        _game.Click(card.ChatButton);
        _game.Run(1);
        Assert.True(card.IsDestroyed);
        Assert.Equal("Sultan", _game.WaitFor<PrivateChatView>().UsernameText.Text);
    }

    /// <summary>
    /// The rows give the viewer first, while OpenCardOf takes the shown player first. An operator
    /// may manage "vip" but not "root", and "root" may manage an operator.
    /// </summary>
    [Theory]
    [InlineData("oyuncu", "vip", false)]
    [InlineData("operator", "vip", true)]
    [InlineData("operator", "root", false)]
    [InlineData("root", "operator", true)]
    public void Only_staff_of_a_higher_rank_may_manage_a_player(string viewer, string shown, bool mayManage) =>
        Assert.Equal(mayManage, OpenCardOf(shown, viewer).Card.AdminPanelButton.Active);

    [Theory]
    [InlineData("oyuncu", "Sultan")]
    [InlineData("operator", "Gerçek Ad")]
    public void Only_staff_see_the_name_that_the_profile_gives(string viewer, string expected)
    {
        var other = _game.BringToSalon("vip");
        _game.LogInAsMember(viewer);
        _game.EnterSalon();
        // The name changes after both are in the salon, so the salon still knows him as "Sultan"
        // and only the profile fetched for the card has the new name. OpenCardOf of this class
        // leaves no room for that step.
        _game.Server.Control.Account("vip").ScreenName = "Gerçek Ad";

        Assert.Equal(expected, _game.OpenCardOf(other).UsernameText.Text);
    }

    [Fact]
    public void A_card_without_a_player_closes_itself()
    {
        _game.LogInAsGuest();

        // The view is created directly, without being given a player, and has one frame to destroy
        // itself.
        var card = _game.Service<IViewManagerService>().Create<ProfileView>()!;
        _game.Frame();

        Assert.True(card.IsDestroyed);
    }

    private (ProfileView Card, OtherPlayer Player) OpenCardOf(string shown, string viewer = "oyuncu")
    {
        // The shown player enters first, so that he is already there when the viewer comes in. He
        // is returned too, because some tests let him answer.
        var other = _game.BringToSalon(shown);
        _game.LogInAsMember(viewer);
        _game.EnterSalon();
        return (_game.OpenCardOf(other), other);
    }

    private void Confirm(string button, string until)
    {
        _game.Click(button);
        _game.Click("EVET");
        _game.Until(() => _game.Texts.Contains(until));
    }
}
