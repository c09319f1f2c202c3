namespace Assets.Core.Platform;

/// <summary>Reports the local player as signed in.</summary>
internal sealed class StandInSocialSignIn : ISocialSignIn
{
    public void Authenticate(Action<bool> onResult)
    {
        Log.Info("Social sign-in stand-in : signed in locally");
        onResult(true);
    }
}
