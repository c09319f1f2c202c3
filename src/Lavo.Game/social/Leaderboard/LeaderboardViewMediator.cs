/*
 * Fills both ranking pages when the window registers and slides the window in and out. Rank does
 * the same work for either list, and each row it adds is drawn by the row's own mediator. The
 * window is hidden first, filled, and only then animated in; it closes when the slide out has
 * ended.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.Views;

/// <summary>Ranks the top players and the friends as the services know them when the window opens.</summary>
public sealed class LeaderboardViewMediator : GameMediator<LeaderboardView>
{
    [Inject] public required ILeaderboardService LeaderboardService { get; init; }
    [Inject] public required IFriendsService FriendsService { get; init; }

    protected override void OnRegister()
    {
        View.Hide();
        OnClick(View.Overlay, SlideOut);
        OnClick(View.CloseButton, SlideOut);
        // Sending the other page to the back uncovers this one; neither page is deactivated.
        OnClick(View.Top25Button, View.FriendsContainer.SendToBack);
        OnClick(View.FriendsButton, View.Top25Container.SendToBack);
        Rank(LeaderboardService.GetLeaderboard(), View.Top25Scroller, View.Top25EmptyNote);
        Rank(FriendsService.GetFriends(), View.FriendsScroller, View.FriendsEmptyNote);
        View.FriendsButtonText.Text = _("Arkadaşlar");
        View.Top25ButtonText.Text = _("Top 25");
        View.AnimateIn();
    }

    private void Rank(IReadOnlyCollection<IBasicProfileInfo> players, ScrollView list, Node emptyNote)
    {
        emptyNote.Active = players.Count == 0;
        // The sort is stable, so players with equal points keep the order the service gave, yet
        // still get places of their own: 500, 300 and 300 points become places 1, 2 and 3.
        foreach (var (index, player) in players.OrderByDescending(player => player.Points).Index())
        {
            var row = list.Content.Add(View.ListItemPrefab());
            (row.Order, row.Item) = (index + 1, player);
        }
    }

    private void SlideOut() => View.AnimateOut(Close);
}
