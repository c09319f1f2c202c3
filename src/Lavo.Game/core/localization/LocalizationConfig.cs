/*
 * Shares the translation service and the language signal across contexts, so that screens in
 * different contexts use the same catalogue and hear the same change.
 */
using Assets.Core.LocalizationService.Services;
using Assets.Core.LocalizationService.Signals;

namespace Assets.Core.LocalizationService;

/// <summary>Binds the translation service for all contexts.</summary>
public static class LocalizationConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Bind<LanguageChangedSignal>().CrossContext();
        injectionBinder.Bind<ILocalizationService, Service>().CrossContext();
    }
}
