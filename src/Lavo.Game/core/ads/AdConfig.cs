using Assets.Core.AdService.Services;
using Assets.Core.AdService.Signals;

namespace Assets.Core.AdService;

/// <summary>Binds the ads in two steps, since it is the server that names the provider, at the first login.</summary>
public static class AdConfig
{
    private static InjectionBinder? s_injectionBinder;

    public enum AdProvider
    {
        None = 0,
        Google = 1,
        VideoAds = 2,
        Appmediation = 3,
    }

    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        s_injectionBinder = injectionBinder;
        injectionBinder.Bind<AdStatusChangedSignal>().CrossContext();
    }

    /// <summary>Makes <see cref="IAdService"/> injectable in the shell. Only the first call counts.</summary>
    public static void InitProvider(AdProvider provider)
    {
        if (s_injectionBinder is not { } binder || binder.Has<IAdService>())
            return;

        if (provider == AdProvider.VideoAds)
            binder.Bind<IAdService, VideoAdsService>().PerInjection();
        else
            binder.Bind<IAdService, NoneAdsService>().PerInjection();
    }
}
