/*
 * Checks the short-lived messages around a table: the notice banner, the card of a newcomer and
 * the sign of a new level. Each test triggers one at a FrameFixture table and then samples the
 * screen shortly before and after the moment at which it should vanish.
 */
using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.Views.IngameViews;

namespace Lavo.Game.Tests.Lobby;

public sealed class NoticeTests
{
    [Fact]
    public void A_notice_stays_for_as_long_as_its_text_needs_and_a_new_one_starts_over()
    {
        using var frame = new FrameFixture();
        // The text has 24 characters and is filled up with dots to 40; the tags count as ordinary
        // characters and must be shown as such.
        var (game, text) = (frame.Game, "<b>Ali</b> elini açıyor.".PadRight(40, '.'));
        var banner = game.WaitFor<GameAlertView>();

        game.Service<GameAlertSignal>().Dispatch("Hiç periniz yok.");
        game.Run(0.7);
        game.Service<GameAlertSignal>().Dispatch(text);
        // The second notice came 0.7 s after the first. It must still be fully visible 1.95 s
        // after its own start and gone at 2.25 s, so its time runs from its own arrival.
        game.Run(1.95);
        Assert.Equal((text, 1), (banner.Text.PlainText, banner.Alpha));

        game.Run(0.3);
        Assert.Equal(0, banner.Alpha);
    }

    [Fact]
    public void The_notice_keeps_clear_of_the_open_chat_panel_and_widens_again_when_it_closes()
    {
        using var frame = new FrameFixture();
        var (game, banner) = (frame.Game, frame.View.Notice);
        var width = banner.Width;
        game.OpenTableChat();
        game.Service<GameAlertSignal>().Dispatch("Pınar59 elini açıyor.");
        game.Run(1);

        Assert.True(banner.WorldRect.Max.X < frame.View.ChatPanel.WorldRect.Min.X);
        Assert.False(banner.Text.IsTruncated);

        game.Click(frame.View.Overlay);
        game.Run(1);
        Assert.Equal(width, banner.Width);
    }

    [Fact]
    public void Who_comes_to_the_table_gets_a_card_for_five_seconds_that_opens_his_profile()
    {
        using var frame = new FrameFixture(settings: FrameFixture.ForFour);
        var game = frame.Game;
        // This player enters only the salon, so the single card expected below must be Sultan's.
        new OtherPlayer(game).EnterSalon(SalonRoads.Beginners);
        frame.Seat(2);

        game.Click(game.WaitFor<NotificationUserItemView>().Button);
        Assert.Single(frame.View.NotificationContainer.Children);
        Assert.Equal("Sultan", UserHelper.ScreenName(game.WaitFor<ProfileView>().User));

        game.Run(5.3);
        Assert.Empty(frame.View.NotificationContainer.Children);
    }

    [Fact]
    public void A_new_level_springs_up_and_fades_away()
    {
        using var frame = new FrameFixture();

        frame.Push("$LC", new DataObject { ["l"] = 12 }, thenRun: 2.5);
        Assert.Contains("12", HeadlessGame.TextsOf(frame.View.LevelChangedView));
        Assert.Equal(1, frame.View.LevelChangedView.Alpha);

        // The level sign is still opaque after 2.5 s and has to be gone after 3.6 s.
        frame.Game.Run(1.1);
        Assert.False(frame.View.LevelChangedView.Active);
    }
}
