using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.Managers;

namespace Lavo.Game.Tests.Lobby;

public sealed class SeatTests
{
    /// <summary>
    /// A bubble holds up to 25 characters, so 60 become 25, 25 and 10. In the second case the emoji
    /// takes two UTF-16 units, the 25th and 26th; cutting between them would break it, so the first
    /// piece ends at 24. The third case has 21 characters and keeps its tags as plain text.
    /// </summary>
    [Theory]
    [InlineData(
        "123456789012345678901234512345678901234567890123451234567890",
        "1234567890123456789012345|1234567890123456789012345|1234567890")]
    [InlineData("123456789012345678901234😀!", "123456789012345678901234|😀!")]
    [InlineData("<size=90><b>selam</b>", "<size=90><b>selam</b>")]
    public void A_message_is_shown_as_typed_in_bubbles_of_five_seconds(string message, string pieces)
    {
        using var frame = new FrameFixture(settings: FrameFixture.ForFour);
        var seat = frame.View.PlayerRight;

        frame.Seat(2).Say(message);

        foreach (var piece in pieces.Split('|'))
        {
            // Each round takes 4.8 + 0.25 = 5.05 s. The pieces are thus read at 4.8, 9.85 and 14.9
            // s, each just before its five seconds end, and after the last round every bubble must
            // be gone.
            frame.Game.Run(4.8);
            Assert.Equal([piece], HeadlessGame.TextsOf(seat.ChatBubbleContainer));
            frame.Game.Run(0.25);
        }

        Assert.DoesNotContain(frame.View.Seats, seat => seat.ChatBubbleContainer.Active);
    }

    [Fact]
    public void What_a_player_says_in_the_salon_makes_no_bubble()
    {
        using var frame = new FrameFixture(settings: FrameFixture.ForFour);
        var sultan = frame.Seat(2).Player;

        // The same seated player speaks, only in another room, so the room alone must decide
        // whether a bubble appears.
        sultan.Say(sultan.Client.GetRoomByName(SalonRoads.Beginners)!, "selam");
        frame.Game.Run(1);

        Assert.False(frame.View.PlayerRight.ChatBubbleContainer.Active);
    }

    [Fact]
    public void Ready_marks_add_up_and_go_when_someone_leaves()
    {
        using var frame = new FrameFixture(settings: FrameFixture.ForFour);
        var (second, third) = (frame.Seat(2), frame.Seat(3, "oyuncu"));

        second.Send("$SG", new DataObject { ["slotId"] = 2 });
        third.Send("$SG", new DataObject { ["slotId"] = 3 });
        frame.Game.Run(1);
        Assert.Equal([false, true, true, false], frame.View.Seats.Select(seat => seat.PlayerReady.Active));

        third.Leave();
        frame.Game.Run(1);
        // Only the third player left, yet the mark of the second must go as well.
        Assert.DoesNotContain(frame.View.Seats, seat => seat.PlayerReady.Active);
        Assert.Equal(["Davet Et"], HeadlessGame.TextsOf(frame.View.PlayerTop));
    }

    [Fact]
    public void A_seat_shows_the_chips_that_its_player_gets_between_hands()
    {
        using var frame = new FrameFixture(settings: FrameFixture.ForFour);
        frame.Seat(2);

        frame.Game.Server.Control.SetChips("vip", 1_250_000);
        frame.Game.Server.Control.SetChips(frame.Me.Name, 42_000);
        frame.Game.Run(0.1);

        Assert.Equal(("1.25M", "42.0K"), (frame.View.PlayerRight.ChipsText.Text, frame.View.PlayerBottom.ChipsText.Text));
    }

    [Fact]
    public void A_tap_opens_a_players_card_and_one_on_his_gift_opens_it_at_the_gifts()
    {
        using var frame = new FrameFixture(settings: FrameFixture.ForFour);
        frame.Seat(2);
        var seat = frame.View.PlayerRight;

        foreach (var (button, isGift) in new[] { (seat.Button, false), (seat.GiftButton, true) })
        {
            frame.Game.Click(button);
            var card = frame.Game.WaitFor<ProfileView>();
            Assert.Equal(("Sultan", isGift), (UserHelper.ScreenName(card.User), card.Gift));
            // Without removing the first card, the next WaitFor could find it again instead of the
            // one opened through the gift.
            card.Destroy();
            frame.Game.Run(1);
        }
    }

    [Fact]
    public void A_gift_flies_from_the_giver_to_the_receiver_and_stays()
    {
        const int Tea = 2;
        using var frame = new FrameFixture(settings: FrameFixture.ForFour);
        var (mine, givers) = (frame.View.PlayerBottom, frame.View.PlayerTop);
        var order = new DataObject { ["u"] = frame.Me.Name, ["p"] = $"{frame.Game.ServerSettings.ApplicationId}.drink1" };

        frame.Seat(3).Send("$SGUTU", order);
        frame.Game.Until(() => mine.StarView.Active);
        // When the star appears the gift button must still lie within the seat opposite, that of
        // the giver; 2.1 s later it has to be back in its own container.
        Assert.True(givers.Contains(mine.GiftButton.WorldPosition));

        frame.Game.Run(2.1);
        Assert.Equal(mine.GiftContainer.WorldPosition, mine.GiftButton.WorldPosition);
        Assert.Same(Images.getGift(Tea), mine.GiftImage.Sprite);
        Assert.False(mine.StarView.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gift_lands_on_its_receivers_whether_they_come_as_a_typed_or_a_generic_array(bool typed)
    {
        const int Tea = 2;
        using var frame = new FrameFixture(settings: FrameFixture.ForFour);
        var mine = frame.View.PlayerBottom;
        // Both forms name seat 1 as the only receiver; they differ in how the array is typed when
        // it becomes a DataValue.
        DataValue receivers = typed ? new[] { 1 } : new DataArray { 1 };

        frame.Push("$SGUTU", new DataObject { ["ss"] = 3, ["rs"] = receivers, ["ii"] = Tea }, thenRun: 2.1);

        Assert.Same(Images.getGift(Tea), mine.GiftImage.Sprite);
    }
}
