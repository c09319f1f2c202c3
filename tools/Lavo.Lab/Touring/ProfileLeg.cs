/*
 * Visits the player's own card, a guest's card and another player's card, with the inbox,
 * leaderboard, report form and gifts that hang on them. Each walk starts its own game and stages
 * the data on the local server first, through Control, the account records or the table pace. It
 * then logs in and clicks from view to view. Shoot hands back the view it has pictured, so a click
 * wrapped around it acts only after the picture is saved.
 */
using Assets.Game.Scripts.Views.LeaderboardViews;
using Assets.Game.Scripts.Views.ProfileViews;
using Assets.Game.Scripts.Views.WhoLookViews;
using Lavo.LocalServer.Accounts;
using Lavo.LocalServer.Tables;

namespace Lavo.Lab;

/// <summary>Players' cards and what they lead to, the gifts, the inbox, the leaderboard and the report form.</summary>
internal sealed class ProfileLeg : ITourLeg
{
    /// <summary>Within the first screenful of lookers, and out of it once the list has been scrolled to its end.</summary>
    private const int LookerAway = 3;

    public void Walk(Tour tour)
    {
        WalkHome(tour);
        WalkAsGuest(tour);
        WalkOtherCard(tour);
        WalkGifts(tour);
    }

    private static void WalkHome(Tour tour)
    {
        var game = tour.Start();
        var me = game.Server.Control.Account("vip");
        var residents = game.Server.Zone.Accounts.All.Where(account => account.Kind == AccountKind.Resident).Take(9).ToList();
        // Except leaves out residents who are in the list already, so no looker appears twice.
        me.Lookers.AddRange([.. residents.Except(me.Lookers)]);
        // One looker is not online, and his row is the one that the list's item is pictured by.
        var away = game.Server.Control.Account("oyuncu");
        // Replaces the fourth looker, so the list must hold at least four; the nine residents
        // added above see to that.
        me.Lookers[LookerAway] = away;
        (me.Record.Played, me.Record.Won, me.Record.PotsBroken, me.Record.BiggestPot) = (1284, 517, 9, 485_000);
        // Four friends and four messages give the friends' ranking and the inbox something to
        // show. They are set before the login, like the rest of the account.
        foreach (var resident in residents.Take(4))
        {
            game.Server.Control.Befriend("vip", resident.Name);
            game.Server.Control.Notify("vip", $"{resident.ScreenName} size 1.000 QX gönderdi.");
        }

        var home = game.LogInAsMember("vip");
        game.Click(tour.Shoot<GiftButtonView>().Button);
        game.Click(tour.Shoot<MessageBoxItemView>().DeleteButton);
        game.Click(tour.Shoot<MessageBoxView>().BackButton);

        game.Click(home.LeaderboardButton);
        var ranking = tour.Shoot<LeaderboardView>();
        // Rank 25 may lie below the visible rows, so it is scrolled to before its picture. Single
        // fails the leg if there is no such rank.
        game.Reach(game.All<LeaderboardListItemView>().Single(row => row.Order == 25));
        tour.Shoot<LeaderboardListItemView>();
        game.Click(ranking.FriendsButton);
        game.Click(tour.Shoot<LeaderboardView>("friends").CloseButton);
        game.WaitUntilGone<LeaderboardView>();

        var card = game.OpenOwnCard();
        game.Click(tour.Shoot<ProfileView>("own").LevelButton);
        // The same button leads to the level panel and back, so the card is on its front again for
        // the next click.
        game.Click(tour.Shoot<ProfileView>("level").LevelButton);
        game.Click(card.ProfilePictureButton);
        game.Click(tour.Shoot<ProfileView>("picture").ProfilePictureOverlay);
        game.Click(card.WhoLookButton);
        tour.Shoot<WhoLookView>(settleSeconds: 2);
        var rows = game.All<WhoLookUserListItemView>();
        // Scrolling to the last row takes the absent looker's row out of sight; reaching for it
        // afterwards brings it back in. The row views are fetched once and used throughout the
        // scrolling.
        game.Reach(rows[^1].Button);
        tour.Shoot<WhoLookUserListView>(settleSeconds: 2);
        var row = rows.Single(row => row.User.Name == away.Name);
        game.Reach(row.Button);
        tour.Shoot<WhoLookUserListItemView>(settleSeconds: 0);
        game.OpenCard(rows[^1].Button);
        tour.Shoot<ProfileView>("looker");
    }

    private static void WalkAsGuest(Tour tour)
    {
        var game = tour.Start();
        game.Click(game.LogInAsGuest().LeaderboardButton);
        game.Click(game.WaitFor<LeaderboardView>().FriendsButton);
        game.Click(tour.Shoot<LeaderboardView>("no-friends").CloseButton);
        game.WaitUntilGone<LeaderboardView>();

        game.Click(game.OpenOwnCard().ProfilePictureButton);
        game.Click(tour.Shoot<ProfileView>("guest", settleSeconds: 0.3).BackButton);

        var form = game.OpenReport();
        tour.Shoot<ReportView>("empty");
        game.Fill(form.MailInputField, "deniz@example.com");
        game.Choose(form.TypeDropdown, 2);
        game.Fill(form.TextInputField, "Oyunu çok sevdim. Salonlara yeni masalar ekleyebilir misiniz?");
        // Switched off only for sending: the filled form is still pictured as usual, and the click
        // after it ends in the failure alert.
        game.Server.Web.Support.IsOutOfOrder = true;
        game.Click(tour.Shoot<ReportView>().SendButton);
        tour.Shoot<AlertView>("report-failed");
    }

    private static void WalkOtherCard(Tour tour)
    {
        var game = tour.Start();
        // The other player is in the salon before the operator arrives, so his card can be opened
        // there. The admin button on it needs a moderator's login.
        var other = game.BringToSalon("vip");
        game.LogInAsMember("operator");
        game.EnterSalon();
        game.OpenCardOf(other);
        game.Click(tour.Shoot<ProfileView>().AdminPanelButton);
        tour.Shoot<ProfileAdminPanelView>("on-card");
    }

    private static void WalkGifts(Tour tour)
    {
        var game = tour.Start();
        // With an hour to each robot move, the hand stands still while the gifts are looked
        // through.
        game.Server.Tables.Pace = new TablePace { RobotMove = TimeSpan.FromHours(1) };
        game.LogInAsMember("vip");
        // Three residents and the player in seat 4 fill the table.
        game.JoinTable(game.OpenTable(new TableSettings { Stake = 500 }, residents: 3), seat: 4);
        var frame = game.WaitFor<IngameView>();

        game.OpenGifts(frame.PlayerBottom);
        game.Click(tour.Shoot<ProfileView>("own-gifts", settleSeconds: 0.2).CloseButton);
        var card = game.OpenGifts(frame.PlayerTop);
        // The tabs are not in numeric order: tab 3 comes last, so it is the open one when the
        // "flirt1" tile is bought below.
        foreach (var (tab, state) in new[] { (1, "gifts-food"), (2, "gifts-fun"), (4, "gifts-permanent"), (3, "gifts") })
        {
            game.Click(card.TabButton[tab]);
            tour.Shoot<ProfileView>(state, settleSeconds: 0.2);
        }

        game.Click(game.StoreTile("flirt1").BuyButton);
        // A quarter of a second catches the gift on its way, before it lands.
        tour.Shoot<IngameView>("gift-flying", settleSeconds: 0.25);
    }
}
