using System.Text.Json;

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
    public int IdleSeconds { get; init; }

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
        return JsonSerializer.Deserialize<ServerSettings>(file, JsonSerializerOptions.Web)
            ?? throw new JsonException($"{FileName} holds no settings.");
    }

    internal string UrlOf(string path) => new UriBuilder(Uri.UriSchemeHttp, Host, WebPort, path).Uri.AbsoluteUri;
}

/// <summary>A member whose account exists whenever the server starts.</summary>
public sealed class DemoMember
{
    public required int Id { get; init; }

    public required string UserName { get; init; }

    public required string Password { get; init; }

    public required string ScreenName { get; init; }

    public string Gender { get; init; } = Account.Male;

    public int Chips { get; init; }

    public int Gems { get; init; }

    public int VipDays { get; init; }

    public int Privilege { get; init; } = Privileges.Member;

    public bool SeesPromotion { get; init; }
}
