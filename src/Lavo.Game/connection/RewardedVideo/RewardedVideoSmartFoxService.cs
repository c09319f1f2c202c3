/*
 * Exchanges rewarded-video messages with the server under one command key, where "cmd" tells a
 * question from a report. Ask sends the question, and OnExtensionResponse copies the answer into
 * one long-lived object, then resolves the waiting promises with it. Reports go out at once when
 * their viewer is the current user, or else wait in a list that each login result goes through.
 * PostConstruct must run first, since it attaches the listeners for replies, lost connections and
 * logins.
 */
using Assets.Core.AdService;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>Asks what a video grants and reports watched ones. Showing them is the ad service's work.</summary>
public sealed class RewardedVideoSmartFoxService : IRewardedVideoSmartFoxService
{
    private const string RequestCommandKey = "$VVB";
    private const string CommandKey = "cmd";
    private const string CommandAsk = "ask";
    private const string CommandCollect = "wtv";
    private const string DataKey = "data";

    private static readonly Dictionary<string, string> RewardCodes = new()
    {
        [IRewardedVideoSmartFoxService.Chips] = "z",
        [IRewardedVideoSmartFoxService.Gems] = "g",
    };

    private readonly WaitingPromises<RewardedVideoAskParameter> _askPromises = new();
    /// <summary>
    /// Each report keeps its viewer's name, because the user logged in at sending time may be
    /// another. Reset leaves this list alone, so reports outlive a lost connection.
    /// </summary>
    private readonly List<(string Viewer, DataObject Report)> _unsentReports = [];
    private bool _cached;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required SmartFoxExtensionResponseSignal ExtensionResponse { get; init; }
    [Inject] public required SmartFoxConnectionLostSignal ConnectionLost { get; init; }
    [Inject] public required SmartFoxLoginResultSignal LoginResult { get; init; }

    private RewardedVideoAskParameter AskParameter { get; } = new();

    [PostConstruct]
    public void PostConstruct()
    {
        ExtensionResponse.AddListener(OnExtensionResponse);
        ConnectionLost.AddListener((_, _) => Reset());
        LoginResult.AddListener((_, _, _) => SendUnsentReports());
    }

    public Promise<RewardedVideoAskParameter> Ask(bool force)
    {
        if (_cached && !force)
            return Promise.Resolved(AskParameter);

        SmartFoxService.Send(RequestCommandKey, new() { [CommandKey] = CommandAsk });
        return _askPromises.Add();
    }

    public void Collect(string type) => Collect(type, SmartFoxService.Me?.Name);

    public void CollectWhenFinished(Promise<RewardedAdResult> viewing, string type)
    {
        // Read before the video ends: inside the callback, Me could be missing or another player,
        // and the reward would be lost or go to him.
        var viewer = SmartFoxService.Me?.Name;
        viewing.Then(result =>
        {
            if (result == RewardedAdResult.Finished)
                Collect(type, viewer);
        });
    }

    private void Collect(string type, string? viewer)
    {
        if (viewer is null)
            return;

        var parameters = new DataObject { [CommandKey] = CommandCollect };
        // Translates the caller's type into the server's code, so "gem" goes out as "g"; a type
        // without a code is sent without "t".
        if (RewardCodes.TryGetValue(type, out var code))
            parameters["t"] = code;

        // A video that ends while the line is down would pay nothing, for a request made then is dropped. The report is kept
        // for the viewer's next login instead: it has never reached the server, so the server credits it once, and to him
        // alone, whoever else logs in meanwhile.
        if (SmartFoxService.IsItMe(viewer))
            SmartFoxService.Send(RequestCommandKey, parameters);
        else
            _unsentReports.Add((viewer, parameters));
    }

    private void SendUnsentReports()
    {
        foreach (var (_, report) in _unsentReports.Where(unsent => SmartFoxService.IsItMe(unsent.Viewer)))
            SmartFoxService.Send(RequestCommandKey, report);
        // Runs after the sending loop with the same test, so just the reports sent above go. With
        // reports of A and B waiting, B's login sends and removes B's and keeps A's.
        _unsentReports.RemoveAll(unsent => SmartFoxService.IsItMe(unsent.Viewer));
    }

    private void OnExtensionResponse(string command, DataObject reply, ClientEvent _)
    {
        // Replies to a collect share the command key, so "cmd" must be checked too; an answer
        // without data leaves the cache and the waiting promises untouched.
        if (command != RequestCommandKey || reply.GetString(CommandKey) != CommandAsk || reply.GetObject(DataKey) is not { } data)
            return;

        _cached = true;
        AskParameter.CanWatch = data.GetBool("cw");
        AskParameter.Reward = data.GetInt("b");
        AskParameter.GemReward = data.GetInt("gb");
        AskParameter.LeftWatch = data.GetInt("lw");
        AskParameter.GemTime = data.GetLong("gt");
        AskParameter.WatchTime = data.GetLong("wt");
        _askPromises.Resolve(AskParameter);
    }

    private void Reset()
    {
        // Drops the waiting promises unresolved, and the cleared flag below makes the next Ask
        // query the server again.
        _askPromises.Clear();
        AskParameter.Reward = 0;
        _cached = false;
    }
}
