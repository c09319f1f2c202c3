/*
 * Maps IReportService to Service in the injection binder and marks the binding CrossContext, so
 * consumers need only the interface.
 */
using Assets.Game.Scripts.ReportService.Services;

namespace Assets.Game.Scripts.ReportService;

/// <summary>Binds the sender of support reports.</summary>
public static class ReportConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Bind<IReportService, Service>().CrossContext();
    }
}
