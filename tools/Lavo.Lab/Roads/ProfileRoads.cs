using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.Views.IngameViews;

namespace Lavo.Lab;

/// <summary>The ways to players' cards and to the report form, by pointer. A card is returned once its profile is shown.</summary>
public static class ProfileRoads
{
    public static ProfileView OpenOwnCard(this HeadlessGame game) => game.OpenCard(game.WaitFor<HomeView>().UserInfoPanel);

    /// <summary>From the salon screen, through its user list.</summary>
    public static ProfileView OpenCardOf(this HeadlessGame game, OtherPlayer player) =>
        game.OpenCard(game.UserRow(UserHelper.ScreenName(player.Me)!).Button);

    public static ProfileView OpenGifts(this HeadlessGame game, IngamePlayerView seat) => game.OpenCard(seat.GiftButton);

    public static ProfileView OpenCard(this HeadlessGame game, Node opener)
    {
        game.Click(opener);
        var card = game.WaitFor<ProfileView>();
        game.Until(() => card.LevelBar.Active && !game.Shows<LoadingView>());
        return card;
    }

    public static ReportView OpenReport(this HeadlessGame game)
    {
        game.Click(game.WaitFor<HomeView>().ReportButton);
        return game.WaitFor<ReportView>();
    }
}
