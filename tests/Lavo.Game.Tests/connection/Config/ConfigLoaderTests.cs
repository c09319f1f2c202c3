/*
 * Checks how the connection settings are loaded: from the web as JSON, from a cached record when
 * that fails, or from a custom record without a request. Serve sets what the fake web answers,
 * Loader builds a loader over the shared stage and web, and Outcome turns its promise into a
 * string to compare. A loader remembers its document, so the order of Serve and Load matters
 * within a test.
 */
using System.Net;
using Assets.Game.Scripts;
using Assets.Game.Scripts.ConfigLoaderService.VO;
using ConfigLoader = Assets.Game.Scripts.ConfigLoaderService.Services.Service;

namespace Lavo.Game.Tests.Connection;

public sealed class ConfigLoaderTests : IDisposable
{
    private static readonly GameSettings Remote = new() { ConfigURL = "http://config.test/lavo.json" };

    private readonly Stage _stage = new(new StageOptions { Deterministic = true });
    private readonly FakeWeb _web = new();

    public void Dispose()
    {
        _stage.Dispose();
        _web.Dispose();
    }

    [Fact]
    public void The_document_is_fetched_once_unless_forced_and_another_address_never_becomes_current()
    {
        var loader = Loader(Remote);
        // No port is given, so the default 9933 shows in the outcome. The null IP and the unknown
        // key must not make the document fail.
        Serve("""{ "host": "first", "zone": "Lavo", "IP": null, "unknown": 1 }""");
        Assert.Equal("first:9933/Lavo", Outcome(loader.Load()));

        // The other address yields the new document to its caller, but the next plain load still
        // gives "first". Forcing the own address is what replaces it.
        Serve("""{ "host": "second", "port": 1 }""");
        Assert.Equal("second:1/", Outcome(loader.Load("http://other.test/", force: false)));
        Assert.Equal("first:9933/Lavo", Outcome(loader.Load()));
        Assert.Equal("second:1/", Outcome(loader.Load(force: true)));
        Assert.Equal("second", loader.Config?.host);
    }

    [Theory]
    [InlineData("""{ "isWeb": 0 }""")]
    [InlineData("""{ "webSocketPort": "" }""")]
    [InlineData("""{ "isWeb": "yes", "webSocketPort": 8.5, "IP": 5, "tamsirel_login_param": {}, "guest_login_url": [] }""")]
    public void Fields_the_client_does_not_read_keep_their_defaults_when_they_do_not_read(string odd)
    {
        var loader = Loader(Remote);
        // The odd fragment loses its opening brace and so continues the object begun here, which
        // makes one document of good and odd fields.
        Serve("""{ "host": "game.test", "port": 9339, "zone": "Lavo", "root_path": "http://web.test/", """ + odd[1..]);

        Assert.Equal("game.test:9339/Lavo", Outcome(loader.Load()));
        // The expected record sets just the four good fields, so this also proves that each odd
        // field kept its default.
        Assert.Equal(new ConfigVO { host = "game.test", port = 9339, zone = "Lavo", root_path = "http://web.test/" }, loader.Config);
    }

    /// <summary>
    /// Here a wrong type in host, port, zone or root_path spoils the whole document, also beside a
    /// field whose oddness is tolerated. Valid JSON with status 404 counts as a failure too.
    /// </summary>
    [Theory]
    [InlineData("", HttpStatusCode.OK)]
    [InlineData("[]", HttpStatusCode.OK)]
    [InlineData("""{ "host": 1 }""", HttpStatusCode.OK)]
    [InlineData("""{ "port": "" }""", HttpStatusCode.OK)]
    [InlineData("""{ "zone": [] }""", HttpStatusCode.OK)]
    [InlineData("""{ "root_path": null }""", HttpStatusCode.OK)]
    [InlineData("""{ "isWeb": 0, "port": true }""", HttpStatusCode.OK)]
    [InlineData("null", HttpStatusCode.OK)]
    [InlineData("<html>", HttpStatusCode.OK)]
    [InlineData("""{ "host": null }""", HttpStatusCode.OK)]
    [InlineData("""{ "error": "gone" }""", HttpStatusCode.NotFound)]
    public void A_bad_answer_falls_back_to_the_cached_record_or_else_fails(string body, HttpStatusCode status)
    {
        Serve(body, status);
        // Both loaders get the same bad answer and differ in one setting: the lenient one takes
        // the cached record as its current one, the strict one rejects and keeps none.
        var lenient = Loader(Remote);
        var strict = Loader(Remote with { UseCachedConfigWhenFailedToLoad = false });

        Assert.Equal(Remote.CachedConfig.ToString(), Outcome(lenient.Load()));
        Assert.Same(Remote.CachedConfig, lenient.Config);
        Assert.Equal("JSON parse error.", Outcome(strict.Load()));
        Assert.Null(strict.Config);
    }

    [Fact]
    public void The_custom_record_is_there_at_once()
    {
        var loader = Loader(Remote with { UseCustomConfig = true });

        // The promise is checked without Outcome, because that would update the stage and hide a
        // load that needs a frame to finish.
        Assert.False(loader.Load().IsPending);
        Assert.Same(Remote.CustomConfig, loader.Config);
    }

    private ConfigLoader Loader(GameSettings settings) => new()
    {
        Stage = _stage,
        Settings = settings,
        Host = new GameHost { Connector = new TcpConnector(), Http = _web, DataFolder = "" },
    };

    /// <summary>
    /// The stage is updated once after the handlers are attached, which lets a finished load
    /// deliver its result. A null means that the promise was still pending after that.
    /// </summary>
    private string? Outcome(Promise<ConfigVO> load)
    {
        string? outcome = null;
        load.Then(config => outcome = config.ToString()).Catch(reason => outcome = reason.Message);
        _stage.Update();
        return outcome;
    }

    /// <summary>
    /// Replaces the answer for all later requests and builds a new message for each, so no two
    /// loads share a response.
    /// </summary>
    private void Serve(string body, HttpStatusCode status = HttpStatusCode.OK) =>
        _web.Answer = _ => new HttpResponseMessage(status) { Content = new StringContent(body) };
}
