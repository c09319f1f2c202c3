/*
 * Runs the start-up as a loop: Init loads the configuration, OnConfigLoaded connects, and
 * OnSmartFoxConnectionResult either closes the splash or goes to Retry. A failed load ends in
 * Retry as well, which resets the service and calls Init again, so each round loads the
 * configuration anew.
 */
using Assets.Core.InternetStatusService.Services;
using Assets.Game.Scripts.ConfigLoaderService.Services;
using Assets.Game.Scripts.ConfigLoaderService.VO;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Loads the configuration and connects, again and again until it works, and then makes way for the login.</summary>
public sealed class SplashViewMediator : GameMediator<SplashView>
{
    private const float RetrySeconds = 1;
    private const float LoginDelay = 0.2f;

    [Inject] public required IInternetStatusService InternetStatusService { get; init; }
    [Inject] public required IConfigLoaderService ConfigLoaderService { get; init; }
    [Inject] public required ISmartFoxService SmartfoxService { get; init; }
    [Inject] public required SmartFoxConnectionResultSignal SmartFoxConnectionResult { get; init; }

    protected override void OnRegister()
    {
        View.InitAnimation();
        InternetStatusService.Check();
        Init();
    }

    /// <summary>
    /// The view may go while a connection attempt is still unanswered.
    /// </summary>
    protected override void OnRemove() => SmartFoxConnectionResult.RemoveListener(OnSmartFoxConnectionResult);

    private void Init() => Await(ConfigLoaderService.Load(), OnConfigLoaded, OnConfigLoadFailed);

    private void OnConfigLoaded(ConfigVO config)
    {
        // Added before Connect so that no result is missed, and for one result only, as each round
        // adds it again.
        SmartFoxConnectionResult.AddOnce(OnSmartFoxConnectionResult);
        SmartfoxService.Connect();
    }

    private void OnConfigLoadFailed(Exception reason) => Retry();

    private void OnSmartFoxConnectionResult(bool success, float elapsedTime, ClientEvent result)
    {
        if (!success)
        {
            Retry();
            return;
        }

        InternetStatusService.Check();
        Close();
        // Uses Delay rather than View.After, because the view has been closed by then.
        Delay.Call(LoginDelay, OpenLogin);
    }

    private void Retry()
    {
        SmartfoxService.Reset();
        View.After(RetrySeconds, Init);
    }

    // If the line has dropped meanwhile, another splash view is on its way and will open the login itself.
    private void OpenLogin()
    {
        if (SmartfoxService.Client.IsConnected)
            ViewManagerService.Get<LoginView>();
    }
}
