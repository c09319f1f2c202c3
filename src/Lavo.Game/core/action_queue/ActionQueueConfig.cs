using Assets.Core.ActionQueue.Services;

namespace Assets.Core.ActionQueue;

/// <summary>Lets any receiver, in any context, ask for an action queue of its own.</summary>
public static class ActionQueueConfig
{
    public static void Configure(ModuleContext context) =>
        context.InjectionBinder.Bind<IActionQueueService, ActionQueueService>().CrossContext().PerInjection();
}
