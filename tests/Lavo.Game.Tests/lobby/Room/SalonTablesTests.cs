/*
 * Drives a headless client through a salon and checks its table list, covering numbering,
 * deletion, seats, spectating, pictures and the ways in and out. Most tests build a SalonFixture,
 * open tables through it and click rows of its Game. They then compare what the views show with
 * the requests that Sent has recorded. The catalogue test needs a faulty line from the start, so
 * it builds its game from BadLine and logs in by itself. Every test owns its game through a using
 * declaration, so no state passes from one to the next.
 */
using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views.RoomViews;
using Lavo.LocalServer.Game;

namespace Lavo.Game.Tests.Lobby;

public sealed class SalonTablesTests
{
    /// <summary>
    /// Needs more than nine tables: a sort by text would put 10 and 11 before 2, and only a sort by
    /// number gives the order that Numbers expects.
    /// </summary>
    [Fact]
    public void Tables_are_listed_by_number_and_root_can_delete_one()
    {
        using var salon = new SalonFixture("root");
        var game = salon.Game;
        // Checked while the salon is still empty, so that the check at the end shows the notice
        // really went away.
        Assert.True(salon.View.NoRoomsNotice.Active);
        for (var i = 0; i < 11; i++)
            salon.OpenTable();

        // Earlier sounds are dropped and the check comes before the confirmation is pressed, so
        // the one "Click" can only belong to the delete button.
        game.SoundsPlayed.Clear();
        game.Click(game.TableRow(2).DeleteButton);
        Assert.Equal(["Click"], game.SoundsPlayed);
        game.Click("EVET");
        game.Run(1);
        Assert.Equal("caylakVorn2", Assert.Single(game.Sent("$RDR")).GetString("roomName"));
        Assert.Equal("1 3 4 5 6 7 8 9 10 11", Numbers());

        // The new table takes the freed number 2, not 12, and its row appears between 1 and 3
        // instead of at the end.
        salon.OpenTable();
        Assert.Equal("1 2 3 4 5 6 7 8 9 10 11", Numbers());
        Assert.False(salon.View.NoRoomsNotice.Active);

        string Numbers() => string.Join(' ', game.All<RoomListItemView>().Select(row => row.NoText.Text));
    }

    [Fact]
    public void Two_face_each_other_and_a_robots_seat_is_taken_like_a_free_one()
    {
        using var salon = new SalonFixture();
        var game = salon.Game;
        salon.OpenTable(rules: new Rules(2));
        // One person and one robot sit at four seats, yet three seats read OTUR below: the robot's
        // seat is offered like the two empty ones.
        salon.OpenTable(residents: 1, robots: 1, new Rules(4, Partners: true));
        var (two, four) = (game.TableRow(1), game.TableRow(2));

        // At a table for two the players sit at top and bottom, so the right and left seats hold
        // no text and come out as "-".
        Assert.Equal("person - OTUR -", Seats(two));
        Assert.Equal("person OTUR OTUR OTUR", Seats(four));
        Assert.Equal(("Tekli", "Eşli", "1.500"), (two.CooperativeText.Text, four.CooperativeText.Text, four.ChipsText.Text));
        Assert.False(four.DeleteButton.Active);

        // The top seat is occupied. Pressing it must send nothing, which the single $JR request
        // below proves: that one asks for slot 2, the right seat.
        game.ClickAt(four.SeatTop.WorldRect.Center);
        game.Click(four.SeatRight.Button);

        var request = Assert.Single(game.Sent("$JR"));
        Assert.Equal(("caylakVorn2", 2), (request.GetString("roomId"), request.GetInt("slotId")));
        game.WaitFor<IngameView>();

        // SingleOrDefault gives "-" for a seat without text and throws if a seat shows more than
        // one.
        static string Seats(RoomListItemView row) => string.Join(
            ' ',
            new[] { row.SeatTop, row.SeatRight, row.SeatBottom, row.SeatLeft }
                .Select(
                    seat => seat.ProfilePicture.ActiveInHierarchy ? "person" : HeadlessGame.TextsOf(seat).SingleOrDefault("-")));
    }

    /// <summary>
    /// The privilege number is not a rising scale: 3 and 5 get the admin button, while 4 may only
    /// watch.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, true)]
    [InlineData(4, true, false)]
    [InlineData(5, true, true)]
    public void Privilege_opens_closed_tables_and_the_admin_button(int privilege, bool watches, bool admin)
    {
        using var salon = new SalonFixture(beforeLogin: game => game.Server.Control.SetPrivilege("oyuncu", privilege));
        // With no spectator places the table is closed to watchers, so only privilege can open it.
        salon.OpenTable(spectators: 0);
        Assert.Equal(admin, salon.View.AdminButton.Active);

        salon.Game.Click(salon.Game.TableRow(1).SpectateButton);

        // The outcomes exclude each other: either a spectator request goes out, or the notice
        // appears and none is sent.
        Assert.Equal(watches, salon.Game.Sent("$JR").Exists(request => request.GetBool("isSpectator")));
        Assert.Equal(!watches, salon.Game.Texts.Contains("Bu masa izleyicilere kapalıdır."));
    }

    [Fact]
    public void A_seat_never_shows_its_previous_occupants_picture()
    {
        using var salon = new SalonFixture();
        var game = salon.Game;
        salon.OpenTable();
        var row = game.TableRow(1);
        var (picture, room) = (row.SeatTop.ProfilePicture, row.Room!);
        // A sprite named after a web address is a loaded picture, not a built-in avatar. Without
        // this wait there might be no earlier picture that could wrongly stay.
        game.Until(() => picture.Sprite!.Name.StartsWith("http", StringComparison.Ordinal));

        Seat("900001", gender: "F");
        Assert.Same("Avatar-Female".ToSprite(), picture.Sprite);

        // Without a gender the seat falls back to the male avatar, which also differs from the
        // female one left by the step before.
        Seat("900002", gender: null);
        Assert.Same("Avatar-Male".ToSprite(), picture.Sprite);

        void Seat(string user, string? gender)
        {
            // Changes the client's own copy of the room and dispatches the update signal by hand,
            // so the server takes no part in the change of occupant.
            room.Variables["slot1"] = new DataObject { ["slotId"] = 1, ["userName"] = user, ["Gender"] = gender };
            game.Service<SmartFoxRoomVariablesUpdateSignal>().Dispatch(room, ["slot1"], new UpdateEvent());

            // Off the screen and back, which is when a stored picture is put up again.
            foreach (var x in new[] { -5000, 0 })
            {
                salon.View.X = x;
                game.Run(2.5);
            }
        }
    }

    [Fact]
    public void Back_from_a_table_the_salon_has_its_user_list_again()
    {
        using var salon = new SalonFixture();
        var game = salon.Game;
        salon.OpenTable();
        game.Click(game.TableRow(1).SpectateButton);
        game.WaitFor<IngameView>();

        // Leaves through the service instead of a button. The row found afterwards must lie inside
        // this salon's own container.
        game.Service<IRoomService>().LeaveGame();
        game.WaitFor<RoomView>();

        Assert.True(game.UserRow("Oyuncu").IsWithin(salon.View.UserListContainer));
    }

    [Fact]
    public void A_salon_missing_from_the_catalogue_is_named_listed_and_left_by_its_own_room()
    {
        // With $GL swallowed the salon has no catalogue entry, so the title has to come from the
        // room name.
        using var game = new BadLine { SwallowsRequests = ["$GL"] }.StartGame();
        game.SubmitMemberLogin("oyuncu", game.ServerSettings.Members.First(member => member.UserName == "oyuncu").Password);
        game.WaitFor<HomeView>();
        game.Server.Control.UseUpWheel("oyuncu");
        game.Server.Control.Populate(SalonRoads.Beginners, users: 0, tables: 1);

        SOManager.Follow(SalonRoads.Beginners, roomName: null);
        var view = game.WaitFor<RoomView>();
        game.WaitFor<RoomListItemView>();
        Assert.Equal(SalonRoads.Beginners, view.TitleText.Text);

        game.Click(view.BackButton);
        game.WaitFor<HomeView>();
        Assert.True(view.IsDestroyed);
        // Closing the view is not enough: the salon's room must be left too, with no joined room
        // but the lobby.
        Assert.All(game.Service<IRoomService>().JoinedRooms, room => Assert.Equal("lobby", room.Name));
    }

    [Fact]
    public void The_back_button_leads_home_and_takes_the_salons_panels_along()
    {
        using var salon = new SalonFixture();
        var game = salon.Game;
        Assert.True(game.Shows<RadioView>());
        // Another visitor comes and goes first, so the user list has just changed when the salon
        // is closed.
        salon.Arrive("vip").Player.Client.Disconnect();
        game.Run(1);

        game.Click(salon.View.BackButton);
        game.WaitFor<HomeView>();

        Assert.True(salon.View.IsDestroyed);
        Assert.False(game.Shows<RadioView>() || game.Shows<RoomUserListView>() || game.Shows<LoadingView>());
    }
}
