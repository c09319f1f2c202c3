/*
 * Shares the status signal and the service that raises it across contexts, so that a change found
 * by the service can be heard in another context.
 */
using Assets.Core.InternetStatusService.Services;
using Assets.Core.InternetStatusService.Signals;

namespace Assets.Core.InternetStatusService;

/// <summary>Binds the internet status for all contexts.</summary>
public static class InternetStatusConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Bind<InternetStatusChangedSignal>().CrossContext();
        injectionBinder.Bind<IInternetStatusService, Service>().CrossContext();
    }
}
