/*
 * Owns the socket client and the state of the logged-in user, and sends the game's requests to the
 * server. PostConstruct makes the first client; Connect opens the line, Login follows on it, and
 * the event handlers in the other part of the class fill in Me, Settings and Data. Send either
 * passes a request on or, while the line is down, holds it in one of two queues that are emptied
 * after connecting or after login. Reset drops the session and puts a new, unconnected client in
 * place, so Connect must be called again afterwards.
 */
using Assets.Core.AnalyticsService.Services;
using Assets.Core.AudioService.Models;
using Assets.Core.LocalizationService;
using Assets.Core.LocalizationService.Services;
using Assets.Game.Scripts.ConfigLoaderService.Services;
using Assets.Game.Scripts.ConfigLoaderService.VO;
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Views;
using Lavo.Protocol;
using GameLog = Lavo.Engine.Log;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <inheritdoc cref="ISmartFoxService"/>
public sealed partial class Service : ISmartFoxService
{
    /// <summary>
    /// Sent by OnConnection, before any login; login requests themselves wait here.
    /// </summary>
    private readonly Queue<Request> _immediateQueue = new();
    /// <summary>
    /// Sent by OnLogin, once the user state is set.
    /// </summary>
    private readonly Queue<Request> _loginQueue = new();
    private double _connectionStartTime;
    /// <summary>
    /// Settings that could not be sent for their owner; the next login sends or discards them.
    /// </summary>
    private (string Owner, DataObject Settings)? _unsavedSettings;

    /// <summary>The server has answered a logout: the loss that follows is the player's own doing.</summary>
    private bool _loggedOut;

    [Inject] public required Bootstrap ContextView { get; init; }
    [Inject] public required Stage Stage { get; init; }
    [Inject] public required GameHost Host { get; init; }
    [Inject] public required GameSettings GameSettings { get; init; }
    [Inject] public required IConfigLoaderService ConfigLoaderService { get; init; }
    [Inject] public required ILoginService LoginService { get; init; }
    [Inject] public required IAnalyticsService AnalyticsService { get; init; }
    [Inject] public required IAudioModel AudioModel { get; init; }
    [Inject] public required ILocalizationService LocalizationService { get; init; }
    [Inject] public required ReloginAfterLoss ReloginAfterLoss { get; init; }

    public bool Log { get; set; }
    public bool LogFull { get; set; } = true;

    /// <summary>
    /// Null until PostConstruct has run, and replaced by each Reset, so read it anew instead of
    /// keeping a reference.
    /// </summary>
    public SocketClient Client { get; private set; } = null!;
    public User? Me { get; private set; }
    public UserSettingsHelper? Settings { get; private set; }
    public DataObject? Data { get; private set; }
    public string? Email { get; set; }

    private bool IsLogging => Log || LogFull;

    private ConfigVO Config =>
        ConfigLoaderService.Config ?? throw new InvalidOperationException("The configuration has not been loaded yet.");

    [PostConstruct]
    public void PostConstruct()
    {
        MakeClient();
        ContextView.Add(new SmartFoxView());
        ContextView.OnApplicationQuited += OnApplicationQuited;
    }

    public void Reset()
    {
        // A held login belonged to the line that has just gone. Sent on the next one, it would take the player in with nobody
        // listening, before the login screen opens and starts a login of its own, which the server then refuses as online.
        DropHeldLogins();
        (Me, Settings, Data, Email) = (null, null, null, null);
        _loggedOut = false;
        SOManager.ForgetConnection();
        // The old client must be closed before MakeClient overwrites the reference to it.
        Client.Disconnect();
        MakeClient();
    }

    public void Connect()
    {
        // Makes repeated calls harmless: an attempt under way or an open line is left alone, and
        // its start time is kept.
        if (Client.IsConnecting || Client.IsConnected)
            return;

        // OnConnection subtracts this from the time of the result to report how long the attempt
        // took.
        _connectionStartTime = Stage.Time;
        Warn($"SmartFox Connecting to => {Config.host}:{Config.port}, Zone:{Config.zone}");
        Client.Connect(Config.host, Config.port);
    }

    public void Login()
    {
        var info = LoginService.Info ?? throw new InvalidOperationException("No login method has succeeded yet.");
        var parameters = new DataObject
        {
            ["isFacebook"] = info.IsFacebook,
            ["isGuest"] = info.IsGuest,
            ["skipPhp"] = info.SkipPHP,
            ["password"] = info.Password ?? "",
            ["language"] = LocalizationService.GetCurrentLanguage() == DeviceLanguage.Turkish ? "tr" : "en",
            ["platform"] = "android",
            ["version"] = GameSettings.VERSION_ANDROID,
        };

        Warn($"Trying to login to SmartFox => {info.PublicId ?? info.Type.ToString()}, Zone:{Config.zone}");
        // IMMEDIATE lets Login be called before the line is up: the request is then held and goes
        // out on connecting.
        Send(new LoginRequest(info.Id ?? "", info.Password, Config.zone, parameters), SmartFoxQueueType.IMMEDIATE);
    }

    public void Logout()
    {
        if (!Client.IsConnected)
        {
            // No answer can come without a line, so the result is raised at once and callers that
            // wait for it can go on.
            SmartFoxLogoutResult.Dispatch(null);
            return;
        }

        Warn("Trying to logout from SmartFox");
        Send(new LogoutRequest());
    }

    public void SaveSettings()
    {
        // An empty object would read as "every switch off", so without settings there is nothing to save.
        if (Settings?.Data is { } settings)
            Send(new ExtensionRequest(SmartFoxExtensionCommands.SetUserSettings, settings));
    }

    /// <summary>
    /// Sends at once if the owner is the current user and the line is up. Otherwise the settings
    /// are kept for the next login, and a second call replaces what the first one kept.
    /// </summary>
    public void SaveSettingsOf(string owner, DataObject settings)
    {
        if (Me?.Name == owner && Client.IsConnected)
            Send(new ExtensionRequest(SmartFoxExtensionCommands.SetUserSettings, settings));
        else
            _unsavedSettings = (owner, settings);
    }

    public void RequestEmail() => Send(new ExtensionRequest(SmartFoxExtensionCommands.SendEmail));

    /// <summary>
    /// One match is enough: the user's own flag, the name or the id.
    /// </summary>
    public bool IsItMe(User? user) => user is not null && (user.IsItMe || IsItMe(user.Name) || IsItMe(user.Id));

    public bool IsItMe(string? name) => Me is not null && Me.Name == name;

    /// <summary>
    /// With nobody logged in this compares null with a number, which is false.
    /// </summary>
    public bool IsItMe(int id) => Me?.Id == id;

    public void PurchaseCompleted(string id, string tid, string? r, string? fw) => Send(new ExtensionRequest(
        SmartFoxExtensionCommands.MobileBuyProduct,
        new DataObject { ["id"] = id, ["tid"] = tid, ["r"] = r ?? "", ["fw"] = fw ?? "", ["p"] = "google" }));

    /// <summary>
    /// The queue matters only while the line is down; on an open line the request goes out at once,
    /// logged in or not. With NONE, the default, a request made without a line is not kept.
    /// </summary>
    public void Send(Request request, SmartFoxQueueType queue = SmartFoxQueueType.NONE)
    {
        if (Client.IsConnected)
        {
            Client.Send(request);
            return;
        }

        GameLog.Error($"Queued: {queue}");
        if (queue == SmartFoxQueueType.IMMEDIATE)
            _immediateQueue.Enqueue(request);
        else if (queue == SmartFoxQueueType.AFTER_LOGIN)
            _loginQueue.Enqueue(request);
    }

    private void DropHeldLogins()
    {
        // The list must be built before the queue is cleared, since the query reads the queue only
        // when it is enumerated. Order is kept: A, login, B becomes A, B.
        var others = _immediateQueue.Where(request => request is not LoginRequest).ToList();
        _immediateQueue.Clear();
        others.ForEach(_immediateQueue.Enqueue);
    }

    private void SendHeld(Queue<Request> held)
    {
        // Send gets no queue here, so a request that finds the line down is dropped. Putting it
        // back into the same queue would keep this loop running for ever.
        while (held.TryDequeue(out var request))
            Send(request);
    }

    private void MakeClient()
    {
        // SOManager and this service must point to the same client, so both are set together.
        SOManager.Client = Client = new SocketClient(
            Host.Connector, Stage.Clock, new HandshakeInfo(GameSettings.ApiVersion, GameSettings.ClientName));
        // Read only when a client is made: a later change of LogFull affects this subscription
        // from the next Reset on.
        if (LogFull)
            Client.Logged += OnLog;
    }

    private void OnApplicationQuited()
    {
        ContextView.OnApplicationQuited -= OnApplicationQuited;
        // Closes the line without Reset, so no new client is made while the game quits.
        Client.Disconnect();
    }

    private void OnLog(string message) => Warn($"OnLog => {message}");

    private void Warn(string line)
    {
        if (IsLogging)
            GameLog.Warning(line);
    }
}
