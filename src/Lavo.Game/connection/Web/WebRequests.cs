using System.Diagnostics.CodeAnalysis;

namespace Assets.Game.Scripts.Helpers;

/// <summary>The limits that every request to the web keeps.</summary>
internal static class WebRequests
{
    private const int MaxResponseBytes = 8 * 1024 * 1024;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    public static bool IsWebAddress([NotNullWhen(true)] string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>A client on the host's handler. It is cheap to make, and disposing of it leaves the handler.</summary>
    public static HttpClient CreateHttpClient(this GameHost host) =>
        new(host.Http, disposeHandler: false) { Timeout = Timeout, MaxResponseContentBufferSize = MaxResponseBytes };
}
