namespace Assets.Core.Platform;

/// <summary>The device's own account for games.</summary>
public interface ISocialSignIn
{
    void Authenticate(Action<bool> onResult);
}
