using Lavo.Protocol;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Lavo.LocalServer.Tests;

/// <summary>A server on a manual clock, with bare protocol clients. A fault that the server logs fails the test.</summary>
internal sealed class TestServer : ILogger
{
    public const string Password = "lavo101";

    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(100);

    private readonly List<TestClient> _clients = [];
    private readonly List<Exception?> _faults = [];

    /// <param name="idleSeconds">
    /// None by default: these clients send no keep-alive, and tests leap over hours.
    /// </param>
    public TestServer(bool lively = false, int seed = 1, int idleSeconds = 0) => Server = new GameServer(
        ServerSettings.Load() with { LivelyLobby = lively, IdleSeconds = idleSeconds }, Clock, seed, this);

    public FakeTimeProvider Clock { get; } = new();

    public GameServer Server { get; }

    public ServerControl Control => Server.Control;

    public TestClient Connect()
    {
        var tap = new WireTap(Server.CreateConnector());
        var client = new TestClient(this, new SocketClient(tap, Clock), tap);
        _clients.Add(client);
        client.Socket.Connect(ServerSettings.Host, 0);
        Settle();
        return client;
    }

    public TestClient Guest(string name = "asd") => LogIn(name, "qvt", new DataObject { ["isGuest"] = true });

    public TestClient Member(string name, string password = Password) => LogIn(name, password, []);

    public TestClient LogIn(string name, string password, DataObject method)
    {
        var client = Connect();
        client.Send(new LoginRequest(name, password, Server.Zone.Settings.Zone, method));
        return client;
    }

    /// <summary>Lets everything that was sent arrive and be answered, without time passing.</summary>
    public void Settle()
    {
        foreach (var client in _clients)
            client.Poll();
        Server.Update();
        foreach (var client in _clients)
            client.Poll();
        Assert.Empty(_faults);
    }

    /// <summary>Lets time pass in small steps.</summary>
    public void Run(double seconds)
    {
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= Step)
            Skip(Step);
    }

    /// <summary>Lets time pass in one leap.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        Settle();
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(
        LogLevel logLevel, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (logLevel >= LogLevel.Error)
            _faults.Add(error);
    }
}
