using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lavo.LocalServer;

/// <summary>The contents of <c>local-server.json</c>, and the addresses that follow from them.</summary>
public sealed record ServerSettings
{
    /// <summary>The server never listens anywhere else.</summary>
    public const string Host = "127.0.0.1";

    internal const string RootPath = "/lavo/";
    internal const string ConfigPath = RootPath + "config.json";
    internal const string RadioPath = RootPath + "radio.mp3";

    private const string FileName = "local-server.json";

    public required int Port { get; init; }

    public required int WebPort { get; init; }

    public required string Zone { get; init; }

    /// <summary>The client's package name, which every product id starts with.</summary>
    public required string ApplicationId { get; init; }

    /// <summary>Whether residents fill the salons and open tables from the start.</summary>
    public required bool LivelyLobby { get; init; }

    /// <summary>
    /// A connection that sends no whole message for this many seconds is told that it is idle, and hung up on; 0 keeps every
    /// connection. Clients send a keep-alive well within it.
    /// </summary>
    public int IdleSeconds { get; set; }

    public required int StartingChips { get; init; }

    public required int StartingGems { get; init; }

    public required IReadOnlyList<DemoMember> Members { get; init; }

    internal TimeSpan? IdleLimit => IdleSeconds > 0 ? TimeSpan.FromSeconds(IdleSeconds) : null;

    public string RootUrl => UrlOf(RootPath);

    public string ConfigUrl => UrlOf(ConfigPath);

    public string RadioUrl => UrlOf(RadioPath);

    /// <summary>Reads the file that lies next to the program.</summary>
    public static ServerSettings Load()
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, FileName));
        return JsonSerializer.Deserialize(file, ServerSettingsFormat.Default.ServerSettings)
            ?? throw new JsonException($"{FileName} holds no settings.");
    }

    // Written out rather than built: the paths need no escaping, and the first address that a process builds costs the
    // game's start several milliseconds.
    internal string UrlOf(string path) => FormattableString.Invariant($"http://{Host}:{WebPort}{path}");
}

/// <summary>A member whose account exists whenever the server starts.</summary>
public sealed class DemoMember
{
    public required int Id { get; init; }

    public required string UserName { get; init; }

    public required string Password { get; init; }

    public required string ScreenName { get; init; }

    public string Gender { get; set; } = Account.Male;

    public int Chips { get; set; }

    public int Gems { get; set; }

    public int VipDays { get; set; }

    public int Privilege { get; set; } = Privileges.Member;

    public bool SeesPromotion { get; set; }
}

/// <summary>
/// The file's reader, generated: a reflecting one costs more time on its first use than opening the game's window, which
/// waits for it. It sets required and init-only properties all at once and resets those that the file leaves out, so
/// those with a default of their own have setters.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(ServerSettings))]
internal sealed partial class ServerSettingsFormat : JsonSerializerContext;
