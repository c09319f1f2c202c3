/*
 * Wires the table module together: services, the model, signals, commands and view mediators are
 * all registered from mapBindings. LavoBootstrap.Launch creates the context and starts it by hand,
 * after the shell's context stands. From then on a bound signal runs its command, and server
 * replies go through one ordered chain of commands. Those commands and the views' mediators meet
 * in the signals and the model bound here, so neither has to know the other.
 */
using Assets.Core;
using Assets.Core.RoutineRunnerService;
using Assets.Core.Signals;
using Assets.Core.ViewManagerService;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Lavo101.Scripts.Commands;
using Assets.Lavo101.Scripts.Models;
using Assets.Lavo101.Scripts.Views;
using Assets.Lavo101.Scripts.WebGL;

namespace Assets.Lavo101.Scripts;

/// <summary>The table module's composition root. It meets the shell only in shared signals and services.</summary>
public sealed class LavoContext(LavoBootstrap view) : SignalContext(view, ContextStartup.Manual)
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Configure(RoutineRunnerServiceConfig.Configure);
        Configure(ViewManagerConfig.Configure);
        InjectionBinder.Bind<ViewResizedForWebGLSignal>();
        InjectionBinder.Bind<ILavoModel, LavoModel>();
        BindSignals();
        BindCommands();
        BindTableMessages();
        BindViews();
    }

    private void BindSignals()
    {
        InjectionBinder.Bind<LavoGoDoubleSignal>();
        InjectionBinder.Bind<LavoRequestStoneSignal>();
        InjectionBinder.Bind<LavoSetStonesSignal>();
        InjectionBinder.Bind<LavoShowPunishmentSignal>();
        InjectionBinder.Bind<LavoGameInfoSignal>();
        InjectionBinder.Bind<LavoOpenedStoneCountSignal>();
        InjectionBinder.Bind<LavoOpenStonesSignal>();
        InjectionBinder.Bind<LavoCancelOpenStonesSignal>();
        InjectionBinder.Bind<LavoAdditionalStoneSignal>();
        InjectionBinder.Bind<LavoCancelAdditionalStonesSignal>();
        InjectionBinder.Bind<LavoShowShowingStoneSignal>();
        InjectionBinder.Bind<LavoThrownStoneSignal>();
        InjectionBinder.Bind<LavoBackRequestStoneSignal>();
        // Bound across contexts, unlike the signals above, so that code outside this module's
        // context can hear whether the player has to move.
        InjectionBinder.Bind<LavoYourTurnSignal>().CrossContext();
    }

    /// <summary>
    /// A signal's arguments arrive in the command's payload members, as the salon's name does in
    /// RequestCreateGameCommand.RoomName, so the two have to change together.
    /// </summary>
    private void BindCommands()
    {
        CommandBinder.Bind<ContextStartedSignal>().To<InitCommand>();
        CommandBinder.Bind<SmartFoxConnectionLostSignal>().To<SmartFoxConnectionLostCommand>();
        CommandBinder.Bind<RequestCreateGameSignal>().To<RequestCreateGameCommand>();
        CommandBinder.Bind<InitGameSignal>().To<InitGameCommand>();
        CommandBinder.Bind<ShowGameSettingsViewSignal>().To<ShowGameSettingsCommand>();
        CommandBinder.Bind<ScoreboardPrepareSignal>().To<ScoreboardPrepareCommand>();
        CommandBinder.Bind<PutInviteRequestDetailsSignal>().To<PutInviteRequestDetailsCommand>();
        CommandBinder.Bind<PutGameFinishedDetailsSignal>().To<PutGameFinishedDetailsCommand>();
    }

    /// <summary>
    /// One signal brings every extension reply, and the commands are tried in the order listed.
    /// CheckGameStartCommand answers to the SetStones reply but does nothing and does not end the
    /// chain, so the same reply still reaches LavoSetStonesCommand behind it. A command for a new
    /// kind of reply has to be added to this list to be run.
    /// </summary>
    private void BindTableMessages() => CommandBinder.Bind<SmartFoxExtensionResponseSignal>().InSequence()
        .To<CheckGameStartCommand>()
        .To<LavoSetStonesCommand>()
        .To<LavoOpenedStoneCountCommand>()
        .To<LavoShowPunishmentCommand>()
        .To<LavoGameInfoCommand>()
        .To<LavoOpenStonesCommand>()
        .To<LavoCancelOpenStonesCommand>()
        .To<LavoAdditionalStoneCommand>()
        .To<LavoCancelAdditionalStonesCommand>()
        .To<LavoRequestStoneCommand>()
        .To<LavoThrownStoneCommand>()
        .To<LavoBackRequestStoneCommand>()
        .To<LavoShowShowingStoneCommand>()
        .To<LavoGoDoubleCommand>()
        .To<LavoScoreboardReceivedCommand>();

    /// <summary>
    /// Each pair gives a view the mediator that drives it: the view holds controls and data, and
    /// the mediator's OnRegister reads what the view's creator has set, such as
    /// CreateGameView.RoomName.
    /// </summary>
    private void BindViews()
    {
        MediationBinder.Bind<CreateGameView, CreateGameViewMediator>();
        MediationBinder.Bind<IngameView, IngameViewMediator>();
        MediationBinder.Bind<GameSettingsView, GameSettingsViewMediator>();
        MediationBinder.Bind<InviteRequestDetailsView, InviteRequestDetailsViewMediator>();
        MediationBinder.Bind<WaitingView, WaitingViewMediator>();
        MediationBinder.Bind<GameFinishedDetailsView, GameFinishedDetailsViewMediator>();
        MediationBinder.Bind<LavoWebGLContainerView, LavoWebGLContainerViewMediator>();
    }
}
