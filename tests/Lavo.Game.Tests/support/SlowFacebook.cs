/*
 * Gives tests control over when a Facebook sign-in completes: requests queue up until Answer runs
 * them. Initialisation and graph queries are answered at once, the latter with null, and sharing,
 * app requests and purchases do nothing.
 */
using Assets.Core.Platform;

namespace Lavo.Game.Tests;

/// <summary>Signs in with a token only when told to answer, and keeps the events that the game logs.</summary>
internal sealed class SlowFacebook : IFacebook
{
    private readonly List<Action> _pending = [];

    public bool IsInitialized => true;

    public string? AccessToken { get; private set; }

    public List<(string Name, IDictionary<string, object?>? Parameters)> Events { get; } = [];

    /// <summary>Answers every sign-in that has been asked for so far.</summary>
    public void Answer()
    {
        // The list is copied and emptied first, so a callback that asks to sign in again waits for
        // the next Answer and doesn't change the list being walked.
        var pending = _pending.ToList();
        _pending.Clear();
        pending.ForEach(answer => answer());
    }

    public void Init(Action onComplete) => onComplete();

    public void ActivateApp()
    {
    }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> onResult) =>
        _pending.Add(() =>
        {
            // The token is set before the callback runs, so that the callback can already read it.
            AccessToken = "slow-token";
            onResult(new FacebookLoginResult());
        });

    public void LogOut() => AccessToken = null;

    public void ShareLink(string link)
    {
    }

    public void AppRequest(string message, IReadOnlyList<string>? recipients = null)
    {
    }

    public void GraphGet(string query, Action<string?> onResult) => onResult(null);

    /// <summary>
    /// Keeps a copy of the parameters, so the caller may reuse its dictionary without changing the
    /// recorded event.
    /// </summary>
    public void LogAppEvent(string name, decimal? value, IDictionary<string, object?>? parameters) =>
        Events.Add((name, parameters is null ? null : new Dictionary<string, object?>(parameters)));

    public void LogPurchase(decimal amount, string? currency, IDictionary<string, object?>? parameters)
    {
    }
}
