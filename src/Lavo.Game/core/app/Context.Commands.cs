using Assets.Core.InternetStatusService.Signals;
using Assets.Core.Signals;
using Assets.Core.ViewManagerService.Signals;
using Assets.Game.Scripts.Commands;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Assets.Game.Scripts;

public sealed partial class Context
{
    private void BindCommands()
    {
        CommandBinder.Bind<ContextStartedSignal>().To<InitCommand>().Once();
        CommandBinder.Bind<InternetStatusChangedSignal>().To<InternetStatusChangedCommand>();
        CommandBinder.Bind<ShowAlertSignal>().To<ShowAlertCommand>();
        CommandBinder.Bind<DisconnectSignal>().To<DisconnectCommand>();
        CommandBinder.Bind<SmartFoxConnectionLostSignal>().To<SmartFoxConnectionLostCommand>();
        CommandBinder.Bind<SmartFoxExtensionResponseSignal>()
            .To<UpdateUserVariablesCommand>()
            .To<MobileProductListCommand>()
            .To<FirebaseTopicCommand>()
            .To<LevelChangedCommand>()
            .To<CheckPrivilegeIdUpdateCommand>();
        CommandBinder.Bind<ShowChatResultMessageSignal>().To<ShowChatResultMessageCommand>();
        CommandBinder.Bind<BreadcrumbsUpdatedSignal>().To<ControlBackgroundShadowCommand>();
    }
}
