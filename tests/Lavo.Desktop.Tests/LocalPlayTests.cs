/*
 * Checks how the game deals with its local server: requests wait until the start has ended, and no
 * server is started when the settings name another. The first test controls the start through a
 * TaskCompletionSource and puts CountingServer behind the AfterStart handler, so no network is
 * needed. The second calls Program.StartServer directly.
 */
using System.Net;
using Assets.Game.Scripts;
using Lavo.LocalServer;

namespace Lavo.Desktop.Tests;

public sealed class LocalPlayTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_game_asks_the_local_server_nothing_until_it_has_started_or_failed_to(bool starts)
    {
        var started = new TaskCompletionSource();
        var server = new CountingServer();
        using var client = new HttpClient(new LocalPlay.AfterStart(started.Task, server));

        // Not awaited yet: the request has to hang until the start is settled below.
        var asking = client.GetAsync(new Uri("http://127.0.0.1:9934/lavo/config.json"));
        // Gives a request that is wrongly let through the time to be counted.
        await Task.Delay(100);
        Assert.Equal((false, 0), (asking.IsCompleted, server.Asked));

        if (starts)
            started.SetResult();
        else
            started.SetException(new HttpListenerException(98, "Address already in use"));
        // A failed start also releases the request, and its exception does not reach the caller.
        // The timeout turns a request that is never released into a failure instead of a hang.
        using var answer = await asking.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal((HttpStatusCode.OK, 1), (answer.StatusCode, server.Asked));
    }

    [Theory]
    [InlineData("--server", "example.org:9933")]
    [InlineData("--config-url", "https://example.org/c.json")]
    public void Settings_that_name_another_server_start_no_local_one_and_need_none_of_its_settings(string option, string value)
    {
        // The local server's file is read before the game's settings say whether it is wanted, so it may well be missing.
        var settings = CommandLine.Parse([option, value]).ApplyTo(GameSettings.Load(GameSettings.DefaultPath));
        // Awaiting this task would throw, so the test passes only if StartServer leaves it alone.
        var unreadable = Task.FromException<ServerSettings>(new FileNotFoundException("local-server.json"));

        var (started, server) = Program.StartServer(settings, unreadable);

        Assert.Null(server);
        Assert.Same(settings, started);
    }

    private sealed class CountingServer : HttpMessageHandler
    {
        private int _asked;

        public int Asked => _asked;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The request may be released on another thread than the test's, hence the atomic
            // increment.
            Interlocked.Increment(ref _asked);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK));
        }
    }
}
