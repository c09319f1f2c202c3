/*
 * Checks the model of a running table: which seat is drawn where, whose turn it is, and the last
 * pot worth remembering. Seats count from 1, and a position is relative to the own seat. Some
 * tests join rooms through the fixture because the model takes the number of seats, the owner and
 * the pot from room variables; others set the model directly and listen to its signal.
 */
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals.API;
using static Assets.Game.Scripts.IngameService.Models.IngamePlayerPosition;
using static Lavo.Game.Tests.Connection.Records;

namespace Lavo.Game.Tests.Connection;

public sealed class IngameModelTests : IDisposable
{
    private readonly ServicesFixture _game = new();

    private IIngameModel Model => _game.Get<IIngameModel>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Positions are listed for seats 1 upward. With own seat 2 of 4, seat 2 is Bottom, 3 Right, 4
    /// Top and 1 Left, and the partner is 4. Own seat 0 is a spectator, so the owner's seat 3 from
    /// "rosi" takes the bottom.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 4, new[] { Left, Bottom, Right, Top })]
    [InlineData(4, 4, 2, new[] { Right, Top, Left, Bottom })]
    [InlineData(4, 0, 1, new[] { Top, Left, Bottom, Right })]
    [InlineData(2, 2, 1, new[] { Top, Bottom })]
    public void Seats_lie_around_the_own_seat_or_for_a_spectator_the_owners(
        short seats, int own, int partner, IngamePlayerPosition[] positions)
    {
        _game.Join(Table(seats, new Variable("rosi", 3)));
        Model.Slot = own;

        // The range runs one slot past each end, where the answer has to be None.
        Assert.Equal([None, .. positions, None], Enumerable.Range(0, seats + 2).Select(slot => Model.GetPosition(slot)));
        Assert.Equal(Enumerable.Range(1, seats), positions.Select(position => Model.GetSlot(position)));
        Assert.Equal(partner, Model.PartnerSlot);
        // One step back from seat 1 wraps round to the last seat.
        Assert.Equal(seats, Model.CalculateSlot(-1, currentSlot: 1));
    }

    [Fact]
    public void An_own_seat_outside_the_tables_seats_is_still_at_the_bottom()
    {
        _game.Join(Table(2));
        Model.Slot = 3;

        Assert.Equal([None, None, Top, Bottom, None], Enumerable.Range(0, 5).Select(slot => Model.GetPosition(slot)));
    }

    [Fact]
    public void Only_a_real_change_of_the_active_seat_is_announced()
    {
        var announced = new List<(int, IngamePlayerPosition, int Previous)>();
        Model.Slot = 1;
        // PreviousSlot is read inside the listener, so the model has to update it before it
        // dispatches the signal.
        _game.Get<IngameActiveSlotChangedSignal>().AddListener((slot, at, _) => announced.Add((slot, at, Model.PreviousSlot)));

        // A seat out of range counts as -1, which is already the value, so nothing is announced;
        // -5 later is a real change from 4. PreviousSlot skips the gap: seat 2 still reports 4.
        // Reset is silent but forgets both, so seat 2 is announced again after -1.
        Model.ActiveSlot = 7;
        Model.ActiveSlot = 4;
        Model.ActiveSlot = -5;
        Model.ActivePosition = Right;
        Model.Reset();
        Model.ActiveSlot = 2;

        Assert.Equal([(4, Left, -1), (-1, None, 4), (2, Right, 4), (2, Right, -1)], announced);
    }

    [Fact]
    public void A_new_table_waits_for_no_celebration_of_the_last()
    {
        Model.WaitForPotAnimation = true;

        Model.Reset();

        Assert.False(Model.WaitForPotAnimation);
    }

    [Fact]
    public void The_pot_is_remembered_as_it_was_before_it_broke()
    {
        _game.Join(Salon("gold"));
        _game.Join(Table(4, new Variable("CKP", 100)));
        Assert.Equal(100, Model.LastCanak);

        // The salon has a "CKP" of its own, which must not count. The table's 0 means that the pot
        // broke, so 900 stays, and a change of another variable leaves it alone.
        SetVariable(Table(), "CKP", 900);
        SetVariable(Salon("gold"), "CKP", 5);
        SetVariable(Table(), "CKP", 0);
        SetVariable(Table(), "rosi", 2);

        Assert.Equal(900, Model.LastCanak);
    }

    private void SetVariable(RoomRecord room, string name, int value) =>
        _game.Receive(ActionId.RoomVariables, new() { ["r"] = room.Id, ["vl"] = Variable.WriteRoomList([new(name, value)]) });
}
