/*
 * Binds the lazy-loading service, and pairs the observer view with its mediator, so that the view
 * added by the service's Init brings the scanner with it.
 */
using Assets.Core.LazyLoadingService.Services;
using Assets.Core.LazyLoadingService.Views;

namespace Assets.Core.LazyLoadingService;

/// <summary>Binds the lazy-loading service and its scanner.</summary>
public static class LazyLoadingConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Bind<ILazyLoadingService, Service>();
        mediationBinder.Bind<LazyLoadingObserverView, LazyLoadingObserverViewMediator>();
    }
}
