/*
 * Turns a web address, or a player and a file name, into the promise of a decoded sprite. The
 * other Load overloads end in the one that takes an address, which answers from the cache or
 * queues the request. RunQueue starts a download only while none is running, and the end of each
 * download calls it again, so the queue drains itself. The cache, queue and flag have no lock:
 * Load and the promise callbacks must share one thread, and Fetch touches none of the three.
 */
using Assets.Game.Scripts.ConfigLoaderService.Services;
using Lavo.Protocol;

namespace Assets.Game.Scripts.ProfilePictureService.Services;

/// <summary>Downloads pictures one at a time, in the order asked for, and keeps them in memory. Failures are not kept.</summary>
public sealed class Service : IProfilePictureService
{
    private const int CacheLimit = 300;

    /// <summary>
    /// Keyed by the full address, so a picture and its thumbnail are separate entries.
    /// </summary>
    private readonly Dictionary<string, Sprite> _cache = [];
    private readonly Queue<(Promise<Sprite> Promise, string Url)> _queue = new();
    private bool _isRunning;

    [Inject] public required IConfigLoaderService ConfigLoaderService { get; init; }
    [Inject] public required GameHost Host { get; init; }
    [Inject] public required Stage Stage { get; init; }

    public Promise<Sprite> Load(string? url)
    {
        if (!WebRequests.IsWebAddress(url))
            return Promise.Rejected<Sprite>(new UriFormatException($"Not a web address: {url}"));

        if (_cache.TryGetValue(url, out var cached))
            return Promise.Resolved(cached);

        var promise = new Promise<Sprite>();
        _queue.Enqueue((promise, url));
        RunQueue();
        return promise;
    }

    public Promise<Sprite> Load(User? user, bool thumb) => Load(user?.Name, UserHelper.Photo(user), thumb);

    public Promise<Sprite> Load(string? id, string? fileName, bool thumb)
    {
        // No escaping keeps "." and ".." from being read as steps in the path.
        if (id is null or "" or "." or ".." || fileName is null or "")
            return Promise.Rejected<Sprite>(new FileNotFoundException("User photo not found."));

        // The root is joined as it stands and so must bring its own final slash. Id "12" and file
        // name "a b" with thumb give "users/12/images/avatar/a%20b_thumb.jpg" after it.
        var folder = $"{ConfigLoaderService.Config?.root_path}users/{Uri.EscapeDataString(id)}/images/avatar/";
        return Load($"{folder}{Uri.EscapeDataString(fileName)}{(thumb ? "_thumb" : "")}.jpg");
    }

    private void RunQueue()
    {
        while (!_isRunning && _queue.TryDequeue(out var next))
        {
            // The same address may have been queued twice before its first download ended. The
            // second request then finds the picture here, or downloads again if the first one
            // failed.
            if (_cache.TryGetValue(next.Url, out var fetchedMeanwhile))
                next.Promise.Resolve(fetchedMeanwhile);
            else
                Download(next.Url, next.Promise);
        }
    }

    private void Download(string url, Promise<Sprite> promise)
    {
        // Reaching the limit drops the whole cache, not just the oldest entry. Sprites already
        // handed out stay with their holders.
        if (_cache.Count >= CacheLimit)
            _cache.Clear();

        // Set before the work starts and cleared only at its end, so a Load made from a promise
        // handler in between merely joins the queue.
        _isRunning = true;
        Stage.Background.Run(cancel => Fetch(url, cancel))
            .Then(picture => promise.Resolve(_cache[url] = picture))
            .Catch(error => promise.Reject(new IOException($"{error.Message}: {url}", error)))
            .Finally(() =>
            {
                _isRunning = false;
                RunQueue();
            });
    }

    /// <summary>
    /// Each failure leaves as an exception, be it a network error, an unsuccessful status or bytes
    /// that do not decode. Download turns it into a rejection that names the address.
    /// </summary>
    private async Task<Sprite> Fetch(string url, CancellationToken cancel)
    {
        using var http = Host.CreateHttpClient();
        using var response = await http.GetAsync(url, cancel);
        var body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel);
        return Sprite.Decode(body, name: url) ?? throw new InvalidDataException("Not a picture");
    }
}
