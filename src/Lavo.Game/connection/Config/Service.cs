/*
 * Settles which configuration the client uses. The URL overload of Load does the work: it takes
 * the custom settings if they are enabled, then a Config that is already there, and only then
 * fetches in the background. FetchAsync hands the text to ConfigDocument; Accept stores and
 * delivers the result, while FallBack delivers the cached settings or rejects.
 */
using System.Text.Json;
using Assets.Game.Scripts.ConfigLoaderService.VO;

namespace Assets.Game.Scripts.ConfigLoaderService.Services;

/// <inheritdoc cref="IConfigLoaderService"/>
public sealed class Service : IConfigLoaderService
{
    [Inject] public required Stage Stage { get; init; }
    [Inject] public required GameHost Host { get; init; }
    [Inject] public required GameSettings Settings { get; init; }

    public ConfigVO? Config { get; private set; }

    public string GetURL() => Settings.ConfigURL;

    public bool IsCustomConfigEnabled() => Settings.UseCustomConfig;

    public ConfigVO GetCustomConfig() => Settings.CustomConfig;

    public Promise<ConfigVO> Load(bool force = false) => Load(GetURL(), force);

    public Promise<ConfigVO> Load(string? url, bool force)
    {
        if (IsCustomConfigEnabled())
            return Promise.Resolved(Config = GetCustomConfig());

        // A null or empty URL stands for the configured address, so its result is kept in Config.
        // Another address is fetched at each call.
        var address = string.IsNullOrEmpty(url) ? GetURL() : url;
        var isConfiguredAddress = address == GetURL();
        if (!force && isConfiguredAddress && Config is not null)
            return Promise.Resolved(Config);

        var promise = new Promise<ConfigVO>();
        Stage.Background.Run(cancellation => FetchAsync(address, cancellation)).Then(Accept).Catch(FallBack);
        return promise;

        void Accept(ConfigVO config)
        {
            if (isConfiguredAddress)
                Config = config;
            promise.Resolve(config);
        }

        void FallBack(Exception reason)
        {
            if (address != "")
                Log.Warning($"ConfigLoader : {reason.Message}");

            // Cached settings go through Accept too: for the configured address they become
            // Config, and later unforced loads return them without a fetch.
            if (IsCachedConfigEnabled())
                Accept(GetCachedConfig());
            else
                promise.Reject(new JsonException("JSON parse error.", reason));
        }
    }

    private bool IsCachedConfigEnabled() => Settings.UseCachedConfigWhenFailedToLoad;

    private ConfigVO GetCachedConfig() => Settings.CachedConfig;

    private async Task<ConfigVO> FetchAsync(string address, CancellationToken cancellation)
    {
        using var http = Host.CreateHttpClient();
        var document = await http.GetStringAsync(address, cancellation).ConfigureAwait(false);
        return ConfigDocument.Read(document);
    }
}
