using Assets.Game.Scripts.Views.RoomViews;
using Lavo.LocalServer.Tables;

namespace Lavo.Lab;

/// <summary>Finds the way from any screen to a table, stays there for a few hands, and moves on to the next.</summary>
internal sealed class Wayfinder(HeadlessGame game, Finger finger, Random random)
{
    private const int LeastChips = 10_000;

    /// <summary>A table that deals no hand for so long, as one does that waits for people, is left.</summary>
    private const double LongestWaitSeconds = 40;

    private Visit? _visit;
    private Stay? _stay;

    /// <summary>At the last look the player was at a table, with nothing over it.</summary>
    public bool HasFreeView { get; private set; }

    /// <summary>Makes the next gesture on the way; hands the board back when there is nothing to do but play.</summary>
    public Board? Step(Board? board)
    {
        HasFreeView = false;
        if (Showing<IngameView>() is not { } frame)
            GoToTable();
        else if (board is not null)
            StayAt(board, frame);

        return HasFreeView ? board : null;
    }

    private T? Showing<T>()
        where T : Node => game.All<T>().LastOrDefault();

    private void GoToTable()
    {
        if (_stay is not null)
        {
            _visit?.End();
            (_visit, _stay) = (null, null);
        }

        if (Showing<RoomView>() is { } salon)
            ChooseTable(salon);
        else if (Showing<HomeView>() is { } home)
            ChooseSalon(home);
        else if (Showing<LoginView>() is { } login)
            finger.Click(login.GuestLoginButton);
    }

    private void ChooseSalon(HomeView home)
    {
        if (home.LobbyContainer.GetActive() is not { } card)
            return;

        KeepSolvent();
        var isThere = card.VO?.Name == SalonRoads.Beginners;
        finger.Click(isThere ? card.Button : home.Tree().Single(node => node.Name == "ChevronRight"));
    }

    private void ChooseTable(RoomView salon)
    {
        if (salon.Room?.Name != SalonRoads.Beginners)
        {
            finger.Click(salon.BackButton);
            return;
        }

        KeepSolvent();
        if (_visit is not { IsPossible: true })
        {
            _visit?.End();
            _visit = new Visit(game, random);
        }

        if (game.All<RoomListItemView>().Find(row => row.Room?.Id == _visit.Table.Room.Id) is { } row)
            finger.Click(SeatButton(row, _visit.Seat) ?? row.SpectateButton);
    }

    private static Button? SeatButton(RoomListItemView row, int seat) =>
        row.Tree().OfType<RoomSeatView>().FirstOrDefault(place => place.Seat?.Id == seat)?.Button;

    private void KeepSolvent()
    {
        if (game.MyName() is { } name && game.MyAccount().Chips < LeastChips)
            game.Server.Control.SetChips(name, 2 * LeastChips);
    }

    private void StayAt(Board board, IngameView frame)
    {
        var table = board.Table;
        if (_stay?.Table != table)
            _stay = new Stay(table, LastHand: table.HandsFinished + random.Next(1, 6)) { PlayedAt = game.Stage.Time };
        if (table.IsInPlay)
            _stay.PlayedAt = game.Stage.Time;

        var hasHadEnough = table.HandsFinished >= _stay.LastHand && board.IsAtRest;
        var cover = finger.CoverOf(board.View.SetsPanel);
        if (cover is not (null or GameStartingView))
            finger.Dismiss(cover);
        else if (hasHadEnough || game.Stage.Time > _stay.PlayedAt + LongestWaitSeconds)
            finger.Click(frame.Dropdown.Active ? frame.QuitButton : frame.DropdownButton);
        else if (cover is GameStartingView starting)
            AwaitDeal(starting);
        else if (!TakeRobotsSeat(frame, table))
            HasFreeView = true;
    }

    private void AwaitDeal(GameStartingView starting)
    {
        Button[] buttons = [starting.StartWithBotButton, starting.StartNowButton];
        if (random.OneIn(10) && Array.Find(buttons, button => button is { Active: true, Interactable: true }) is { } start)
            finger.Click(start);
    }

    /// <summary>Now and then a spectator sits down in the middle of a hand.</summary>
    private bool TakeRobotsSeat(IngameView frame, Table table)
    {
        if (game.MySeat() is not null || !random.OneIn(400) || !table.Seating.OpenSeats.Any())
            return false;

        var slot = table.Seating.OpenSeats.First();
        finger.Click(frame.Seats.First(seat => seat.Active && seat.Slot == slot).Button);
        return true;
    }

    private sealed record Stay(Table Table, int LastHand)
    {
        public double PlayedAt { get; set; }
    }
}
