/*
 * Pairs each view class of the shell with the mediator class that drives it. A view holds the
 * nodes and simple operations such as a fade, while its mediator gets the injected signals and
 * services, fills the view and reacts to input. AlertView shows the pattern: a command creates the
 * view and sets its record, and on registration AlertViewMediator reads that record, sets the
 * text, adds the buttons and starts to listen. Each view class appears once here, with a mediator
 * of its own.
 */
using Assets.Game.Scripts.Views;
using Assets.Game.Scripts.Views.AdminViews;
using Assets.Game.Scripts.Views.FortuneWheelViews;
using Assets.Game.Scripts.Views.FriendsViews;
using Assets.Game.Scripts.Views.HomeViews;
using Assets.Game.Scripts.Views.IngameViews;
using Assets.Game.Scripts.Views.LeaderboardViews;
using Assets.Game.Scripts.Views.PrivateChatViews;
using Assets.Game.Scripts.Views.ProfileViews;
using Assets.Game.Scripts.Views.RewardedVideoViews;
using Assets.Game.Scripts.Views.RoomViews;
using Assets.Game.Scripts.Views.WhoLookViews;

namespace Assets.Game.Scripts;

public sealed partial class Context
{
    /// <summary>
    /// A new view needs its pair here besides its own classes. Without it nothing would join the
    /// two: an alert, for instance, would stand with no text and no buttons, and neither a press
    /// nor its id would close it.
    /// </summary>
    private void BindViews()
    {
        MediationBinder.Bind<LoadingView, LoadingViewMediator>();
        // AlertViewMediator depends on the view's record being set before registration, which
        // ShowAlertCommand does right after creating the view. A mediator that reads its view in
        // OnRegister puts the same demand on whoever creates that view.
        MediationBinder.Bind<AlertView, AlertViewMediator>();
        MediationBinder.Bind<SplashView, SplashViewMediator>();
        MediationBinder.Bind<LoginView, LoginViewMediator>();
        MediationBinder.Bind<TamsirelLoginView, TamsirelLoginViewMediator>();
        MediationBinder.Bind<TamsirelSignupView, TamsirelSignupViewMediator>();
        MediationBinder.Bind<TamsirelForgotPasswordView, TamsirelForgotPasswordViewMediator>();
        MediationBinder.Bind<HomeView, HomeViewMediator>();
        MediationBinder.Bind<LobbyItemView, LobbyItemViewMediator>();
        MediationBinder.Bind<LagView, LagViewMediator>();
        MediationBinder.Bind<RoomView, RoomViewMediator>();
        // Rows and seats are views in their own right, with pairs separate from that of the room
        // screen. Binding a screen does not cover the items inside it; the same holds for the user
        // lists, leaderboard, friends and chat items in this method.
        MediationBinder.Bind<RoomListItemView, RoomListItemViewMediator>();
        MediationBinder.Bind<RoomSeatView, RoomSeatViewMediator>();
        MediationBinder.Bind<RoomUserListView, RoomUserListViewMediator>();
        MediationBinder.Bind<RoomUserListItemView, RoomUserListItemViewMediator>();
        MediationBinder.Bind<WhoLookView, WhoLookViewMediator>();
        MediationBinder.Bind<WhoLookUserListView, WhoLookUserListViewMediator>();
        MediationBinder.Bind<WhoLookUserListItemView, WhoLookUserListItemViewMediator>();
        MediationBinder.Bind<SettingsView, SettingsViewMediator>();
        MediationBinder.Bind<LeaderboardView, LeaderboardViewMediator>();
        MediationBinder.Bind<LeaderboardListItemView, LeaderboardListItemViewMediator>();
        MediationBinder.Bind<FortuneWheelView, FortuneWheelViewMediator>();
        // The button that belongs to a feature is bound apart from the feature's main view, here
        // as with rewarded videos and private chat, so each has a mediator of its own and can
        // exist without the other.
        MediationBinder.Bind<FortuneWheelButtonView, FortuneWheelButtonViewMediator>();
        MediationBinder.Bind<GiftButtonView, GiftButtonViewMediator>();
        MediationBinder.Bind<RewardedVideoView, RewardedVideoViewMediator>();
        MediationBinder.Bind<RewardedVideoButtonView, RewardedVideoButtonViewMediator>();
        MediationBinder.Bind<FriendsView, FriendsViewMediator>();
        MediationBinder.Bind<FriendsListItemView, FriendsListItemViewMediator>();
        MediationBinder.Bind<ReportView, ReportViewMediator>();
        MediationBinder.Bind<ProfileView, ProfileViewMediator>();
        MediationBinder.Bind<ProfileAdminPanelView, ProfileAdminPanelViewMediator>();
        MediationBinder.Bind<PrivateChatButtonView, PrivateChatButtonViewMediator>();
        MediationBinder.Bind<PrivateChatUserItemView, PrivateChatUserItemViewMediator>();
        MediationBinder.Bind<PrivateChatView, PrivateChatViewMediator>();
        MediationBinder.Bind<PurchaseView, PurchaseViewMediator>();
        MediationBinder.Bind<MessageBoxView, MessageBoxViewMediator>();
        // The in-game views are bound in the shell's context, so their mediators can use signals
        // that are not shared, such as those for the chat panels.
        MediationBinder.Bind<IngameView, IngameViewMediator>();
        MediationBinder.Bind<IngamePlayerView, IngamePlayerViewMediator>();
        MediationBinder.Bind<IngameChatPanelView, IngameChatPanelViewMediator>();
        MediationBinder.Bind<IngameChatUserItemView, IngameChatUserItemViewMediator>();
        // A separate class from AlertView with its own mediator. ShowAlertCommand creates only
        // AlertView, so a change to AlertViewMediator does not reach this one.
        MediationBinder.Bind<GameAlertView, GameAlertViewMediator>();
        MediationBinder.Bind<InviteView, InviteViewMediator>();
        MediationBinder.Bind<InviteRequestView, InviteRequestViewMediator>();
        MediationBinder.Bind<InviteMyFriendRequestView, InviteMyFriendRequestViewMediator>();
        MediationBinder.Bind<BreakView, BreakViewMediator>();
        MediationBinder.Bind<GameStartingView, GameStartingViewMediator>();
        MediationBinder.Bind<PotBrokenView, PotBrokenViewMediator>();
        MediationBinder.Bind<SharePotBrokenView, SharePotBrokenViewMediator>();
        MediationBinder.Bind<GameFinishedView, GameFinishedViewMediator>();
        MediationBinder.Bind<ScoreboardView, ScoreboardViewMediator>();
        MediationBinder.Bind<HowToView, HowToViewMediator>();
        MediationBinder.Bind<PromotionView, PromotionViewMediator>();
        // Each admin page has its own pair, so a page added to the panel needs a line here too.
        MediationBinder.Bind<AdminView, AdminViewMediator>();
        MediationBinder.Bind<AdminBanView, AdminBanViewMediator>();
        MediationBinder.Bind<AdminIPBanView, AdminIPBanViewMediator>();
        MediationBinder.Bind<AdminMarqueeView, AdminMarqueeViewMediator>();
        MediationBinder.Bind<AdminPrivilegeView, AdminPrivilegeViewMediator>();
        MediationBinder.Bind<AdminRoomView, AdminRoomViewMediator>();
        MediationBinder.Bind<AdminUserView, AdminUserViewMediator>();
        MediationBinder.Bind<PlayWithBotsView, PlayWithBotsViewMediator>();
        MediationBinder.Bind<RadioView, RadioViewMediator>();
    }
}
