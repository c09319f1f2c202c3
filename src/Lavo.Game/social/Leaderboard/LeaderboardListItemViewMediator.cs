/*
 * Fills in one ranking row from the Order and Item that LeaderboardViewMediator gives it. Both are
 * read once, on registering, so they must be set by then; a row without a player stays as the
 * template built it.
 */
using Assets.Game.Scripts.ProfilePictureService.Services;

namespace Assets.Game.Scripts.Views.LeaderboardViews;

/// <summary>Draws one place of a ranking.</summary>
public sealed class LeaderboardListItemViewMediator : GameMediator<LeaderboardListItemView>
{
    private const int Medals = 3;

    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }

    protected override void OnRegister()
    {
        if (View.Item is not { } player)
            return;

        var place = View.Order.ToPlain();
        View.Background.Style = int.IsOddInteger(View.Order) ? View.Background2 : View.Background1;
        View.OrderText.Text = place;
        View.OrderText.Active = View.Order > Medals;
        // Medal and number exclude each other: place 2 shows Medal-2 and hides its number, place 4
        // has no sprite and shows the 4.
        View.Medal.Sprite = View.Order <= Medals ? $"Medal-{place}".ToSprite() : null;
        View.NameText.Text = player.ScreenName ?? "";
        View.PointsText.Text = player.Points.ToCasual(full: false);
        View.ProfilePicture.ShowPlayer(player, ProfilePictureService);
    }
}
