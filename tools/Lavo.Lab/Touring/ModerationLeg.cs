/*
 * Works through the moderator screen tab by tab with a root's rights, then again with an
 * operator's, and ends on the admin panel for a single player. StartInSalon prepares both games
 * alike. The three root walks share one game and one AdminView, so they run in order and each
 * begins on whatever the one before left open. Names typed here are the shown ones, "Sultan" for
 * the account vip and "Oyuncu" for oyuncu.
 */
using Assets.Game.Scripts.Views.AdminViews;
using Assets.Game.Scripts.Views.AdminViews.AdminBanViews;
using Assets.Game.Scripts.Views.ProfileViews;

namespace Lavo.Lab;

/// <summary>The moderator screen as a root sees it, then as an operator does, and the panel on a player's card.</summary>
internal sealed class ModerationLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = StartInSalon(tour, "root");
        var admin = game.OpenAdmin();
        WalkBans(tour, game, admin);
        WalkLookUps(tour, game, admin);
        WalkRootTabs(tour, game, admin);

        game = StartInSalon(tour, "operator");
        // Starting the operator's game disposed the root's, so the old AdminView is dead and has
        // to be fetched again.
        admin = game.OpenAdmin();
        game.Click(admin.TabButtonRoom);
        tour.Shoot<AdminView>("operator");
        game.Click(admin.BackButton);

        game.Manage("Oyuncu");
        game.Click("Süresiz");
        game.Click("Hakaret");
        tour.Shoot<ProfileAdminPanelView>();
    }

    private static HeadlessGame StartInSalon(Tour tour, string moderator)
    {
        var game = tour.Start();
        game.LogInAsMember(moderator);
        game.EnterSalon();
        // These members give the lists some rows, and the later steps look up two of them by name.
        foreach (var member in new[] { "oyuncu", "vip", "kampanya" })
            game.BringToSalon(member);
        return game;
    }

    private static void WalkBans(Tour tour, HeadlessGame game, AdminView admin)
    {
        tour.Shoot<AdminView>();
        game.AskToBan(admin.TabBan, "Sultan", "Salon sohbetinde hakaret");
        game.AnswerAlert("EVET");
        tour.Shoot<AdminBanView>(settleSeconds: 5);

        // The search takes part of a name: "ul" occurs in "Sultan", who was banned just above.
        game.Submit(admin.TabBan.UnBanInputField, "ul", admin.TabBan.UnBanButton);
        tour.Shoot<AdminBanListItem>();
        // Single throws unless exactly one row bears the name, so a missing or doubled ban fails
        // the leg.
        game.Click(game.All<AdminBanListItem>().Single(row => row.NameText.Text == "Sultan"));
        game.AnswerAlert("EVET");
    }

    private static void WalkLookUps(Tour tour, HeadlessGame game, AdminView admin)
    {
        game.Click(admin.TabButtonIPBan);
        // Pictured before the search, while the list has no result to show.
        tour.Shoot<AdminIPBanView>("empty");
        game.Submit(admin.TabIPBan.SearchInputField, "Oyuncu", admin.TabIPBan.ListButton);
        tour.Shoot<AdminIPBanView>(settleSeconds: 3);

        game.Click(admin.TabButtonUser);
        game.Submit(admin.TabUser.UsernameInputField, "Sultan", admin.TabUser.ListButton);
        tour.Shoot<AdminUserView>(settleSeconds: 3);
    }

    private static void WalkRootTabs(Tour tour, HeadlessGame game, AdminView admin)
    {
        game.Click(admin.TabButtonPrivilege);
        game.Fill(admin.TabPrivilege.UsernameInputField, "Oyuncu");
        game.Click(admin.TabPrivilege.LevelToggleGroup.Toggles[2]);
        tour.Shoot<AdminPrivilegeView>();

        game.Click(admin.TabButtonRoom);
        tour.Shoot<AdminRoomView>();

        game.Click(admin.TabButtonMarquee);
        tour.Shoot<AdminMarqueeView>();
        // Needs at least one marquee waiting in the list.
        game.Click(game.All<AdminMarqueeListItem>()[0].ApproveButton);
        tour.Shoot<AdminMarqueeListItem>();
    }
}
