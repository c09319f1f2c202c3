using Assets.Core.Commands;
using Assets.Core.Signals;

namespace Assets.Core;

/// <summary>A context that announces its start. A derived one binds after the base, and appends its own first command.</summary>
public abstract class SignalContext(ContextView view, ContextStartup startup = ContextStartup.Automatic)
    : ModuleContext(view, startup)
{
    protected override void mapBindings() => CommandBinder.Bind<ContextStartedSignal>().To<ContextStartedCommand>().Once();

    protected override void Launch() => InjectionBinder.Get<ContextStartedSignal>().Dispatch();

    /// <summary>Lets a service package make its bindings: <c>Configure(AudioServiceConfig.Configure)</c>.</summary>
    protected void Configure(Action<CommandBinder, InjectionBinder, MediationBinder> package) =>
        package(CommandBinder, InjectionBinder, MediationBinder);
}
