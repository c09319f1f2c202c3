/*
 * Follows rewarded ads from the announcement of a placement's status to the result of a video.
 * Start launches a shell, listens for status changes and only then starts the ads, so the first
 * announcements are heard as well. Statuses and results share the list _heard, which lets a test
 * compare their order.
 */
using Assets.Core.AdService;
using Assets.Core.AdService.Services;
using Assets.Core.AdService.Signals;
using Assets.Core.Platform;
using Assets.Game.Scripts;
using static Assets.Core.AdService.AdConfig;

namespace Lavo.Game.Tests.Core;

public sealed class AdTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Both_placements_are_announced_at_once_and_every_five_seconds_however_often_the_ads_are_started()
    {
        using var shell = Start(AdProvider.VideoAds);
        // Starting again, even with None as provider, must neither repeat the announcements nor
        // stop them.
        InitProvider(AdProvider.None);
        shell.Get<IAdService>().Init(true);
        Assert.Equal(["rewardedVideo True", "carkExtraRoll True"], _heard);

        shell.Run(10.5);

        // Two at the start, two after 5 seconds and two after 10 make six within 10.5 seconds.
        Assert.Equal(6, _heard.Count);
    }

    [Theory]
    [InlineData(false, RewardedAdResult.Finished)]
    [InlineData(true, RewardedAdResult.Skipped)]
    public void The_stand_in_video_reports_once_how_it_ended_and_then_the_placement_s_status(bool skip, RewardedAdResult expected)
    {
        using var shell = Start(AdProvider.VideoAds);
        // Drops the announcements made by Start.
        _heard.Clear();

        shell.Get<IAdService>().ShowRewardedAd("carkExtraRoll").Then(result => _heard.Add($"{result}"));
        shell.Run(1);
        Assert.Empty(_heard);
        if (skip)
            shell.Click(shell.All<StandInVideo>().Single().SkipButton);
        // With the second already run, this ends half a second after the video's full length, in
        // the skipped case too.
        shell.Run(StandInVideo.Seconds - 0.5);

        Assert.Equal([$"{expected}", "carkExtraRoll True"], _heard);
        Assert.Empty(shell.All<StandInVideo>());
    }

    [Theory]
    [InlineData(AdProvider.Google, "game", true, null)]
    [InlineData(AdProvider.VideoAds, "", true, RewardedAdResult.Failed)]
    [InlineData(AdProvider.VideoAds, "game", false, RewardedAdResult.Failed)]
    public void Without_a_provider_a_game_id_or_a_network_no_video_is_ever_claimed(
        AdProvider provider, string gameId, bool hasNetwork, RewardedAdResult? expected)
    {
        using var shell = Start(provider, gameId, hasNetwork);
        // Stays null if the promise does not resolve, which is what the row with the Google
        // provider expects.
        RewardedAdResult? result = null;
        // Six seconds are enough to include a five-second announcement, had there been one.
        shell.Run(6);
        Assert.Empty(_heard);

        Assert.False(shell.Get<IAdService>().IsAvailable("rewardedVideo"));
        shell.Get<IAdService>().ShowRewardedAd("rewardedVideo").Then(ending => result = ending);
        shell.Run(6);

        Assert.Equal(expected, result);
    }

    private ShellFixture Start(AdProvider provider, string gameId = "game", bool hasNetwork = true)
    {
        var shell = new ShellFixture(
            new GameSettings { VideoAds = new() { AndroidGameId = gameId } },
            host => hasNetwork ? host : host with { Platform = PlatformServices.Unavailable });
        shell.Get<AdStatusChangedSignal>().AddListener((placement, isReady) => _heard.Add($"{placement} {isReady}"));
        InitProvider(provider);
        shell.Get<IAdService>().Init(true);
        return shell;
    }
}
