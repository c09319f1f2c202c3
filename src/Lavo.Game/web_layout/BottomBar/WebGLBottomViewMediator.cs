/*
 * Keeps the bottom bar's lists in step with the leaderboard and friends services and switches
 * between them. Each update signal empties its list and builds the rows anew; the friends list is
 * then extended with invitable Facebook friends when their answer arrives. Both lists are filled
 * whichever is shown, so Select only has to change what is active.
 */
using Assets.Core.Platform;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.WebGL;

/// <summary>Fills the bottom bar's two lists, the richest first, and shows one of them.</summary>
public sealed class WebGLBottomViewMediator : GameMediator<WebGLBottomView>
{
    /// <summary>
    /// Counts the fillings of the friends list, so that a Facebook answer can tell whether the list
    /// it was asked for is still the current one.
    /// </summary>
    private int _friendsFillings;

    [Inject] public required ILeaderboardService LeaderboardService { get; init; }
    [Inject] public required IFriendsService FriendsService { get; init; }
    [Inject] public required IFacebook Facebook { get; init; }
    [Inject] public required SmartFoxLeaderboardUpdatedSignal LeaderboardUpdated { get; init; }
    [Inject] public required SmartFoxFriendsUpdatedSignal FriendsUpdated { get; init; }

    protected override void OnRegister()
    {
        // What the signal carries is ignored; the list is read afresh from the service.
        Listen(LeaderboardUpdated, _ => FillTopList());
        Listen(FriendsUpdated, _ => FillFriendsList());
        View.Top25Button.Clicked += () => Select(View.Top25Button);
        View.FriendsButton.Clicked += () => Select(View.FriendsButton);
        OnClick(View.InviteButton, OnInviteClicked);

        FillTopList();
        FillFriendsList();
        (View.InviteButtonText.Text, View.WinText.Text) = (_("Davet Et"), _("Kazan"));
        Select(View.Top25Button);
    }

    private void FillTopList() => Fill(View.Top25Scroller, LeaderboardService.GetLeaderboard());

    private void FillFriendsList()
    {
        Fill(View.FriendsScroller, FriendsService.GetFriends());

        // An answer that was asked for before the latest filling would list everyone twice.
        var filling = ++_friendsFillings;
        Facebook.GetInvitableFriends(friends =>
        {
            // If two updates come in quick succession, the first answer holds 1 while the field is
            // already 2, and only the second adds rows. The answer may also come after the bar is
            // gone.
            if (filling == _friendsFillings && !IsDestroyed)
                friends.ForEach(friend => AddRow(View.FriendsScroller, friend, invitable: true));
        });
    }

    private void Fill(ScrollView list, IEnumerable<IBasicProfileInfo> players)
    {
        list.Content.Children.DestroyAll();
        // The sort is stable, so players with equal points keep the order the service gave them.
        foreach (var player in players.OrderByDescending(player => player.Points))
            AddRow(list, player, invitable: false);
    }

    private void AddRow(ScrollView list, IBasicProfileInfo player, bool invitable)
    {
        // The row is added before it is numbered, so Count includes it and the first gets 1. After
        // ten friends, the first invitable one gets 11.
        var row = list.Content.Add(View.ListItemPrefab());
        (row.Order, row.Item) = (list.Content.Children.Count, player);
        (row.IsLeaderboardItem, row.Invitable) = (list == View.Top25Scroller, invitable);
    }

    private void Select(Button tab)
    {
        // Both tabs are set on every call, which also turns off the one chosen before.
        ShowTab(View.Top25Button, View.Top25Scroller);
        ShowTab(View.FriendsButton, View.FriendsScroller);
        PlayClick();

        void ShowTab(Button button, ScrollView list)
        {
            list.Active = button == tab;
            button.Find<Box>()?.Style = button == tab ? View.ButtonActive : View.ButtonDeactive;
        }
    }

    private void OnInviteClicked()
    {
        // No sign-in check comes first, unlike in the rows: the dialog is attempted, and a refusal
        // is only logged. No ids are given, so no friend is chosen in advance.
        try
        {
            Facebook.AppRequest(FacebookInvitations.Message);
        }
        catch (Exception error)
        {
            // Facebook refuses a player who has not signed in to it, and he loses nothing by that.
            Log.Warning($"The invitation dialog did not open: {error.Message}");
        }
    }
}
