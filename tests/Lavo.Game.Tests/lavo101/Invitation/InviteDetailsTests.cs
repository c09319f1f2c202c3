/*
 * Checks that the signal for invite details fills a container given by its sender with the rules
 * of a table. The table has to be created first, because CurrentGame is passed along, and a frame
 * must run before the texts are read.
 */
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Game.Tests.Lobby;

namespace Lavo.Game.Tests.Lavo101;

public sealed class InviteDetailsTests
{
    [Fact]
    public void The_details_of_a_table_are_put_into_the_shells_container()
    {
        using var salon = new SalonFixture();
        salon.Game.CreateOwnTable();
        var container = salon.Game.Bootstrap.Add(new Node());

        salon.Game.Service<PutInviteRequestDetailsSignal>().Dispatch(container, salon.Game.Service<IRoomService>().CurrentGame!);
        salon.Game.Frame();

        Assert.Equal(["M.Puanı", "100", "Oyun Türü", "Tekli", "Süre/sn", "30"], HeadlessGame.TextsOf(container));
    }
}
