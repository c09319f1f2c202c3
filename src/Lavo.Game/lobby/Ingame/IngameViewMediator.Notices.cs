/*
 * Plays two effects over the table that need no reply. OnUserEnterRoom calls ShowArrival, which
 * adds a separate card for each arrival and lets it remove itself. ListenToGame ties
 * OnLevelChanged to its signal, and a new level replays one shared badge, so the tweens of an
 * earlier run have to be cleared first.
 */
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

// What passes over the table and asks nothing: arrivals and a new level.
public partial class IngameViewMediator
{
    private const float ArrivalSeconds = 5;
    private const float ArrivalShrinkSeconds = 0.2f;
    private const float LevelStartScale = 0.1f;
    private const float LevelGrowSeconds = 2;
    private const float LevelStaySeconds = 1;
    private const float LevelFadeSeconds = 0.5f;

    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }
    [Inject] public required LevelChangedSignal LevelChanged { get; init; }

    /// <summary>The card waits for the picture, or for the news that there is none.</summary>
    private void ShowArrival(User user)
    {
        var card = View.NotificationContainer.Add(View.NotificationUserItem().Hidden());
        OnClick(card.Button, () => ViewManagerService.Create<ProfileView>()?.User = user);

        var picture = ProfilePictureService.Load(user, thumb: true);
        card.ProfilePicture.ShowPlayer(UserHelper.Gender(user), picture);
        picture.Finally(() =>
        {
            card.Active = true;
            // The card stands for 5 seconds, shrinks for 0.2 and is destroyed only then.
            card.ResizeTo(Vector2.Zero, ArrivalShrinkSeconds).Delayed(ArrivalSeconds).Then(card.Destroy);
        });
    }

    private void OnLevelChanged(DataObject data)
    {
        View.LevelText.Text = data.GetInt("l").ToPlain();

        var badge = View.LevelChangedView;
        // The fade-out of an earlier run would otherwise still end by hiding the badge that has
        // just been shown again.
        badge.StopTweens();
        (badge.Scale, badge.Alpha, badge.Active) = (new Vector2(LevelStartScale), 0, true);
        badge.FadeTo(1, LevelFadeSeconds);
        badge.ScaleTo(1, LevelGrowSeconds).Eased(Ease.OutElastic);
        // Starts after 2 + 1 = 3 seconds and ends at 3.5.
        badge.FadeTo(0, LevelFadeSeconds).Delayed(LevelGrowSeconds + LevelStaySeconds).Then(() => badge.Active = false);
    }
}
