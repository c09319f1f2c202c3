/*
 * Maps signals to the commands that answer them, so that a sender needs to know only the signal.
 * BindCommands covers the shell: start-up, connection, rooms, alerts and server responses.
 * BindGameInterfaceCommands covers the four signals through which a game is created, counted down,
 * finished and scored. The signals themselves are registered in BindShellSignals and
 * BindGameInterfaceSignals, and the second group of commands must wait until that has been done.
 */
using Assets.Core.InternetStatusService.Signals;
using Assets.Core.Signals;
using Assets.Core.ViewManagerService.Signals;
using Assets.Game.Scripts.Commands;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Assets.Game.Scripts;

public sealed partial class Context
{
    private void BindCommands()
    {
        // Bound for a single run, since start-up work must not be repeated within one context.
        CommandBinder.Bind<ContextStartedSignal>().To<InitCommand>().Once();
        CommandBinder.Bind<InternetStatusChangedSignal>().To<InternetStatusChangedCommand>();
        // The three commands form an ordered chain, so their order here is part of the behaviour:
        // play is handled first, then the joined game, then the joined room.
        CommandBinder.Bind<SmartFoxRoomJoinSignal>().InSequence()
            .To<SmartFoxJoinAndPlayCommand>()
            .To<SmartFoxJoinedGameCommand>()
            .To<SmartFoxJoinedRoomCommand>();
        CommandBinder.Bind<SmartFoxRoomJoinErrorSignal>().To<SmartFoxRoomJoinErrorCommand>();
        CommandBinder.Bind<ShowAlertSignal>().To<ShowAlertCommand>();
        // Handles only alerts that have not started yet. An open alert hears the same signal
        // through its own mediator, so both listeners are needed to cover an id fully.
        CommandBinder.Bind<DestroyAlertViewWithIdSignal>().To<DestroyAlertViewWithIdCommand>();
        CommandBinder.Bind<DisconnectSignal>().To<DisconnectCommand>();
        CommandBinder.Bind<SmartFoxConnectionResultSignal>().To<SmartFoxConnectionResultCommand>();
        CommandBinder.Bind<SmartFoxConnectionLostSignal>().To<SmartFoxConnectionLostCommand>();
        CommandBinder.Bind<SmartFoxRoomGroupSubscribeSignal>().To<SmartFoxRoomGroupSubscribeCommand>();
        CommandBinder.Bind<SmartFoxRoomGroupUnsubscribeSignal>().To<SmartFoxRoomGroupUnsubscribeCommand>();
        CommandBinder.Bind<FriendRequestSignal>().To<FriendRequestCommand>();
        CommandBinder.Bind<SmartFoxUserExitRoomSignal>().To<UserExitRoomCommand>();
        CommandBinder.Bind<PlayNowSignal>().To<PlayNowCommand>();
        CommandBinder.Bind<SmartFoxInvitationSignal>().To<InvitationReceivedCommand>();
        CommandBinder.Bind<SmartFoxJoinRoomStartedSignal>().To<JoinRoomStartedCommand>();
        // One signal carries the server's extension responses, so every command listed here is
        // bound to each of them, whichever it concerns. A command added to this list must
        // therefore leave responses meant for the others alone. Unlike the room join above, this
        // binding does not ask for a sequence, so no command should rely on the result of another.
        CommandBinder.Bind<SmartFoxExtensionResponseSignal>()
            .To<CheckStartGameCommand>()
            .To<CheckSystemMessageCommand>()
            .To<UpdateUserVariablesCommand>()
            .To<CaptchaCommand>()
            .To<MobileProductListCommand>()
            .To<GetMessageCommand>()
            .To<FirebaseTopicCommand>()
            .To<SendGiftUserToUserCommand>()
            .To<WhoLookCommand>()
            .To<LevelChangedCommand>()
            .To<WatchVideoCompletedCommand>()
            .To<RequestPromotionCommand>()
            .To<CheckPrivilegeIdUpdateCommand>()
            .To<CheckRoomSubscribeFailedCommand>()
            .To<CheckPauseGameCommand>()
            .To<PlayNowRequestCommand>()
            .To<CheckStartGameTimerCommand>()
            .To<CheckGameFinishedCommand>()
            .To<CheckKickUserCommand>();
        CommandBinder.Bind<ShowChatResultMessageSignal>().To<ShowChatResultMessageCommand>();
        CommandBinder.Bind<BreadcrumbsUpdatedSignal>().To<ControlBackgroundShadowCommand>();
    }

    /// <summary>Bound last, since these signals must already be shared with the table module.</summary>
    private void BindGameInterfaceCommands()
    {
        // These four signals are registered as cross-context in BindGameInterfaceSignals, which
        // has to run before this method. Binding a command earlier could tie it to a signal that
        // the table module does not share.
        CommandBinder.Bind<CreateGameSignal>().To<CreateGameCommand>();
        CommandBinder.Bind<ScoreboardReadySignal>().To<ShowScoreboardCommand>();
        CommandBinder.Bind<GameFinishedSignal>().To<GameFinishedCommand>();
        CommandBinder.Bind<ShowCountdownSignal>().To<ShowCountdownCommand>();
    }
}
