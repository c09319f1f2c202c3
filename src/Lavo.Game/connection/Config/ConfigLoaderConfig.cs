using Assets.Game.Scripts.ConfigLoaderService.Services;

namespace Assets.Game.Scripts.ConfigLoaderService;

/// <summary>Binds the configuration loader for every context to see.</summary>
public static class ConfigLoaderConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Bind<IConfigLoaderService, Service>().CrossContext();
}
