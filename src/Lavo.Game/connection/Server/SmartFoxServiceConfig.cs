/*
 * Wires the server connection into the game at start-up: which signals exist, which services share
 * them, and which commands a signal sets off. The bindings form a chain. A LoginResultSignal
 * starts the login to the SmartFox server, the result of that login sends the first round of
 * requests, and the replies come back through SmartFoxExtensionResponseSignal to the commands that
 * parse them. Configure is the only entry point; it holds no state and writes everything into the
 * binders it is given.
 */
using Assets.Game.Scripts.LoginService.Signals;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.Views;

namespace Assets.Game.Scripts.SmartFoxService;

/// <summary>Binds the connection, the services on top of it and their signals, for every context to see.</summary>
public static class SmartFoxServiceConfig
{
    /// <summary>
    /// Signals are bound first, then the services, and the commands that react to the signals come
    /// after both. Keep a new binding in the group it belongs to, so that whatever it depends on is
    /// already known.
    /// </summary>
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        BindServerSignals(injectionBinder);
        BindServiceSignals(injectionBinder);
        BindServices(injectionBinder);
        BindCommands(commandBinder);
        // The mediator of this view calls ProcessEvents once a frame and sends the keep-alive
        // message. Without the binding a SmartFoxView would get no mediator, and nothing here
        // would pump the connection.
        mediationBinder.Bind<SmartFoxView, SmartFoxViewMediator>();
    }

    /// <summary>
    /// These signals carry what the connection reports. They are bound without PerInjection, so
    /// sender and listener meet on the same instance; a signal of one's own for each receiver would
    /// never reach anybody else.
    /// </summary>
    private static void BindServerSignals(InjectionBinder injectionBinder)
    {
        injectionBinder.Bind<SmartFoxAdminMessageSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxConnectionLostSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxConnectionResultSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxExtensionResponseSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxInvitationReplyErrorSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxInvitationReplySignal>().CrossContext();
        injectionBinder.Bind<SmartFoxInvitationSignal>().CrossContext();
        // This signal may already have been bound by the time Configure runs, so it is bound only
        // when missing. That keeps the existing instance, and with it the listeners that are
        // already attached. The other signals are bound without such a test.
        if (!injectionBinder.Has<SmartFoxLoginErrorSignal>())
            injectionBinder.Bind<SmartFoxLoginErrorSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxLoginResultSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxLogoutResultSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxPingPongSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxPrivateMessageSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxPublicMessageSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxRoomAddSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxRoomGroupSubscribeErrorSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxRoomGroupSubscribeSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxRoomGroupUnsubscribeErrorSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxRoomGroupUnsubscribeSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxRoomJoinErrorSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxRoomJoinSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxRoomRemoveSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxRoomVariablesUpdateSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxUserEnterRoomSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxUserExitRoomSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxUserVariablesUpdateSignal>().CrossContext();
    }

    /// <summary>
    /// These signals are one level higher: they announce what has been made of the server's data,
    /// such as updated rooms or friends, rather than the raw events of the connection.
    /// </summary>
    private static void BindServiceSignals(InjectionBinder injectionBinder)
    {
        injectionBinder.Bind<CaptchaSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxRoomsUpdatedSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxLeaderboardUpdatedSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxFriendsUpdatedSignal>().CrossContext();
        injectionBinder.Bind<FortuneWheelTimeUpdatedSignal>().CrossContext();
        injectionBinder.Bind<SmartFoxJoinRoomStartedSignal>().CrossContext();
        injectionBinder.Bind<UserBlockedSignal>().CrossContext();
        injectionBinder.Bind<FriendStatusInformationSignal>().CrossContext();
        injectionBinder.Bind<FriendRequestSignal>().CrossContext();
        injectionBinder.Bind<PrivateMessageSignal>().CrossContext();
        injectionBinder.Bind<VibrationReceivedSignal>().CrossContext();
        injectionBinder.Bind<VIPStatusReceivedSignal>().CrossContext();
    }

    /// <summary>
    /// Each service is shared by its receivers, unlike the action queue and the ad service, which
    /// are bound per injection. State kept in one of them is therefore seen by every feature that
    /// injects it.
    /// </summary>
    private static void BindServices(InjectionBinder injectionBinder)
    {
        injectionBinder.Bind<ISmartFoxService, Service>().CrossContext();
        // Bound as its own class, without an interface, so receivers ask for ServerWaits itself.
        injectionBinder.Bind<ServerWaits>().CrossContext();
        injectionBinder.Bind<IRoomService, RoomService>().CrossContext();
        injectionBinder.Bind<ILeaderboardService, LeaderboardService>().CrossContext();
        injectionBinder.Bind<IFriendsService, FriendsService>().CrossContext();
        injectionBinder.Bind<IFortuneWheelService, FortuneWheelService>().CrossContext();
        injectionBinder.Bind<IRewardedVideoSmartFoxService, RewardedVideoSmartFoxService>().CrossContext();
        injectionBinder.Bind<IChatService, ChatService>().CrossContext();
        injectionBinder.Bind<IUserProfileService, UserProfileService>().CrossContext();
        injectionBinder.Bind<IProfileAdminService, ProfileAdminService>().CrossContext();
        injectionBinder.Bind<IAdminService, AdminService>().CrossContext();
    }

    /// <summary>
    /// Maps signals to commands. The order of the To calls matters where the binding is made in
    /// sequence.
    /// </summary>
    private static void BindCommands(CommandBinder commandBinder)
    {
        // Joins the two logins: the result of the game's own login service leads on to the login
        // at the SmartFox server.
        commandBinder.Bind<LoginResultSignal>().To<LoginWithSmartFoxCommand>();
        // Runs after each login result of the server, so a reconnect that logs in again also
        // repeats these requests and refreshes the data. The requests belong here because they
        // need a logged-in user.
        commandBinder.Bind<SmartFoxLoginResultSignal>()
            .To<TriggerSaveLoginCredentialsCommand>()
            .To<RequestRoomsCommand>()
            .To<RequestLeaderboardCommand>()
            .To<RequestFriendsCommand>()
            .To<RequestFortuneWheelCommand>()
            .To<RequestEmailCommand>();
        // One signal serves the replies of every code, so this chain is started whatever the reply
        // is, and each command has to pick out the codes that concern it. InSequence runs the
        // commands one after another in the order listed. A command for a further code is added
        // here as another step.
        commandBinder.Bind<SmartFoxExtensionResponseSignal>().InSequence()
            .To<FriendRequestReceivedCommand>()
            .To<SetUserSettingsCommand>()
            .To<ParseRoomsCommand>()
            .To<ParseLeaderboardCommand>()
            .To<ParseFriendsCommand>()
            .To<ParseEmailCommand>()
            .To<VibrationReceivedCommand>();
        commandBinder.Bind<SmartFoxPrivateMessageSignal>().To<SmartFoxPrivateMessageCommand>();
        commandBinder.Bind<SmartFoxAdminMessageSignal>().To<SmartFoxAdminMessageCommand>();
    }
}
