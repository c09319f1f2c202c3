using Assets.Core.PersistenceService.Services;

namespace Assets.Core.PersistenceService;

/// <summary>Binds the one store of preferences that all contexts share.</summary>
public static class PersistenceServiceConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Bind<IPersistenceService, PlayerPrefsService>().CrossContext();
}
