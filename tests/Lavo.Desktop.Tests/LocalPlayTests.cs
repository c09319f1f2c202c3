using System.Net;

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

        var asking = client.GetAsync(new Uri("http://127.0.0.1:9934/lavo/config.json"));
        await Task.Delay(100);
        Assert.Equal((false, 0), (asking.IsCompleted, server.Asked));

        if (starts)
            started.SetResult();
        else
            started.SetException(new HttpListenerException(98, "Address already in use"));
        using var answer = await asking.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal((HttpStatusCode.OK, 1), (answer.StatusCode, server.Asked));
    }

    private sealed class CountingServer : HttpMessageHandler
    {
        private int _asked;

        public int Asked => _asked;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Interlocked.Increment(ref _asked);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK));
        }
    }
}
