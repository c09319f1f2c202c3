/*
 * Checks that the waiting view's first and third blips swap between bright and dim, and that no
 * tween is left running once a game with a bot has replaced the view.
 */
using Assets.Lavo101.Scripts.Views;
using Lavo.Game.Tests.Lobby;

namespace Lavo.Game.Tests.Lavo101;

public sealed class WaitingViewTests
{
    [Fact]
    public void The_dots_blink_in_turn_until_the_game_begins_and_then_rest()
    {
        using var salon = new SalonFixture();
        var game = salon.Game;
        game.CreateOwnTable();
        var waiting = game.WaitFor<WaitingView>();

        game.Until(() => waiting.Blips[0].Alpha > 0.99f && waiting.Blips[2].Alpha < 0.21f);
        game.Until(() => waiting.Blips[0].Alpha < 0.21f && waiting.Blips[2].Alpha > 0.99f);

        game.Click(game.WaitFor<GameStartingView>().StartWithBotButton);
        game.WaitUntilGone<WaitingView>();
        // The view is already gone here, so a tween still running would have outlived it.
        Assert.False(waiting.IsTweening());
    }
}
