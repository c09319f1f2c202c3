namespace Assets.Core.InternetStatusService.Services;

/// <summary>Keeps the reachability of the network, and raises a signal when it changes.</summary>
public interface IInternetStatusService
{
    InternetStatus Status { get; }

    /// <summary>Starts testing periodically: rarely while the network is reachable, often while it is not.</summary>
    void InitService();

    void KillService();

    Promise<InternetStatus> Check();

    void SetStatus(InternetStatus status);
}

public enum InternetStatus
{
    None = 0,
    NotReachable = 1,
    Reachable = 2,
}
