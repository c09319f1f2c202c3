/*
 * Checks that a readable table state received while the player sits at no table is dropped instead
 * of being kept for the next one.
 */
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Views;
using Lavo.Game.Tests.Lobby;
using static Lavo.Game.Tests.Lavo101.Notation;
using Board = Assets.Lavo101.Scripts.Views.IngameView;

namespace Lavo.Game.Tests.Lavo101;

public sealed class ReplyChainTests
{
    [Fact]
    public void A_table_state_that_comes_away_from_any_table_is_not_dealt_at_the_next()
    {
        using var salon = new SalonFixture();
        var game = salon.Game;
        game.ReceiveReply("$SS", new DataObject
        {
            ["s"] = Stones("r1 r2 r3").ToData(),
            ["o"] = Stone("k5").ToData(),
            ["p"] = new DataObject(),
            ["rs"] = 40,
        });

        game.CreateOwnTable();
        // Gives a state that was wrongly kept the time to be dealt, so that the inactive tiles
        // mean something.
        game.Run(1);

        Assert.False(game.WaitFor<Board>().Tiles.Active);
        Assert.True(game.Shows<WaitingView>());
    }
}
