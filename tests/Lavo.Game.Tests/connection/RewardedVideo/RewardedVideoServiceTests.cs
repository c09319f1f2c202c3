/*
 * Checks the offer of rewarded videos and the reporting of watched ones, which share the command
 * $VVB and are told apart by "cmd". An offer is asked for, answered by a reply and then kept until
 * the connection ends. A report goes out at once, or is held for its viewer when the line is down.
 */
using Assets.Core.AdService;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.VO;

namespace Lavo.Game.Tests.Connection;

public sealed class RewardedVideoServiceTests : IDisposable
{
    private readonly ServicesFixture _game = new();

    private IRewardedVideoSmartFoxService Videos => _game.Get<IRewardedVideoSmartFoxService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_offer_is_remembered_for_one_connection_unless_asked_for_anew()
    {
        RewardedVideoAskParameter? offer = null;
        Videos.Ask(force: false).Then(answer => offer = answer);
        var data = new DataObject { ["cw"] = true, ["b"] = 500, ["gb"] = 2, ["lw"] = 3, ["gt"] = 40L, ["wt"] = 50L };
        // Carries the full offer but under "wtv", so it must not be taken for the answer to the
        // question.
        _game.Reply("$VVB", new() { ["cmd"] = "wtv", ["data"] = data });
        Assert.Null(offer);

        _game.Reply("$VVB", new() { ["cmd"] = "ask", ["data"] = data });
        Assert.True(offer is { CanWatch: true, Reward: 500, GemReward: 2, LeftWatch: 3, GemTime: 40, WatchTime: 50 });
        // The kept offer settles this promise at once; forcing skips it and waits for a new reply.
        Assert.False(Videos.Ask(force: false).IsPending);
        Assert.True(Videos.Ask(force: true).IsPending);

        _game.LoseConnection();
        Assert.True(Videos.Ask(force: false).IsPending);
    }

    [Theory]
    [InlineData("qx", "$VVB cmd='wtv' t='z'")]
    [InlineData("gem", "$VVB cmd='wtv' t='g'")]
    [InlineData("other", "$VVB cmd='wtv'")]
    public void A_watched_video_is_reported_with_the_code_of_its_reward(string type, string request)
    {
        // An unknown reward type is still reported, only without the "t" code.
        Videos.Collect(type);

        Assert.Equal([request], _game.Sent());
    }

    [Fact]
    public void A_video_that_ends_while_the_line_is_down_is_reported_to_its_viewer_alone()
    {
        var viewing = new Promise<RewardedAdResult>();
        Videos.CollectWhenFinished(viewing, "qx");
        _game.LoseConnection();
        viewing.Resolve(RewardedAdResult.Finished);

        // The held report must neither go out under another player's login nor be lost through it,
        // since the viewer's own login below still has to send it exactly once.
        _game.LogInKeepingRequests("somebody else");
        Assert.DoesNotContain(_game.Sent(), request => request.StartsWith("$VVB", StringComparison.Ordinal));

        _game.LoseConnection();
        _game.LogInKeepingRequests();
        Assert.Single(_game.Sent(), "$VVB cmd='wtv' t='z'");
    }
}
