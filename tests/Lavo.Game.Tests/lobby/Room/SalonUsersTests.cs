/*
 * Checks the salon's user list: its sort order, who appears in it, how a row follows its user, and
 * when pictures load. The sorting test calls InListOrder on plain User objects. The others let
 * visitors arrive through SalonFixture, change them on the server side and read the rows after
 * running the game for a moment.
 */
using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.Views.RoomViews;

namespace Lavo.Game.Tests.Lobby;

public sealed class SalonUsersTests
{
    /// <summary>
    /// Privilege 3 leads, then 9, 8, 5 and 4 follow in falling order. Privileges 2, 0 and 1 count
    /// as one rank, sorted by name alone. Turkish order puts "can" before "Çetin" and "ışıl" before
    /// "İpek".
    /// </summary>
    [Fact]
    public void Moderators_come_first_by_rank_and_each_rank_is_in_Turkish_order()
    {
        (int Privilege, string Name)[] expected =
            [(3, "z"), (9, "y"), (8, "x"), (5, "can"), (5, "Çetin"), (4, "a"), (2, "Işık"), (0, "ışıl"), (1, "İpek")];
        // The input is reversed so that a sort which leaves its input alone cannot pass.
        var users = expected.Reverse()
            .Select(each => new User(0, each.Name) { PrivilegeId = each.Privilege, Variables = { ["screenName"] = each.Name } });

        Assert.Equal(expected.Select(each => each.Name), users.InListOrder().Select(user => user.Name));
    }

    [Fact]
    public void The_list_follows_who_comes_and_goes_and_leaves_out_those_who_hide()
    {
        using var salon = new SalonFixture();
        var (vip, _) = salon.Arrive("vip");
        salon.Arrive("root", hidden: true);
        salon.Arrive("2");
        salon.Arrive("operator");
        // The hidden root is missing, the operator leads, and the rest follow by name.
        Assert.Equal(["Operatör", "Deneme", "Oyuncu", "Sultan"], Names());

        vip.Client.Disconnect();
        salon.Game.Run(0.1);
        Assert.Equal(["Operatör", "Deneme", "Oyuncu"], Names());

        salon.Game.Click(salon.Game.UserRow("Deneme").Button);
        salon.Game.WaitFor<ProfileView>();

        IEnumerable<string> Names() => salon.Game.All<RoomUserListItemView>().Select(row => row.UsernameText.Text);
    }

    [Fact]
    public void A_row_follows_its_users_variables_and_keeps_his_picture()
    {
        using var salon = new SalonFixture();
        var game = salon.Game;
        salon.OpenTable();
        var (vip, _) = salon.Arrive("vip");
        var row = game.UserRow("Sultan");
        // Waits until the loaded picture has replaced the avatar, since the last check compares
        // against this very sprite.
        game.Until(() => row.ProfilePictureRawImage.Sprite != "Avatar-Female".ToSprite());
        var picture = row.ProfilePictureRawImage.Sprite;
        Assert.Equal(("Vip-Female".ToSprite(), false), (row.Icon.Sprite, row.GameContainer.Active));

        vip.Watch(SalonFixture.Name + 1);
        game.Server.Control.SetPrivilege("vip", 5);
        game.Server.Control.SetChips("vip", 1_234_567);
        game.Run(0.1);

        // The texts are name, chips with Turkish separators, and the number of the table being
        // watched.
        Assert.Equal(["Sultan", "1.234.567", "1"], HeadlessGame.TextsOf(row));
        Assert.Equal(row.UserVipFemale, row.Background.Style);
        // Same compares references, so a row that reloads its picture on each change would fail.
        Assert.Same(picture, row.ProfilePictureRawImage.Sprite);
    }

    [Fact]
    public void In_a_crowded_salon_the_rows_that_are_scrolled_to_get_their_pictures_at_once()
    {
        using var salon = new SalonFixture(beforeLogin: game => game.Server.Control.Populate(SalonFixture.Name, 1000));
        var game = salon.Game;
        game.Run(2);
        var rows = game.All<RoomUserListItemView>();
        // The last user with a photo is far down the list, so his picture shows that scrolling
        // triggers the load.
        var last = rows.FindLast(row => UserHelper.Photo(row.User) is { Length: > 0 })!;

        game.WaitFor<RoomUserListView>().Scroller.ScrollToEnd();
        game.Until(() => IsLoaded(last), seconds: 2);

        // The upper bound proves that rows which were merely passed over did not load theirs.
        Assert.InRange(rows.Count(IsLoaded), 1, 25);

        static bool IsLoaded(RoomUserListItemView row) =>
            row.ProfilePictureRawImage.Sprite!.Name.StartsWith("http", StringComparison.Ordinal);
    }
}
