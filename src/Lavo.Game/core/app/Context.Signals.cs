/*
 * Registers the signals that carry messages between parts of the game, and decides how far each
 * one reaches. Those marked CrossContext are shared with other contexts such as the table module,
 * so that a dispatch on one side is heard on the other; the rest stay within the shell.
 * BindShellSignals mixes both kinds, while BindGameInterfaceSignals shares all of its signals.
 * Commands for some of them are bound in BindCommands and BindGameInterfaceCommands.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Lavo101.Scripts;

namespace Assets.Game.Scripts;

public sealed partial class Context
{
    private void BindShellSignals()
    {
        // This signal and ShowAlertSignal are shared, so the table module can open and close
        // alerts although the commands and the view for them are bound in the shell.
        InjectionBinder.Bind<DestroyAlertViewWithIdSignal>().CrossContext();
        InjectionBinder.Bind<ShowAlertSignal>().CrossContext();
        // The chat panel signals are not shared: sender and listener must both belong to this
        // context. Code in the table module that needs one of them would first require
        // CrossContext here.
        InjectionBinder.Bind<CloseUsersChatPanelSignal>();
        InjectionBinder.Bind<SwitchToUsersChatPanelSignal>();
        InjectionBinder.Bind<CloseIngameChatPanelSignal>();
        InjectionBinder.Bind<OpenIngameChatPanelSignal>();
        InjectionBinder.Bind<RoomSubscribeFailedSignal>();
        InjectionBinder.Bind<SignupFailedSignal>().CrossContext();
        InjectionBinder.Bind<SystemMessageSignal>().CrossContext();
        InjectionBinder.Bind<SystemMessageToGameSignal>().CrossContext();
        // Stays in the shell, whereas the signals for messages to the game and for chat errors on
        // either side of it are shared.
        InjectionBinder.Bind<SystemMessageToChatSignal>();
        InjectionBinder.Bind<SystemMessageToChatErrorSignal>().CrossContext();
        InjectionBinder.Bind<ContainerResizeHeightSignal>().CrossContext();
        InjectionBinder.Bind<ViewResizedForWebGLSignal>();
    }

    /// <summary>What the shell and the table module drive each other with.</summary>
    private void BindGameInterfaceSignals()
    {
        // Every signal in this method needs CrossContext. Without it the two sides would not share
        // one instance, and a dispatch would go unheard on the other side without any error at the
        // place of sending.
        InjectionBinder.Bind<RequestCreateGameSignal>().CrossContext();
        InjectionBinder.Bind<DestroyCreateGameSignal>().CrossContext();
        // CreateGameSignal, ScoreboardReadySignal, GameFinishedSignal and ShowCountdownSignal also
        // start shell commands. These are bound in BindGameInterfaceCommands, which relies on the
        // registrations made here.
        InjectionBinder.Bind<CreateGameSignal>().CrossContext();
        InjectionBinder.Bind<DestroyGameSignal>().CrossContext();
        InjectionBinder.Bind<InitGameSignal>().CrossContext();
        InjectionBinder.Bind<ShowGameSettingsViewSignal>().CrossContext();
        InjectionBinder.Bind<DestroyGameSettingsViewSignal>().CrossContext();
        InjectionBinder.Bind<ScoreboardPrepareSignal>().CrossContext();
        InjectionBinder.Bind<ScoreboardReadySignal>().CrossContext();
        InjectionBinder.Bind<ScoreboardFailedSignal>().CrossContext();
        InjectionBinder.Bind<PutInviteRequestDetailsSignal>().CrossContext();
        InjectionBinder.Bind<StartGameSignal>().CrossContext();
        InjectionBinder.Bind<StopPlayerTimerSignal>().CrossContext();
        InjectionBinder.Bind<GameStartingSignal>().CrossContext();
        InjectionBinder.Bind<GameStartedSignal>().CrossContext();
        InjectionBinder.Bind<PauseGameSignal>().CrossContext();
        InjectionBinder.Bind<GameFinishedReadySignal>().CrossContext();
        InjectionBinder.Bind<GameFinishedSignal>().CrossContext();
        InjectionBinder.Bind<ShowCountdownSignal>().CrossContext();
        InjectionBinder.Bind<GameIdleSignal>().CrossContext();
        InjectionBinder.Bind<MobileProductListSignal>().CrossContext();
        InjectionBinder.Bind<GetMessageSignal>().CrossContext();
        InjectionBinder.Bind<SendGiftUserToUserSignal>().CrossContext();
        InjectionBinder.Bind<WhoLookSignal>().CrossContext();
        InjectionBinder.Bind<LevelChangedSignal>().CrossContext();
        InjectionBinder.Bind<WatchVieoCompletedSignal>().CrossContext();
        InjectionBinder.Bind<PutGameFinishedDetailsSignal>().CrossContext();
        InjectionBinder.Bind<IngameActiveSlotChangedSignal>().CrossContext();
        InjectionBinder.Bind<IngameAutoPlaySignal>().CrossContext();
        InjectionBinder.Bind<IngameCleanAutoPlayCountSignal>().CrossContext();
        InjectionBinder.Bind<GameAlertSignal>().CrossContext();
    }
}
