namespace Assets.Core.Platform;

/// <summary>What the game uses of Facebook. Callbacks come on the main thread, possibly before the call returns.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <summary>The signed-in player's token, or null. It is a secret: never log it.</summary>
    string? AccessToken { get; }

    bool IsLoggedIn => AccessToken is not null;

    /// <summary>Calls back whether or not it worked; <see cref="IsInitialized"/> tells which.</summary>
    void Init(Action onComplete);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> onResult);

    void LogOut();

    void ShareLink(string link);

    /// <summary>Opens the dialog that invites friends to the game; without recipients the player picks them.</summary>
    void AppRequest(string message, IReadOnlyList<string>? recipients = null);

    /// <summary>Asks the Graph API; the answer is its raw JSON, or null when there is none.</summary>
    void GraphGet(string query, Action<string?> onResult);

    void LogAppEvent(string name, decimal? value, IDictionary<string, object?>? parameters);

    void LogPurchase(decimal amount, string? currency, IDictionary<string, object?>? parameters);
}

/// <summary>How a Facebook sign-in ended; it worked when there is no error and it was not cancelled.</summary>
public sealed record FacebookLoginResult(string? Error = null, bool Cancelled = false);
