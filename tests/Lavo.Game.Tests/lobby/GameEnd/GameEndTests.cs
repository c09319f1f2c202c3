using Assets.Core.ViewManagerService.Services;

namespace Lavo.Game.Tests.Lobby;

public sealed class GameEndTests
{
    [Fact]
    public void A_game_without_a_winner_ends_in_a_dialog_that_readies_the_player_for_the_next()
    {
        using var frame = new FrameFixture(settings: FrameFixture.ForTwo with { RobotsTakeOver = false });
        var game = frame.Game;
        frame.Deal(starter: 1).Leave();

        var dialog = game.WaitFor<GameFinishedView>();
        var result = Assert.Single(HeadlessGame.TextsOf(dialog.Container));
        Assert.StartsWith("Oyunu kazanan olmadı.", result, StringComparison.Ordinal);
        game.SentMessages.Clear();
        game.Click("Tamam");

        Assert.Equal(1, Assert.Single(game.Sent("$SG")).GetInt("slotId"));
        Assert.True(dialog.IsDestroyed);
        frame.Seat(2, "oyuncu");
        Assert.Empty(game.AwaitDeal().Mismatches());
    }

    [Fact]
    public void A_countdown_waits_for_the_celebration_of_a_broken_pot_and_then_takes_the_results_place()
    {
        using var frame = new FrameFixture();
        var (game, views) = (frame.Game, frame.Game.Service<IViewManagerService>());
        frame.Deal(starter: 1);

        frame.Push("$GF", new DataObject { ["r"] = true, ["cid"] = new[] { frame.Me.Name } }, thenRun: 0.5);
        frame.Push("$SGT", new DataObject { ["t"] = 20 });
        Assert.True(game.Shows<PotBrokenView>());
        Assert.False(views.Has<GameStartingView>() || views.Has<GameFinishedView>() || views.Has<SharePotBrokenView>());

        game.WaitUntilGone<PotBrokenView>();
        game.Run(0.5);
        Assert.StartsWith("20 ", game.WaitFor<GameStartingView>().InfoText.Text, StringComparison.Ordinal);
        Assert.False(views.Has<GameFinishedView>());
    }
}
