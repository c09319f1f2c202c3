/*
 * Runs the game's services over an in-memory link whose server end is held by the test. The
 * helpers that play the server pass their messages through Receive, which sends one and runs a
 * frame by way of Wait, so the handlers have run when it returns. Sent then drains what the
 * services wrote back. Time stands still except in Wait, and the constructor leaves the fixture
 * logged in with the login's requests already discarded.
 */
using Assets.Core;
using Assets.Core.AnalyticsService;
using Assets.Core.AudioService;
using Assets.Core.LocalizationService;
using Assets.Core.PersistenceService;
using Assets.Game.Scripts;
using Assets.Game.Scripts.ConfigLoaderService;
using Assets.Game.Scripts.ConfigLoaderService.Services;
using Assets.Game.Scripts.IngameService;
using Assets.Game.Scripts.LoginService;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.ProfilePictureService;
using Assets.Game.Scripts.ReportService;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Microsoft.Extensions.Time.Testing;

namespace Lavo.Game.Tests.Connection;

/// <summary>
/// The real connection and its services, logged in, with the test playing the server. There are no screens, so whatever is
/// sent was sent by a service. A fault in any handler fails the test.
/// </summary>
internal sealed class ServicesFixture : IDisposable
{
    public const string MyName = "1001";
    public const string WebRoot = "http://web.test/lavo/";

    /// <summary>
    /// Login and Join both use this id, which is how the client finds itself in a room's user list.
    /// </summary>
    private const int MyId = 1;

    private readonly FakeTimeProvider _clock = new();
    private readonly List<Exception> _faults = [];
    private readonly TemporaryFolder _dataFolder = new();
    private readonly Stage _stage;
    private readonly ServicesContext _context;
    /// <summary>
    /// Set by the connector's callback when the client connects, so a login after a lost connection
    /// replaces it with the new link's server end.
    /// </summary>
    private MessageChannel _server = null!;

    public ServicesFixture()
    {
        // Log and SOManager are static and outlive a fixture. The faults are therefore hooked
        // before anything is built and unhooked in Dispose, and SOManager is reset so that nothing
        // from an earlier test remains.
        Log.Faulted += _faults.Add;
        SOManager.Reset();
        SOManager.DefaultLanguage = DeviceLanguage.Turkish;
        _stage = new Stage(new StageOptions { Clock = _clock, Deterministic = true });

        var connector = new MemoryConnector(link => _server = new MessageChannel(link));
        var host = new GameHost { Connector = connector, Http = Web, DataFolder = _dataFolder.Path };
        var settings = new GameSettings { UseCustomConfig = true, CustomConfig = new() { root_path = WebRoot } };
        _context = new ServicesContext(_stage.Root.Add(new Bootstrap(host, settings)));

        // The result is dropped; the call makes sure the service exists before the login's
        // messages arrive.
        Get<IUserProfileService>();
        Get<IConfigLoaderService>().Load();
        LogIn();
    }

    public FakeWeb Web { get; } = new();

    public T Get<T>() => _context.InjectionBinder.Get<T>();

    /// <summary>Connects and is accepted; the requests that follow a login are discarded.</summary>
    public void LogIn(string name = MyName)
    {
        LogInKeepingRequests(name);
        Sent();
    }

    /// <summary>Connects and is accepted, leaving what the login made the services send for <see cref="Sent"/>.</summary>
    public void LogInKeepingRequests(string name = MyName)
    {
        // Connect has to come first, because it makes the connector set the channel that Receive
        // writes to.
        Get<ISmartFoxService>().Connect();
        Receive(ActionId.Handshake, new() { ["tk"] = "token" });
        Receive(ActionId.Login, new() { ["id"] = MyId, ["un"] = name });
    }

    /// <summary>
    /// The client learns of the loss from a message; the link itself is not closed here.
    /// </summary>
    public void LoseConnection() => Receive(ActionId.Disconnected, []);

    public void EnterSalon(RoomRecord salon)
    {
        // The group's room list, holding just this salon, reaches the client before it joins the
        // room.
        Receive(ActionId.SubscribeGroup, new() { ["g"] = salon.GroupId, ["rl"] = RoomRecord.WriteList([salon]) });
        Join(salon);
    }

    public Room Join(RoomRecord room, params UserRecord[] others)
    {
        // The player himself heads the user list, followed by the others. He is listed as MyName,
        // whatever name was given to LogIn.
        Receive(ActionId.JoinRoom, new() { ["r"] = room.Write(), ["ul"] = UserRecord.WriteList([new(MyId, MyName), .. others]) });
        return Get<ISmartFoxService>().Client.GetRoomByName(room.Name)!;
    }

    public void Leave(RoomRecord room) => Receive(ActionId.UserLeft, new() { ["r"] = room.Id, ["u"] = MyId });

    /// <summary>
    /// Message.Extension wraps the command and its parameters; the wrapped fields go through
    /// Receive, so a reply gets its frame and fault check like any other message.
    /// </summary>
    public void Reply(string command, DataObject parameters) =>
        Receive(ActionId.Extension, Message.Extension(command, parameters).Parameters);

    public void Receive(ActionId action, DataObject parameters)
    {
        _server.Send(new Message(action, parameters));
        // A frame in which no time passes: the message is handled, and a fault in its handler
        // fails the test at this call.
        Wait(0);
    }

    /// <summary>Lets the time pass in one frame. The server pings first, lest its silence end the connection.</summary>
    public void Wait(double seconds)
    {
        if (seconds > 0)
            _server.Send(new Message(ActionId.Ping, []));

        _clock.Advance(TimeSpan.FromSeconds(seconds));
        _stage.Update();
        // Faults are not cleared, so after one has occurred each later frame fails as well.
        Assert.Empty(_faults);
    }

    /// <summary>Runs a frame, after which the promise must be settled; its failure's message, or null when it resolved.</summary>
    public string? FailureOf<T>(Promise<T> promise)
    {
        Wait(0);
        Assert.False(promise.IsPending);

        string? failure = null;
        // The promise is settled by now, so Catch must call back at once for the message to be
        // there on return.
        promise.Catch(reason => failure = reason.Message);
        return failure;
    }

    /// <summary>The requests since the last call, pings apart, as in "$SG@20 slotId=3 name='x'" for one to room 20.</summary>
    public List<string> Sent()
    {
        var requests = new List<string>();
        while (_server.TryReceive(out var message))
        {
            // Pings are taken off the channel too, but not listed. TrimEnd removes the space that
            // Describe leaves behind a request without fields.
            if (message.Action != ActionId.Ping)
                requests.Add(Describe(message).TrimEnd());
        }

        return requests;
    }

    public void Dispose()
    {
        // The stage goes while faults are still being collected, and the folder last, when the
        // services are gone.
        _stage.Dispose();
        Log.Faulted -= _faults.Add;
        _dataFolder.Dispose();
    }

    private static string Describe(Message message)
    {
        var fields = message.Parameters;
        if (message.Action != ActionId.Extension)
            return $"{message.Action} {Describe(fields)}";

        // "c" holds the command, "p" its parameters and "r" the room. A request to no room gets no
        // "@" part, as in "$SUS sound=0".
        var target = fields.GetInt("r") == Message.NoRoom ? "" : $"@{fields["r"]}";
        return $"{fields["c"]}{target} {Describe(fields.GetObject("p")!)}";
    }

    /// <summary>
    /// Strings are quoted and nested objects put in parentheses, so an object "uv" with point 123
    /// reads "uv=(point=123)". Numbers appear bare, which hides their type.
    /// </summary>
    private static string Describe(DataObject data) => string.Join(" ", data.Select(entry => entry.Value.Raw switch
    {
        string text => $"{entry.Key}='{text}'",
        DataObject nested => $"{entry.Key}=({Describe(nested)})",
        _ => $"{entry.Key}={entry.Value}",
    }));

    private sealed class ServicesContext(Bootstrap root) : SignalContext(root)
    {
        protected override void mapBindings()
        {
            base.mapBindings();
            var root = InjectionBinder.Get<Bootstrap>();
            // Bound as values, so the services receive the very settings and host that the
            // fixture's constructor made.
            InjectionBinder.BindValue(root.Settings);
            InjectionBinder.BindValue(root.Host);
            InjectionBinder.BindValue(root.Host.Platform.Facebook);
            InjectionBinder.Bind<IngameActiveSlotChangedSignal>();
            Configure(LocalizationConfig.Configure);
            Configure(PersistenceServiceConfig.Configure);
            Configure(LoginConfig.Configure);
            Configure(ConfigLoaderConfig.Configure);
            Configure(SmartFoxServiceConfig.Configure);
            Configure(ProfilePictureConfig.Configure);
            Configure(ReportConfig.Configure);
            Configure(IngameServiceConfig.Configure);
            Configure(AudioServiceConfig.Configure);
            Configure(AnalyticsConfig.Configure);
        }
    }
}
