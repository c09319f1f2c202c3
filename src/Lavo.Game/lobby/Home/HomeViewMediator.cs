/*
 * Drives the home screen. Registration subscribes to the server's signals, draws what is already
 * known of the player and the salons, and wires the buttons; later signals then go through
 * DrawUser and BuildCards again. While the screen is enabled it asks for the rooms at a steady
 * interval, and it stops when the player moves on to a salon. Main menu dialogs go through Open,
 * which stills the carousel until OnViewDestroyed sees the dialog go.
 */
using Assets.Core.AdService.Services;
using Assets.Core.LocalizationService.Signals;
using Assets.Core.ViewManagerService.Services;
using Assets.Core.ViewManagerService.Signals;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.VO;
using Assets.Game.Scripts.Views.HomeViews;
using Assets.Game.Scripts.Views.RoomViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Keeps the player's panel and the salon cards up to date, and opens the screens of the main menu.</summary>
public sealed class HomeViewMediator : GameMediator<HomeView>
{
    /// <summary>
    /// This salon gets no card: its user count goes to the badge on the admin button, which also
    /// enters it.
    /// </summary>
    private const string AdminSalon = "adminVorn";
    private const float RefreshSeconds = 30;

    /// <summary>
    /// The cards made so far by salon name, so that a repeated room list does not add a salon
    /// twice.
    /// </summary>
    private readonly Dictionary<string, LobbyItemView> _lobbies = [];
    /// <summary>
    /// The repeating room request; killed when the screen is disabled and started again when it is
    /// enabled.
    /// </summary>
    private Tween? _requestRoomsRoutine;

    [Inject] public required IAdService AdService { get; init; }
    [Inject] public required IBreadcrumbsService BreadcrumbsService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required IChatService ChatService { get; init; }
    [Inject] public required IFortuneWheelService FortuneWheelService { get; init; }
    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }
    [Inject] public required LanguageChangedSignal LanguageChanged { get; init; }
    [Inject] public required SmartFoxUserVariablesUpdateSignal UserVariablesUpdate { get; init; }
    [Inject] public required SmartFoxRoomsUpdatedSignal RoomsUpdated { get; init; }
    [Inject] public required RoomSubscribeFailedSignal RoomSubscribeFailed { get; init; }
    [Inject] public required SmartFoxRoomGroupSubscribeErrorSignal RoomGroupSubscribeError { get; init; }
    [Inject] public required ViewDestroyedSignal ViewDestroyed { get; init; }
    [Inject] public required PlayNowSignal PlayNow { get; init; }
    [Inject] public required DestroyCreateGameSignal DestroyCreateGame { get; init; }
    [Inject] public required DisconnectSignal Disconnect { get; init; }

    private User? Me => SmartFoxService.Me;

    /// <summary>
    /// Made at first use, when the view is there, and then kept, because it remembers the amount on
    /// show from which the next count starts.
    /// </summary>
    private CountingAmount Points => field ??= new CountingAmount(View.PointsText);

    private CountingAmount Gems => field ??= new CountingAmount(View.GemsText);

    /// <summary>The panel has drawn the own chips as the server gave them, not the nothing of a user without variables.</summary>
    private bool _amountsDrawn;

    /// <summary>The dialogs of the main menu, under which the carousel does not turn.</summary>
    public static bool HoldsCarouselStill(View view) =>
        view is HowToView or LeaderboardView or FriendsView or ReportView or SettingsView or PurchaseView;

    protected override void OnRegister()
    {
        AdService.Init(true);
        BreadcrumbsService.Add(View);
        Listen(LanguageChanged, _ => SetCaptions());
        Listen(UserVariablesUpdate, OnUserVariablesUpdate);
        Listen(RoomsUpdated, BuildCards);
        Listen(RoomSubscribeFailed, ViewManagerService.HideLoading);
        // A subscription may also be refused with an error rather than its own message; the player gets his screen back alike.
        Listen(RoomGroupSubscribeError, (code, message, refusal) => ViewManagerService.HideLoading());
        Listen(ViewDestroyed, OnViewDestroyed);

        SetCaptions();
        DrawUser(animate: false);
        // Uses the rooms already known, so cards need not wait for the next update. The listener
        // above is already in place, and a salon seen by both gets one card.
        BuildCards(RoomService.Rooms);
        WireButtons();
        Await(FortuneWheelService.Ask(force: false), OnFortuneWheelState);

        View.SignupButton.Active = SOManager.isGuest;
        View.AdminVornButton.Active = SmartFoxService.HasRight(PrivilegeCapabilities.IsStaff);
        if (SOManager.signup)
            ViewManagerService.Create<TamsirelSignupView>();
        if (SOManager.forgotPassword)
            ViewManagerService.Create<TamsirelForgotPasswordView>();
    }

    protected override void OnEnabled()
    {
        // The player may be coming back from a salon, so its user list, invitations and chats are
        // cleared away.
        ViewManagerService.Destroy<RoomUserListView>();
        ViewManagerService.Destroy<InviteRequestView>();
        ViewManagerService.Destroy<PrivateChatView>();
        ChatService.ClearChats();

        // Killed before a new one starts, so that two timers do not ask side by side. The first
        // request goes out at once, the next after 30 seconds.
        _requestRoomsRoutine?.Kill();
        RoomService.RequestRooms();
        _requestRoomsRoutine = View.Every(RefreshSeconds, RoomService.RequestRooms);
    }

    /// <summary>The player is on his way to a salon: nothing that the home screen opened goes with him.</summary>
    protected override void OnDisabled()
    {
        _requestRoomsRoutine?.Kill();
        ViewManagerService.CloseLeftBehind();
        DestroyCreateGame.Dispatch();
    }

    /// <summary>
    /// Takes back the entry that OnRegister added.
    /// </summary>
    protected override void OnRemove() => BreadcrumbsService.Pop(View);

    private void SetCaptions()
    {
        View.PlayNowButtonText.Text = _("Hemen Oyna");
        View.BuyButtonText.Text = _("Satın AL");
        View.SignupButtonText.Text = _("Üye Ol");
    }

    /// <summary>
    /// Main menu dialogs use Open and so still the carousel. Sign-up and the profile are created
    /// directly and leave it turning.
    /// </summary>
    private void WireButtons()
    {
        OnClick(View.DisconnectButton, OnDisconnectButtonClicked);
        OnClick(View.SettingsButton, Open<SettingsView>);
        OnClick(View.LeaderboardButton, Open<LeaderboardView>);
        OnClick(View.FriendsButton, Open<FriendsView>);
        OnClick(View.BuyButton, OnBuyButtonClicked);
        OnClick(View.ReportButton, Open<ReportView>);
        OnClick(View.HelpButton, Open<HowToView>);
        View.PlayNowButton.Clicked += OnPlayNowButtonClicked;
        View.SignupButton.Clicked += () => ViewManagerService.Create<TamsirelSignupView>();
        View.AdminVornButton.Clicked += () => RoomService.SubscribeRoom(AdminSalon);
        View.UserInfoPanel.Clicked += OnUserInfoPanelClicked;
    }

    private void OnFortuneWheelState(FortuneWheelState state)
    {
        // The wheel gives way to the sign-up and password dialogs, which OnRegister opens on the
        // same flags.
        if (FortuneWheelService.IsAvailable && !SOManager.signup && !SOManager.forgotPassword)
            ViewManagerService.Get<FortuneWheelView>();
    }

    private void OnUserVariablesUpdate(User user, string[] names, ClientEvent update)
    {
        // The signal also reports other users, whose changes do not concern this panel.
        if (SmartFoxService.IsItMe(user))
            DrawUser(animate: true);
    }

    private void DrawUser(bool animate)
    {
        View.ProfilePicture.ShowPlayer(Me, ProfilePictureService);
        View.NameText.Text = UserHelper.ScreenName(Me) ?? "";
        // The own variables follow the login's answer, which opens this screen, so the first chips it learns are shown as
        // they are: counting them up from nothing would greet every login with a false gain.
        animate &= _amountsDrawn;
        // Set after animate has read it, so the flag used is that of the previous draw. If the
        // first draw has no chips and the next brings 5000, they appear at once; a later 5200
        // counts up from 5000. Gems follow the same flag.
        _amountsDrawn = Me is { } me && !me.Variables[UserHelper.POINT].IsNull;
        Points.Show(UserHelper.Points(Me), animate);
        Gems.Show(UserHelper.Gems(Me), animate);
    }

    /// <summary>
    /// Runs for the known rooms and again on each update. It adds cards for new salons and leaves
    /// those already made as they are.
    /// </summary>
    private void BuildCards(RoomVO[] salons)
    {
        var newCards = new List<LobbyItemView>();
        foreach (var salon in salons)
        {
            if (salon.Name == AdminSalon)
            {
                View.AdminVornUserCount.Text = salon.UserCount.ToPlain();
            }
            else if (!_lobbies.ContainsKey(salon.Name) && View.LobbyItemPrefabs.GetByName(salon.Name)?.Invoke() is { } card)
            {
                // The card gets its salon before it is handed to the carousel.
                card.VO = salon;
                _lobbies.Add(salon.Name, card);
                newCards.Add(card);
            }
        }

        View.LobbyContainer.AddCards(newCards);
    }

    /// <summary>
    /// A view opened this way must also be listed in HoldsCarouselStill; otherwise its closing
    /// would not let the carousel turn again.
    /// </summary>
    private void Open<TView>()
        where TView : View
    {
        View.LobbyContainer.Interactable = false;
        ViewManagerService.Create<TView>();
    }

    private void OnViewDestroyed(View view)
    {
        // Views outside the main menu also raise this signal and must not free the carousel under
        // an open dialog.
        if (HoldsCarouselStill(view))
            View.LobbyContainer.Interactable = true;
    }

    private void OnDisconnectButtonClicked()
    {
        ViewManagerService.ShowLoading();
        Disconnect.Dispatch();
    }

    private void OnBuyButtonClicked()
    {
        SOManager.setPurchhase("", "");
        Open<PurchaseView>();
    }

    private void OnPlayNowButtonClicked()
    {
        // The click does nothing until the carousel has an active card. That card does not choose
        // the salon, which is the fixed name below.
        if (View.LobbyContainer.GetActive() is null)
            return;

        PlayNow.Dispatch(RoomVO.NAME_SERI_SALON);
        PlayClick();
    }

    private void OnUserInfoPanelClicked()
    {
        // Before the own user is known there is no profile to show, so the click is ignored.
        if (Me is { } me)
            ViewManagerService.Create<ProfileView>()?.SetUser(me, false);
    }
}
