using System.Text.Json;
using System.Text.Json.Serialization;
using Assets.Core.AdService;
using Assets.Game.Scripts.ConfigLoaderService.VO;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.VO;
using Assets.Game.Scripts.Managers;
using Lavo.Protocol;

namespace Assets.Game.Scripts;

/// <summary>What is fixed for one build or installation. It is bound in every context: inject it.</summary>
public sealed record GameSettings
{
    /// <summary>The file that ships beside the program.</summary>
    public static readonly string DefaultPath = Path.Combine(AppContext.BaseDirectory, "settings.json");

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The client version that the login reports.</summary>
    public int VERSION_ANDROID { get; init; }

    public SOManager.TamsirelLanguage LANGUAGE { get; init; }

    /// <summary>The address of the remote configuration document.</summary>
    public string ConfigURL { get; init; } = "";

    public bool UseCachedConfigWhenFailedToLoad { get; init; } = true;

    public ConfigVO CachedConfig { get; init; } = LoopbackConfig();

    /// <summary>Uses <see cref="CustomConfig"/> and fetches no document.</summary>
    public bool UseCustomConfig { get; init; }

    public ConfigVO CustomConfig { get; init; } = LoopbackConfig();

    /// <summary>Logs in with <see cref="CustomLoginInfo"/> and offers no choice.</summary>
    public bool UseCustomLogin { get; init; }

    public LoginInfoVO CustomLoginInfo { get; init; } = new() { Type = LoginType.TAMSIREL, Id = "2", Username = "2" };

    /// <summary>What guests and Facebook players, who have no password of their own, send as theirs.</summary>
    public string DefaultLoginPassword { get; init; } = "";

    /// <summary>The operator's website, with the share page and the other games' pages; no "/" at the end.</summary>
    public string WebsiteURL { get; init; } = "http://127.0.0.1";

    /// <summary>What every product id starts with.</summary>
    public string ApplicationId { get; init; } = "com.lavo.lavo101";

    /// <summary>The app store's id of the game that the promotion offers.</summary>
    public string PromotedGameId { get; init; } = "com.lavo.gredo";

    /// <summary>The address of the radio station's MP3 stream; without one the radio is silent.</summary>
    public string RadioURL { get; init; } = "";

    /// <summary>The protocol version that the handshake names; a server may turn away one that it no longer serves.</summary>
    public string ApiVersion { get; init; } = HandshakeInfo.CurrentApiVersion;

    /// <summary>What the handshake calls the client, for the server's logs.</summary>
    public string ClientName { get; init; } = HandshakeInfo.DefaultClientName;

    public VideoAdsConfigView VideoAds { get; init; } = new();

    /// <summary>Reads a settings file. A key that it lacks keeps its default, inside the nested records too.</summary>
    /// <exception cref="JsonException">The file is malformed, or has a key or value that no setting takes.</exception>
    public static GameSettings Load(string path) =>
        JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Format)
        ?? throw new JsonException("The settings must be a JSON object.");

    private static ConfigVO LoopbackConfig() =>
        new() { zone = "Lavo", tamsirel_login_param = "Lavo", root_path = "http://127.0.0.1:9934/lavo/" };
}
