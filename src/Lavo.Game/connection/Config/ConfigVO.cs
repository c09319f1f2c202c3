namespace Assets.Game.Scripts.ConfigLoaderService.VO;

/// <summary>Where the game server and the web root are. The property names are the keys of the remote document.</summary>
public sealed record ConfigVO
{
    private const string TestServer = "127.0.0.1";

    public bool isWeb { get; set; }

    public string? IP { get; set; } = "";

    public string host { get; set; } = TestServer;

    public int port { get; set; } = 9933;

    public int webSocketPort { get; set; } = 8888;

    public string zone { get; set; } = "";

    public string? tamsirel_login_param { get; set; } = "";

    /// <summary>Ends in "/"; profile pictures and support reports lie under it.</summary>
    public string root_path { get; set; } = "";

    // The web login pages are part of the document, though every login method of this client skips them.
    public string? facebook_login_url { get; set; } = $"http://{TestServer}/lavo/php/login.php";

    public string? tamsirel_login_url { get; set; } = $"http://{TestServer}/create_or_update_user/tamsirel_user.php";

    public string? guest_login_url { get; set; } = $"http://{TestServer}/create_or_update_user/guest_user.php";

    public override string ToString() => FormattableString.Invariant($"{host}:{port}/{zone}");
}
