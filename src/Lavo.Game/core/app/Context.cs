/*
 * Binds what the shell's classes inject, before the start signal is dispatched. mapBindings runs
 * the base bindings first, then publishes the host's values, then lets each service package
 * register itself, and only then binds signals, commands and views. The steps share the context's
 * binders and return nothing, so what one step binds is visible to the next only through them.
 */
using Assets.Core;
using Assets.Core.ActionQueue;
using Assets.Core.AdService;
using Assets.Core.AnalyticsService;
using Assets.Core.AudioService;
using Assets.Core.InternetStatusService;
using Assets.Core.LazyLoadingService;
using Assets.Core.LocalizationService;
using Assets.Core.PersistenceService;
using Assets.Core.RoutineRunnerService;
using Assets.Core.ViewManagerService;
using Assets.Game.Scripts.ConfigLoaderService;
using Assets.Game.Scripts.IngameService;
using Assets.Game.Scripts.LoginService;
using Assets.Game.Scripts.ProfilePictureService;
using Assets.Game.Scripts.ReportService;
using Assets.Game.Scripts.SmartFoxService;

namespace Assets.Game.Scripts;

/// <summary>
/// The shell's context and the composition root of the game. This file holds the order of the steps and the services;
/// signals, commands and views each have their own.
/// </summary>
public sealed partial class Context(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : SignalContext(view, startup)
{
    protected override void mapBindings()
    {
        // Comes first because the base binds ContextStartedSignal to its opening command, and the
        // context's own first command is appended to that binding.
        base.mapBindings();
        BindHost();
        BindServices();
        BindShellSignals();
        BindCommands();
        BindViews();
        BindGameInterfaceSignals();
        BindGameInterfaceCommands();
    }

    private void BindHost()
    {
        var root = InjectionBinder.Get<Bootstrap>();
        InjectionBinder.BindValue(root.Settings).CrossContext();
        InjectionBinder.BindValue(root.Host).CrossContext();
        // Platform services are also bound one by one, so a class can inject just the one it uses,
        // as InitCommand does with IFacebook and ISocialSignIn, without taking the whole host.
        InjectionBinder.BindValue(root.Host.Platform.Facebook).CrossContext();
        InjectionBinder.BindValue(root.Host.Platform.Ads).CrossContext();
        InjectionBinder.BindValue(root.Host.Platform.Push).CrossContext();
        InjectionBinder.BindValue(root.Host.Platform.SocialSignIn).CrossContext();
        InjectionBinder.BindValue(root.Host.Platform.ShareSheet).CrossContext();
    }

    private void BindServices()
    {
        // Takes the context itself, whereas the packages below go through Configure, which hands
        // them only the command, injection and mediation binders.
        ActionQueueConfig.Configure(this);
        Configure(InternetStatusConfig.Configure);
        Configure(LocalizationConfig.Configure);
        Configure(PersistenceServiceConfig.Configure);
        Configure(RoutineRunnerServiceConfig.Configure);
        Configure(ViewManagerConfig.Configure);
        Configure(AdConfig.Configure);
        Configure(LoginConfig.Configure);
        Configure(ConfigLoaderConfig.Configure);
        Configure(SmartFoxServiceConfig.Configure);
        Configure(ProfilePictureConfig.Configure);
        Configure(ReportConfig.Configure);
        Configure(IngameServiceConfig.Configure);
        Configure(AudioServiceConfig.Configure);
        Configure(AnalyticsConfig.Configure);
        Configure(LazyLoadingConfig.Configure);
    }
}
