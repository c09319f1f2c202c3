using Assets.Core.Platform;
using Assets.Game.Scripts.Views.RewardedVideoViews;

namespace Lavo.Lab;

/// <summary>The ways into the store and the reward screens and through them, by pointer.</summary>
public static class StoreRoads
{
    public static PurchaseView OpenStore(this HeadlessGame game)
    {
        game.Click(game.WaitFor<HomeView>().BuyButton);
        return game.WaitFor<PurchaseView>();
    }

    /// <summary>The tile of a good such as "vip1", once its tab shows it.</summary>
    public static PurchaseItemView StoreTile(this HeadlessGame game, string id) =>
        game.WaitFor<PurchaseItemView>(tile => tile.VO.Id.Split('.')[^1] == id);

    /// <summary>Buys a good of the open tab, confirms, and returns the alert with the server's answer.</summary>
    public static AlertView Buy(this HeadlessGame game, string id)
    {
        game.Click(game.StoreTile(id).BuyButton);
        game.Click("Evet");
        game.WaitUntilGone<AlertView>();
        return game.WaitFor<AlertView>();
    }

    /// <summary>Logs in as a guest, whose free spin opens the wheel by itself, and waits until it is ready to be spun.</summary>
    public static FortuneWheelView LogInToWheel(this HeadlessGame game)
    {
        game.Click(game.WaitFor<LoginView>().GuestLoginButton);
        var screen = game.WaitFor<FortuneWheelView>();
        game.Until(() => screen.Wheel.Index >= 0);
        return screen;
    }

    /// <summary>Pulls the wheel and waits until it rests and the bonus is shown.</summary>
    public static void Spin(this HeadlessGame game, FortuneWheelView screen)
    {
        game.Until(() => screen.Wheel.Index >= 0 && !screen.RewardContainer.IsTweening());
        var grip = game.Reach(screen.Wheel);
        game.Drag(grip, grip + new Vector2(120, 0));
        game.Until(() => screen.RewardContainer.Y == 0 && !screen.RewardContainer.IsTweening());
    }

    public static RewardedVideoView OpenVideos(this HeadlessGame game)
    {
        game.Click(game.WaitFor<RewardedVideoButtonView>().Button);
        var screen = game.WaitFor<RewardedVideoView>();
        game.Until(() => screen.Alpha == 1);
        return screen;
    }

    /// <summary>Presses a button that starts a video, and sits through it.</summary>
    public static void WatchVideo(this HeadlessGame game, Button start)
    {
        game.Until(() => start.Interactable);
        game.Click(start);
        game.WaitFor<StandInVideo>();
        game.WaitUntilGone<StandInVideo>();
    }

    public static void SkipVideo(this HeadlessGame game, Button start)
    {
        game.Click(start);
        game.Click(game.WaitFor<StandInVideo>().SkipButton);
    }

    /// <summary>Joins a table, lays a whole hand at once and finishes with the lavo tile, which breaks the pot.</summary>
    public static PotBrokenView BreakPot(this HeadlessGame game)
    {
        const string Hand = "r7 r8 r9 r10 r11 r12 r13 y7 y8 y9 y10 y11 y12 y13 b7 b8 b9 b10 b11 b12 b13 k5";
        game.Server.Tables.ArrangeNextDeal(new() { Racks = ["", "", "", Hand], Indicator = "k4", Starter = 4 });
        var board = game.JoinTable(game.OpenTable(new() { Stake = 500 }, residents: 3), seat: 4);
        board.Press(board.View.SortSerialButton);
        board.Press(board.View.OpenSerialButton);
        game.Drag(board.StoneOf("k5"), board.View.BottomContainer);
        return game.WaitFor<PotBrokenView>();
    }
}
