/*
 * Ends a rewarded video while the line to the server is down and checks that one report and one
 * payment of 2,500 chips follow the next login. The line goes down before the connection is cut,
 * so that attempts to reconnect fail until it is restored.
 */
using Assets.Core.Platform;

namespace Lavo.Game.Tests.Store;

public sealed class RewardedVideoLineTests
{
    [Fact]
    public void A_video_that_ends_while_the_line_is_down_is_paid_once_after_the_next_login()
    {
        var line = new BadLine();
        using var game = line.StartGame();
        game.LogInAsGuest();
        var chips = game.MyAccount().Chips;
        var screen = game.OpenVideos();
        game.Until(() => screen.QXWatchButton.Interactable);

        game.Click(screen.QXWatchButton);
        game.WaitFor<StandInVideo>();
        line.IsDown = true;
        game.CutConnection();
        game.WaitUntilGone<StandInVideo>();
        game.Run(1);
        line.IsDown = false;
        game.ArriveHome();
        game.Run(1);

        Assert.Equal([chips + 2_500, 1], new[] { game.MyAccount().Chips, game.Sent("$VVB").Count(IsReport) });

        static bool IsReport(DataObject request) => request.GetString("cmd") == "wtv";
    }
}
