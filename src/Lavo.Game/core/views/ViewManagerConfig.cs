/*
 * Binds the view signals, the breadcrumbs and the view manager in one context, none of them
 * cross-context. The two services receive the signals by injection, and the breadcrumbs also need
 * the view manager, so these bindings belong together.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Core.ViewManagerService.Signals;

namespace Assets.Core.ViewManagerService;

/// <summary>Gives a context its own view manager, breadcrumbs and view signals.</summary>
public static class ViewManagerConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Bind<BreadcrumbsUpdatedSignal>();
        injectionBinder.Bind<ViewCreatedSignal>();
        injectionBinder.Bind<ViewDestroyedSignal>();
        injectionBinder.Bind<ViewDisabledSignal>();
        injectionBinder.Bind<ViewEnabledSignal>();
        injectionBinder.Bind<ViewRootChangedSignal>();
        injectionBinder.Bind<IBreadcrumbsService, BreadcrumbsService>();
        injectionBinder.Bind<IViewManagerService, Service>();
    }
}
