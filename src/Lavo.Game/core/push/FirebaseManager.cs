/*
 * Connects the push service to the game server. On start it checks the dependencies, and only if
 * they are available does it listen for tokens and messages. A token is kept in
 * SOManager.DeviceToken and sent on when the client is connected; messages are only logged.
 * SendToken and Subscribe are static for callers that hold no instance, such as
 * FirebaseTopicCommand, and Subscribe reaches the push service through the instance created last.
 */
using Assets.Core.Platform;
using Assets.Game.Scripts.SmartFoxService.Services;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Managers;

/// <summary>Tells the server this device's push token, and subscribes the device to the topics that the server names.</summary>
public sealed class FirebaseManager : LoggingBehaviour
{
    private static FirebaseManager? s_instance;

    private readonly IPushMessaging _push;

    public FirebaseManager(IPushMessaging push) => (_push, s_instance) = (push, this);

    /// <summary>Sends the token, empty if none has come yet; <paramref name="name"/> is the caller's, for the log.</summary>
    public static void SendToken(string name)
    {
        var parameters = new DataObject { ["t"] = SOManager.DeviceToken };
        SOManager.Client?.Send(new ExtensionRequest(SmartFoxExtensionCommands.DeviceToken, parameters));
        dl($"Firebase : {name} -> Token Sended : ");
    }

    public static void Subscribe(DataObject data)
    {
        dl("Firebase : FirebaseManager -> Subscribe");
        // A null array counts as an empty list. Before any manager exists, the topics are logged
        // but not subscribed to.
        foreach (var topic in data.GetStringArray("t") ?? [])
        {
            dl($"Firebase : FirebaseManager -> Subscribe : {topic}");
            s_instance?._push.Subscribe(topic);
        }
    }

    protected override void OnStart() => _push.CheckDependencies(status =>
    {
        if (status != PushStatus.Available)
        {
            dle($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        dl("InitializeFirebase");
        // The handlers must be attached within this callback: StandInPushMessaging raises its only
        // token as soon as the callback returns.
        _push.MessageReceived += OnMessageReceived;
        _push.TokenReceived += OnTokenReceived;
    });

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also holds when the
        // service was unavailable.
        _push.MessageReceived -= OnMessageReceived;
        _push.TokenReceived -= OnTokenReceived;
    }

    private static void OnTokenReceived(string token)
    {
        SOManager.DeviceToken = token;
        dl("Firebase : FirebaseManager -> Send DeviceToken : ");
        // Without a connection the token just stays in SOManager.DeviceToken, where a later
        // SendToken picks it up.
        if (token.Length > 0 && SOManager.Client is { IsConnected: true })
            SendToken(nameof(FirebaseManager));
    }

    private static void OnMessageReceived(PushMessage message)
    {
        if (message.Notification is var (title, body))
            dl($"Title: {title} Body:{body}");
        if (!string.IsNullOrEmpty(message.From))
            dl($"From: {message.From}");
        if (message.Link is not null)
            dl($"Link: {message.Link}");
        if (message.Data.Count > 0)
            dl("Data:");
        foreach (var (key, value) in message.Data)
            dl($" {key}: {value}");
    }
}
