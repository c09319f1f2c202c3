using System.Text.Json;
using System.Text.Json.Serialization;
using Assets.Core.AdService;
using Assets.Game.Scripts.ConfigLoaderService.VO;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.VO;
using Assets.Game.Scripts.Managers;
using Lavo.Protocol;

namespace Assets.Game.Scripts;

/// <summary>
/// What is fixed for one build or installation. It is bound in every context: inject it, and change it only with
/// <c>with</c>. Its properties have setters because the file's generated reader sets init-only ones all at once, and would
/// reset those that the file leaves out.
/// </summary>
public sealed record GameSettings
{
    /// <summary>The file that ships beside the program.</summary>
    public static readonly string DefaultPath = Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>The client version that the login reports.</summary>
    public int VERSION_ANDROID { get; set; }

    public SOManager.TamsirelLanguage LANGUAGE { get; set; }

    /// <summary>The address of the remote configuration document.</summary>
    public string ConfigURL { get; set; } = "";

    public bool UseCachedConfigWhenFailedToLoad { get; set; } = true;

    public ConfigVO CachedConfig { get; set; } = LoopbackConfig();

    /// <summary>Uses <see cref="CustomConfig"/> and fetches no document.</summary>
    public bool UseCustomConfig { get; set; }

    public ConfigVO CustomConfig { get; set; } = LoopbackConfig();

    /// <summary>Logs in with <see cref="CustomLoginInfo"/> and offers no choice.</summary>
    public bool UseCustomLogin { get; set; }

    public LoginInfoVO CustomLoginInfo { get; set; } = new() { Type = LoginType.TAMSIREL, Id = "2", Username = "2" };

    /// <summary>What guests and Facebook players, who have no password of their own, send as theirs.</summary>
    public string DefaultLoginPassword { get; set; } = "";

    /// <summary>The operator's website, with the share page and the other games' pages; no "/" at the end.</summary>
    public string WebsiteURL { get; set; } = "http://127.0.0.1";

    /// <summary>What every product id starts with.</summary>
    public string ApplicationId { get; set; } = "com.lavo.lavo101";

    /// <summary>The app store's id of the game that the promotion offers.</summary>
    public string PromotedGameId { get; set; } = "com.lavo.gredo";

    /// <summary>The address of the radio station's MP3 stream; without one the radio is silent.</summary>
    public string RadioURL { get; set; } = "";

    /// <summary>The protocol version that the handshake names; a server may turn away one that it no longer serves.</summary>
    public string ApiVersion { get; set; } = HandshakeInfo.CurrentApiVersion;

    /// <summary>What the handshake calls the client, for the server's logs.</summary>
    public string ClientName { get; set; } = HandshakeInfo.DefaultClientName;

    public VideoAdsConfigView VideoAds { get; set; } = new();

    /// <summary>Reads a settings file. A key that it lacks keeps its default, inside the nested records too.</summary>
    /// <exception cref="JsonException">The file is malformed, or has a key or value that no setting takes.</exception>
    public static GameSettings Load(string path) =>
        JsonSerializer.Deserialize(File.ReadAllText(path), SettingsFormat.Default.GameSettings)
        ?? throw new JsonException("The settings must be a JSON object.");

    private static ConfigVO LoopbackConfig() =>
        new() { zone = "Lavo", tamsirel_login_param = "Lavo", root_path = "http://127.0.0.1:9934/lavo/" };
}

/// <summary>
/// The settings file's reader, generated: the first use of a reflecting reader in a process costs more time than opening
/// the window, which waits for the settings.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsFormat : JsonSerializerContext;
