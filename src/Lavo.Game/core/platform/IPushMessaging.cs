namespace Assets.Core.Platform;

/// <summary>The push-messaging service. Callbacks and events come on the main thread.</summary>
public interface IPushMessaging
{
    /// <summary>The token is a secret: never log it.</summary>
    event Action<string> TokenReceived;

    event Action<PushMessage> MessageReceived;

    void CheckDependencies(Action<PushStatus> onResult);

    void Subscribe(string topic);
}

public enum PushStatus
{
    Unavailable,
    Available,
}

/// <summary>A message that arrived while the game was running; every part is optional.</summary>
public sealed record PushMessage
{
    public (string Title, string Body)? Notification { get; init; }

    public string? From { get; init; }

    public string? Link { get; init; }

    public IReadOnlyList<KeyValuePair<string, string>> Data { get; init; } = [];
}
