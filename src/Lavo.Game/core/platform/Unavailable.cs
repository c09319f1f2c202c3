/*
 * Answers for the platform services where there are none: a method that takes a callback calls it
 * before returning, and the others do nothing or return false. Callers thus go down their ordinary
 * failure path and need no null checks. No class here holds state, so PlatformServices can hand
 * out one shared set.
 */
using Assets.Core.AdService;

namespace Assets.Core.Platform;

/// <summary>Never initialises, so nobody is ever signed in and nothing is sent.</summary>
internal sealed class UnavailableFacebook : IFacebook
{
    public bool IsInitialized => false;

    public string? AccessToken => null;

    /// <summary>
    /// Completes all the same, because the caller waits for this callback and then reads
    /// IsInitialized, which stays false.
    /// </summary>
    public void Init(Action onComplete) => onComplete();

    public void ActivateApp() { }

    /// <summary>
    /// The error text is what marks the failure: a result with no error and no cancelling would
    /// count as a sign-in.
    /// </summary>
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> onResult) =>
        onResult(new FacebookLoginResult(Error: "not available"));

    public void LogOut() { }

    public void ShareLink(string link) { }

    public void AppRequest(string message, IReadOnlyList<string>? recipients = null) { }

    public void GraphGet(string query, Action<string?> onResult) => onResult(null);

    public void LogAppEvent(string name, decimal? value, IDictionary<string, object?>? parameters) { }

    public void LogPurchase(decimal amount, string? currency, IDictionary<string, object?>? parameters) { }
}

/// <summary>Never has a video ready.</summary>
internal sealed class UnavailableAdNetwork : IAdNetwork
{
    public bool IsInitialized => false;

    public void Initialize(string gameId, bool testMode) { }

    public bool IsReady(string placementId) => false;

    public void Show(string placementId, Action<RewardedAdResult> onResult) => onResult(RewardedAdResult.Failed);
}

/// <summary>Never issues a token.</summary>
internal sealed class UnavailablePushMessaging : IPushMessaging
{
    /// <summary>
    /// The accessors keep no handler, since the event is never raised.
    /// </summary>
    public event Action<string> TokenReceived { add { } remove { } }

    public event Action<PushMessage> MessageReceived { add { } remove { } }

    public void CheckDependencies(Action<PushStatus> onResult) => onResult(PushStatus.Unavailable);

    public void Subscribe(string topic) { }
}

internal sealed class UnavailableSocialSignIn : ISocialSignIn
{
    public void Authenticate(Action<bool> onResult) => onResult(false);
}

internal sealed class UnavailableShareSheet : IShareSheet
{
    public bool Share(string? text, string? imagePath, string? url, string? subject) => false;
}
