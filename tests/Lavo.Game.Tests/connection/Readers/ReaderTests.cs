/*
 * Checks the helpers that read rooms and users out of loosely typed variables, and the privilege
 * rules built on them. No session is needed: rooms and users are made directly from the record
 * builders and handed to static readers or small wrapper objects. Most cases concern missing or
 * odd data, where a reader must return a fixed value instead of failing.
 */
using Assets.Game.Scripts.Helpers;
using static Lavo.Game.Tests.Connection.Records;

namespace Lavo.Game.Tests.Connection;

public sealed class ReaderTests
{
    /// <summary>
    /// Letters are dropped wherever they stand, so "a1B2" gives 12. What remains must be a plain
    /// number that fits: "_3", "-3" and eleven nines all give 0.
    /// </summary>
    [Theory]
    [InlineData("Masa12", 12)]
    [InlineData("a1B2", 12)]
    [InlineData("lobby", 0)]
    [InlineData("masa_3", 0)]
    [InlineData("masa-3", 0)]
    [InlineData("masa99999999999", 0)]
    public void A_table_number_is_its_name_without_the_letters(string name, int number)
    {
        Assert.Equal(number, GameRoomHelper.No(new Room(Table() with { Name = name })));
        Assert.Equal(number, UserHelper.RoomNo(new User(1, "1") { Variables = { ["roomName"] = name } }));
    }

    [Fact]
    public void A_missing_object_reads_as_its_default_and_a_missing_key_as_zero()
    {
        var bare = Stranger();
        var partial = Stranger();
        partial.Variables["settings"] = new DataObject();
        partial.Variables["details"] = new DataObject { ["gift"] = new DataObject { ["t"] = 5 } };

        // The three values have two kinds of fallback. Without the user or the enclosing object
        // each is 1; once the object is there, a missing key counts as 0, so the empty settings
        // give 0 and the gift without its permanent part gives 0 beside the 5 that was set.
        Assert.Equal((1, 1, 1), Read(null));
        Assert.Equal((1, 1, 1), Read(bare));
        Assert.Equal((0, 0, 5), Read(partial));
        Assert.Equal(1, GameRoomHelper.OwnerSlot(new Room(Table())));
        Assert.False(new GameRoomSettingsHelper(new DataObject { ["cb1"] = true }).GeneralChat);

        static (int, int, int) Read(User? user) =>
            (new UserSettingsHelper(user).Visible, UserHelper.PermanantGiftId(user), UserHelper.TemporaryGiftId(user));
    }

    [Fact]
    public void A_changed_setting_lands_in_the_users_own_object()
    {
        var user = Stranger();
        user.Variables["settings"] = new DataObject { ["tableChat"] = 0 };

        // The wrapper is thrown away at once, so the value can only be seen afterwards if the
        // setter wrote into the user's own settings object and not into a copy.
        _ = new UserSettingsHelper(user) { TableChat = 1 };

        Assert.True(UserHelper.TableChat(user));
    }

    [Fact]
    public void Seats_are_read_from_the_slot_variables()
    {
        // Slot 2 has a record without a name and slot 4 has none; both read as empty. The owner
        // variable holds the same record as slot 1.
        var table = new Room(Table(4, Seat(1, "11"), Seat(2, null), Seat(3, "33_R"), new("owner", Seat(1, "11").Value)));

        // Numbers beyond the four seats, here 0 and 5, do not fail but give "11", who is both the
        // owner and the player in slot 1.
        Assert.Equal(
            ["11", "11", null, "33_R", null, "11"],
            Enumerable.Range(0, 6).Select(n => GameRoomHelper.Seat(table, n)?.UserId));
        Assert.Equal(2, GameRoomHelper.TakenSeatCount(table));
        // Slots count from 1, so 0 is free to mean that nobody was found.
        Assert.Equal((3, 0), (GameRoomHelper.SlotOf(table, "33_R"), GameRoomHelper.SlotOf(table, null)));
        // The seat record has no screen name, so the user name is shown in its place.
        Assert.Equal("33_R", UserHelper.ScreenName(GameRoomHelper.Seat(table, 3)!.GetAsUser()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Robot_seats_are_read_from_an_int_array_and_from_a_generic_one(bool typed)
    {
        // The same seat list can arrive in either array type, and a reader that knows only one
        // would miss the robots of the other.
        DataValue robots = typed ? new[] { 2, 4 } : DataArray.Of([2, 4], seat => seat);
        var table = new Room(Table(4, new Variable("rl", robots)));

        Assert.Equal([false, true, false, true], Enumerable.Range(1, 4).Select(seat => GameRoomHelper.IsRobotSeat(table, seat)));
        Assert.False(GameRoomHelper.IsRobotSeat(new Room(Table()), 2));
    }

    /// <summary>
    /// The number is not a ladder: 4 may discipline but not set chips, 3 may do both, 9 alone among
    /// these may add chips, and 10 may do none of it.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(3, true, true, false)]
    [InlineData(4, true, false, false)]
    [InlineData(7, true, true, false)]
    [InlineData(9, true, true, true)]
    [InlineData(10, false, false, false)]
    public void The_privilege_decides_which_actions_are_offered(int privilege, bool disciplines, bool setsChips, bool addsChips)
    {
        var user = Stranger(privilege: privilege);

        Assert.Equal(
            (disciplines, disciplines, disciplines),
            (PrivilegeCapabilities.CanMute(user), PrivilegeCapabilities.CanKick(user), PrivilegeCapabilities.CanBan(user)));
        Assert.Equal((setsChips, addsChips), (PrivilegeCapabilities.CanSetChip(user), PrivilegeCapabilities.CanAddChip(user)));
    }

    /// <summary>
    /// Rank does not follow the number either. 3 stands above 9 although it is smaller, while 5
    /// stands above 4; equals may not act on each other.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(3, 9, true)]
    [InlineData(9, 3, false)]
    [InlineData(5, 5, false)]
    [InlineData(5, 4, true)]
    [InlineData(4, 0, true)]
    public void A_moderator_acts_only_on_those_below_him(int actor, int target, bool allowed) =>
        Assert.Equal(allowed, PrivilegeCapabilities.CanModifyUser(Stranger(privilege: actor), Stranger(privilege: target)));
}
