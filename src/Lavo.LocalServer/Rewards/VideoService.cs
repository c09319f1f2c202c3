/*
 * Tells a client what videos pay and when the next may be watched, and credits those it reports as
 * watched. Handle branches on the command: "ask" only reads the account's VideoState, while "wtv"
 * goes through Credit and, for diamonds, AdvanceSeries. Two waits run side by side: a rest after
 * five credited videos of either kind, and a longer one after each diamond series.
 */
namespace Lavo.LocalServer.Rewards;

/// <summary>Pays for watched videos: chips for each, or diamonds for a series. Both have a cool-down.</summary>
internal sealed class VideoService
{
    private const int ChipsPerVideo = 2_500;
    private const int GemsPerSeries = 5;
    private const int VideosPerSeries = 3;
    private const int VideosBeforeRest = 5;

    private static readonly TimeSpan Rest = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan BetweenSeries = TimeSpan.FromHours(4);

    private readonly Zone _zone;

    public VideoService(Zone zone)
    {
        _zone = zone;
        zone.Router.On("$VVB", Handle);
    }

    private void Handle(ClientRequest request)
    {
        var player = request.Sender;
        switch (request.Text("cmd"))
        {
            case "ask":
                player.Send("$VVB", new DataObject { ["cmd"] = "ask", ["data"] = Describe(player.Account.Videos) });
                break;
            case "wtv":
                Credit(player.Account, reward: request.Text("t"));
                player.Publish();
                // Also when nothing was due: the client keeps its loading overlay up until this comes.
                player.Send("$WVC", []);
                break;
        }
    }

    /// <summary>
    /// Both end times are absolute Unix seconds, or 0 when no wait is running. After two videos of
    /// a series, "lw" is 1.
    /// </summary>
    private DataObject Describe(VideoState videos) => new()
    {
        ["cw"] = videos.RestUntil <= _zone.Now,
        ["b"] = ChipsPerVideo,
        ["gb"] = GemsPerSeries,
        ["lw"] = VideosPerSeries - videos.WatchedForGems,
        ["gt"] = SecondsOrNone(videos.NoGemsUntil),
        ["wt"] = SecondsOrNone(videos.RestUntil),
    };

    private void Credit(Account account, string reward)
    {
        var videos = account.Videos;
        // During the rest nothing is paid or counted, for either reward.
        if (videos.RestUntil > _zone.Now)
            return;

        // A diamond video within the series wait, or an unknown reward, returns before the count
        // below, so it does not bring the rest nearer.
        if (reward == "z")
            account.AddChips(ChipsPerVideo);
        else if (reward == "g" && videos.NoGemsUntil <= _zone.Now)
            AdvanceSeries(account);
        else
            return;

        // The fifth credited video is still paid, then resets the count and starts 30 minutes'
        // rest. Three for diamonds and two for chips give 5 diamonds and 5,000 chips before it.
        if (++videos.WatchedSinceRest == VideosBeforeRest)
            (videos.WatchedSinceRest, videos.RestUntil) = (0, _zone.Now + Rest);
    }

    private void AdvanceSeries(Account account)
    {
        var videos = account.Videos;
        // The first two videos only raise the count; the third pays and starts the four hours'
        // wait.
        if (++videos.WatchedForGems < VideosPerSeries)
            return;

        account.Gems += GemsPerSeries;
        (videos.WatchedForGems, videos.NoGemsUntil) = (0, _zone.Now + BetweenSeries);
    }

    private long SecondsOrNone(DateTimeOffset end) => end > _zone.Now ? end.ToUnixTimeSeconds() : 0;
}
