using System.Net;
using Assets.Game.Scripts.ProfilePictureService.Services;
using static Lavo.Game.Tests.Connection.Records;

namespace Lavo.Game.Tests.Connection;

public sealed class ProfilePictureServiceTests : IDisposable
{
    private readonly ServicesFixture _game = new();

    public ProfilePictureServiceTests() => _game.Web.Answer = _ => Ok(OnePixelPng);

    private IProfilePictureService Pictures => _game.Get<IProfilePictureService>();

    /// <summary>
    /// The web root is cut down to "/", so expected values are plain paths. Nothing is stored: each
    /// use reads the calls made so far.
    /// </summary>
    private IEnumerable<string> Fetched => _game.Web.Calls.Select(call => call.Url.Replace(ServicesFixture.WebRoot, "/"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Pictures_are_fetched_one_at_a_time_and_each_only_once()
    {
        var loaded = new List<Sprite>();
        Pictures.Load("7", "me", thumb: true).Then(loaded.Add);
        Pictures.Load("7", "me", thumb: false).Then(loaded.Add);
        Pictures.Load("7", "me", thumb: true).Then(loaded.Add);
        Stage.Current.Background.Finish();
        // Three loads are waiting, yet one call has gone out even after the background work is
        // finished. The next starts only as time moves on, hence the two waits below.
        Assert.Single(Fetched);

        _game.Wait(0);
        _game.Wait(0);

        Assert.Equal(["/users/7/images/avatar/me_thumb.jpg", "/users/7/images/avatar/me.jpg"], Fetched);
        // Comparing the list with its own items shows that the third load got the very sprite of
        // the first, while the full-size picture is a different one.
        Assert.Equal([loaded[0], loaded[1], loaded[0]], loaded);
        Assert.False(Pictures.Load("7", "me", thumb: false).IsPending);
    }

    [Theory]
    [InlineData("no network")]
    [InlineData("not found")]
    [InlineData("no picture")]
    public void A_failure_is_not_kept_and_does_not_stop_the_queue(string trouble)
    {
        // The call being answered is already counted, so the first call sees 1 and falls through
        // to the trouble, and the second sees 2 and gets a picture. The "not found" answer carries
        // a valid PNG, so the status alone has to make it fail.
        _game.Web.Answer = _ => trouble switch
        {
            _ when _game.Web.Calls.Count > 1 => Ok(OnePixelPng),
            "no network" => throw new HttpRequestException("Unreachable"),
            "not found" => new HttpResponseMessage(HttpStatusCode.NotFound) { Content = new ByteArrayContent(OnePixelPng) },
            _ => Ok("<html>"u8.ToArray()),
        };

        var first = Pictures.Load("https://pictures.test/a.jpg");
        var second = Pictures.Load("https://pictures.test/a.jpg");

        Assert.EndsWith(": https://pictures.test/a.jpg", _game.FailureOf(first));
        Assert.Null(_game.FailureOf(second));
    }

    [Fact]
    public void Nothing_that_the_server_names_can_lead_outside_the_players_folder()
    {
        Assert.Equal("User photo not found.", _game.FailureOf(Pictures.Load(Stranger(), thumb: true)));
        Assert.NotNull(_game.FailureOf(Pictures.Load("..", "me", thumb: false)));
        Assert.NotNull(_game.FailureOf(Pictures.Load("file:///etc/passwd")));
        // Slashes, "?" and "#" are escaped, so the names stay single path segments: "../7" becomes
        // "..%2F7". A bare ".." has nothing to escape and is refused above instead.
        Pictures.Load("../7", "../../x?y#z", thumb: false);
        _game.Wait(0);

        Assert.Equal(["/users/..%2F7/images/avatar/..%2F..%2Fx%3Fy%23z.jpg"], Fetched);
    }

    /// <summary>
    /// The limit is 300: the 301st picture empties the cache, so picture 1 has to be fetched again
    /// and its promise is pending.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(301, false)]
    public void The_cache_is_emptied_when_it_is_full(int pictures, bool firstIsKept)
    {
        for (var id = 1; id <= pictures; id++)
            Assert.Null(_game.FailureOf(Pictures.Load($"{id}", "me", thumb: true)));

        Assert.Equal(firstIsKept, !Pictures.Load("1", "me", thumb: true).IsPending);
    }

    private static HttpResponseMessage Ok(byte[] body) => new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) };
}
