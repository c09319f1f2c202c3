/*
 * Drives a headless game through the breaking of a pot and watches the celebration, the signal
 * that announces the next game, and the model's flag that makes games wait. Each test starts its
 * own game and logs in before it breaks the pot, then moves game time on with Run and looks at
 * what is left on the stage. Between them the tests let the celebration run out, cut it short,
 * leave the table under it, and take up the offer to share.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Lavo.Game.Tests.Store;

public sealed class PotBrokenTests
{
    [Fact]
    public void The_celebration_hands_the_result_on_and_leaves_announcing_the_next_game_to_its_countdown()
    {
        using var game = new HeadlessGame();
        game.LogInAsGuest();
        var celebration = game.BreakPot();
        var starts = 0;
        // Listening starts after the pot is broken, so starts counts just the announcements made
        // from then on.
        game.Service<GameStartingSignal>().AddListener(() => starts++);

        // Still there after 2.4 seconds and gone within 0.3 more: the celebration lasts between
        // 2.4 and 2.7 seconds of game time.
        game.Run(2.4);
        Assert.Equal((false, 0), (celebration.IsDestroyed, starts));
        game.WaitUntilGone<PotBrokenView>(seconds: 0.3);

        Assert.Equal((0, false), (starts, game.Service<IIngameModel>().WaitForPotAnimation));
        // The results view must hold the very same data object as the celebration, not an equal
        // one.
        Assert.Same(celebration.Data, game.Stage.Root.Find<GameFinishedView>()!.Data);
        Assert.Contains("Canak", game.SoundsPlayed);
        Assert.False(game.Shows<SharePotBrokenView>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_celebration_cut_short_holds_back_no_later_game(bool lineLost)
    {
        using var game = new HeadlessGame();
        game.LogInAsGuest();
        var celebration = game.BreakPot();
        var starts = 0;
        game.Service<GameStartingSignal>().AddListener(() => starts++);

        if (lineLost)
            game.CutConnection();
        else
            game.Service<IViewManagerService>().Destroy(celebration);
        game.Run(0.5);

        Assert.Equal((true, 0, false), (celebration.IsDestroyed, starts, game.Service<IIngameModel>().WaitForPotAnimation));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_table_ends_its_celebration_and_opens_no_dialog_over_the_salon(bool tableRemoved)
    {
        using var game = new HeadlessGame();
        game.LogInAsGuest();
        var celebration = game.BreakPot();
        game.Run(0.5);

        if (tableRemoved)
            game.CurrentTable().Close();
        else
            game.Service<IRoomService>().LeaveGame();
        game.WaitFor<RoomView>();
        Assert.True(celebration.IsDestroyed);
        // Three seconds outlast the whole celebration, so a timer that survived the leaving would
        // have opened its dialog by now.
        game.Run(3);

        // A dialog with winners would be there, if hidden.
        Assert.DoesNotContain(game.Stage.Root.Tree(), node => node is PotBrokenView or GameFinishedView or GameStartingView);
        Assert.False(game.Service<IIngameModel>().WaitForPotAnimation);
    }

    [Fact]
    public void A_facebook_player_shares_the_pot_with_a_button_in_his_language()
    {
        using var game = new HeadlessGame(new HeadlessOptions { InEnglish = true });
        game.LogInWithFacebook();
        game.BreakPot();
        game.Run(3);
        // With zero seconds to wait, the offer has to be up already.
        var offer = game.WaitFor<SharePotBrokenView>(seconds: 0);
        Assert.Equal("Share-En", offer.ShareImage.Sprite!.Name);

        game.Click(offer.ShareButton);

        Assert.True(offer.IsDestroyed);
        Assert.Contains(game.LogLines, line => line.Contains("share http://127.0.0.1/share/fb.php?g=2&t=2&v=1"));
    }
}
