/*
 * Checks the ranking of friends in the leaderboard window, and that a tap beside the window closes
 * it. The first test sets the chips on the server before logging in and reads the rows from the
 * friends' page; the second taps while the window is still moving.
 */
using Assets.Game.Scripts.Views.LeaderboardViews;

namespace Lavo.Game.Tests.Social;

public sealed class LeaderboardTests
{
    [Fact]
    public void Friends_are_ranked_by_their_chips_on_a_page_that_covers_the_top_list()
    {
        using var game = new HeadlessGame();
        // Friends that the account already has would add rows, so the ranking starts from none.
        game.Server.Control.Account("oyuncu").Friends.Clear();
        foreach (var (name, chips) in new[] { ("vip", 500), ("root", 1_200), ("operator", 800) })
        {
            game.Server.Control.SetChips(name, chips);
            game.Server.Control.Befriend("oyuncu", name);
        }

        game.Click(game.LogInAsMember().LeaderboardButton);
        var window = game.WaitFor<LeaderboardView>();
        Assert.Equal(25, window.Top25Scroller.Content.Children.Count);
        game.Reach(window.Top25Scroller);

        game.Click(window.FriendsButton);
        // Reach needs the page to be open to the pointer, so it must now lie over the top list.
        game.Reach(window.FriendsScroller);

        Assert.Equal(
            [(1, "Yönetici", "1.2K"), (2, "Operatör", "800"), (3, "Sultan", "500")],
            window.FriendsScroller.Content.Children.Cast<LeaderboardListItemView>()
                .Select(row => (row.Order, row.NameText.Text, row.PointsText.Text)));
    }

    [Fact]
    public void A_tap_beside_the_window_closes_it_even_while_it_slides_in()
    {
        using var game = new HeadlessGame();
        game.Click(game.LogInAsGuest().LeaderboardButton);

        game.ClickAt(new Vector2(20, 400));

        // The tap starts the closing; the window is still there at first and must be gone within
        // 0.6 seconds.
        Assert.True(game.Shows<LeaderboardView>());
        game.WaitUntilGone<LeaderboardView>(seconds: 0.6);
    }
}
