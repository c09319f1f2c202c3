namespace Assets.Core.Platform;

/// <summary>Issues one local device token and writes subscriptions to the log; no message ever arrives.</summary>
internal sealed class StandInPushMessaging : IPushMessaging
{
    private const string LocalToken = "local-stand-in-device";

    public event Action<string>? TokenReceived;

    public event Action<PushMessage> MessageReceived { add { } remove { } }

    public void CheckDependencies(Action<PushStatus> onResult)
    {
        onResult(PushStatus.Available);
        TokenReceived?.Invoke(LocalToken);
    }

    public void Subscribe(string topic) => Log.Info($"Push stand-in : subscribed to {topic}");
}
