/*
 * Binds the routine runner's interface to its implementation; unlike the sharing service's
 * binding, this one is not made cross-context.
 */
using Assets.Core.RoutineRunnerService.Services;

namespace Assets.Core.RoutineRunnerService;

/// <summary>Gives a context its own routine runner.</summary>
public static class RoutineRunnerServiceConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Bind<IRoutineRunnerService, Service>();
}
