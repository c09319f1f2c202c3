/*
 * Clears the login data and asks for a logout, then disconnects on whichever comes first, the
 * logout result or a timeout of 5 seconds. A connection lost meanwhile ends the wait without a
 * disconnect. Each of these outcomes runs StopWaiting, which removes the timer and both listeners.
 */
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Commands;

/// <summary>Logs out and hangs up. The loss of the connection then leads back to the choice of login methods.</summary>
public sealed class DisconnectCommand : Command
{
    private const float LogoutTimeoutSeconds = 5;

    private Tween? _timeout;

    [Inject] public required ILoginService LoginService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required SmartFoxLogoutResultSignal SmartFoxLogoutResult { get; init; }
    [Inject] public required SmartFoxConnectionLostSignal SmartFoxConnectionLost { get; init; }

    public override void Execute()
    {
        LoginService.ClearAuthenticationData(deep: false, LoginType.NONE);

        // Timer and listeners must be in place before Logout, which reports its result before
        // returning when there is no connection.
        _timeout = Delay.Call(LogoutTimeoutSeconds, HangUp);
        SmartFoxLogoutResult.AddOnce(OnLogoutResult);
        SmartFoxConnectionLost.AddOnce(OnConnectionLost);
        SmartFoxService.Logout();
    }

    private void OnLogoutResult(ClientEvent? logout) => HangUp();

    // Waiting on would hang up the next connection.
    private void OnConnectionLost(string reason, ClientEvent loss) => StopWaiting();

    private void HangUp()
    {
        // Comes before Disconnect, so that a loss signal raised by it finds no listener of this
        // command.
        StopWaiting();
        SmartFoxService.Client.Disconnect();
    }

    private void StopWaiting()
    {
        _timeout?.Kill();
        SmartFoxLogoutResult.RemoveListener(OnLogoutResult);
        SmartFoxConnectionLost.RemoveListener(OnConnectionLost);
    }
}
