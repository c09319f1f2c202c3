/*
 * Makes one shared analytics service available to the contexts, so that adapters added in one are
 * seen in the others.
 */
using Assets.Core.AnalyticsService.Services;

namespace Assets.Core.AnalyticsService;

/// <summary>Binds the analytics service for all contexts.</summary>
public static class AnalyticsConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Bind<IAnalyticsService, Services.AnalyticsService>().CrossContext();
}
