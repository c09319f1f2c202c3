namespace Assets.Core.Platform;

/// <summary>Signs in at once with a token that only the local server accepts, and writes all else to the log.</summary>
internal sealed class StandInFacebook : IFacebook
{
    /// <summary>Always the same, so that the player comes back to the same local account.</summary>
    private const string LocalToken = "local-stand-in-token";

    public bool IsInitialized { get; private set; }

    public string? AccessToken { get; private set; }

    public void Init(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => Write("app activated");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> onResult)
    {
        AccessToken = LocalToken;
        Write($"signed in locally with {string.Join(", ", permissions)}");
        onResult(new FacebookLoginResult());
    }

    public void LogOut() => AccessToken = null;

    public void ShareLink(string link) => Write($"share {link}");

    public void AppRequest(string message, IReadOnlyList<string>? recipients = null) =>
        Write($"app request \"{message}\" to [{string.Join(", ", recipients ?? [])}]");

    public void GraphGet(string query, Action<string?> onResult) => onResult("""{ "data": [] }""");

    // Only the keys are written: a guest's name is among the values, and it is all that the guest logs in with.
    public void LogAppEvent(string name, decimal? value, IDictionary<string, object?>? parameters) =>
        Write($"app event {name} [{string.Join(", ", parameters?.Keys ?? [])}]");

    public void LogPurchase(decimal amount, string? currency, IDictionary<string, object?>? parameters) =>
        Write(FormattableString.Invariant($"purchase {amount} {currency}"));

    private static void Write(string message) => Log.Info($"Facebook stand-in : {message}");
}
