using Assets.Core.AnalyticsService.Adapters;
using Assets.Core.AnalyticsService.Services;
using Assets.Core.LazyLoadingService.Services;
using Assets.Core.Platform;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.Commands;

/// <summary>The shell's first command: starts the core services and opens the splash screen.</summary>
public sealed class InitCommand : GameCommand
{
    private const int FrameRate = 60;

    /// <summary>Lowest first.</summary>
    private static readonly Type[] AlwaysOnTop =
    [
        typeof(RadioView),
        typeof(PrivateChatView),
        typeof(InviteRequestView),
        typeof(InviteMyFriendRequestView),
        typeof(TamsirelLoginView),
        typeof(LoadingView),
        typeof(AlertView),
    ];

    [Inject] public required Stage Stage { get; init; }
    [Inject] public required Bootstrap ContextView { get; init; }
    [Inject] public required IAnalyticsService AnalyticsService { get; init; }
    [Inject] public required ILazyLoadingService LazyLoadingService { get; init; }
    [Inject] public required IFacebook Facebook { get; init; }
    [Inject] public required ISocialSignIn SocialSignIn { get; init; }

    /// <summary>Injected so that the connection, its pump and the login service exist before the first screen.</summary>
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    /// <summary>Injected so that it listens from the start: the server pushes the friend list unasked, at login.</summary>
    [Inject] public required IUserProfileService UserProfileService { get; init; }

    public override void Execute()
    {
        Kit.Localization = LocalizationService;
        Stage.Window.TargetFrameRate = FrameRate;
        Stage.Window.KeepsScreenAwake = true;

        AnalyticsService.AddAdapter<EngineAnalyticsAdapter>();
        AnalyticsService.AddAdapter(new FacebookAnalyticsAdapter(Facebook));
        AnalyticsService.Router.LogCustom("AppInit");
        LazyLoadingService.Init();

        ViewManagerService.SetRoot(ContextView.gameCanvas);
        foreach (var type in AlwaysOnTop)
            ViewManagerService.SetAlwaysOnTop(type, true);
        ViewManagerService.Lock<LoadingView>();
        ViewManagerService.Create<SplashView>();

        SocialSignIn.Authenticate(onResult: delegate { });
    }
}
