using System.Globalization;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Views.IngameViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

// What passes over the table and asks nothing: arrivals, a new level, gifts.
public partial class IngameViewMediator
{
    private const float ArrivalSeconds = 5;
    private const float ArrivalShrinkSeconds = 0.2f;
    private const float LevelStartScale = 0.1f;
    private const float LevelGrowSeconds = 2;
    private const float LevelStaySeconds = 1;
    private const float LevelFadeSeconds = 0.5f;
    private const float GiftFlightSeconds = 2;

    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }
    [Inject] public required LevelChangedSignal LevelChanged { get; init; }
    [Inject] public required SendGiftUserToUserSignal SendGiftUserToUser { get; init; }

    private void ListenToNotices()
    {
        Listen(LevelChanged, OnLevelChanged);
        Listen(SendGiftUserToUser, OnSendGiftUserToUser);
    }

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
            card.ResizeTo(Vector2.Zero, ArrivalShrinkSeconds).Delayed(ArrivalSeconds).Then(card.Destroy);
        });
    }

    private void OnLevelChanged(DataObject data)
    {
        View.LevelText.Text = data.GetInt("l").ToString(CultureInfo.InvariantCulture);

        var badge = View.LevelChangedView;
        badge.StopTweens();
        (badge.Scale, badge.Alpha, badge.Active) = (new Vector2(LevelStartScale), 0, true);
        badge.FadeTo(1, LevelFadeSeconds);
        badge.ScaleTo(1, LevelGrowSeconds).Eased(Ease.OutElastic);
        badge.FadeTo(0, LevelFadeSeconds).Delayed(LevelGrowSeconds + LevelStaySeconds).Then(() => badge.Active = false);
    }

    private void OnSendGiftUserToUser(DataObject data)
    {
        var (giver, gift) = (SeatOf(data.GetInt("ss")), data.GetInt("ii"));

        // He has paid for it, so his chips have changed.
        giver?.OnChangedSignal.Dispatch();
        ShowOwnTimer();

        foreach (var receiver in (data.GetIntArray("rs") ?? []).Select(SeatOf).OfType<IngamePlayerView>())
        {
            LandGift(receiver);
            receiver.SetGift(gift);
            if (giver is not null && gift != IngamePlayerView.NoGift)
                FlyGift(giver, receiver);
        }
    }

    private static void FlyGift(IngamePlayerView giver, IngamePlayerView receiver)
    {
        var gift = receiver.GiftButton;
        (gift.SortOrder, gift.WorldPosition) = (SortOrders.TablePanels, giver.WorldRect.Center);
        receiver.StarView.Active = true;
        gift.MoveTo(Vector2.Zero, GiftFlightSeconds).Eased(Ease.OutQuint).Then(() => LandGift(receiver));
    }

    private static void LandGift(IngamePlayerView receiver)
    {
        var gift = receiver.GiftButton;
        gift.StopTweens();
        (gift.SortOrder, gift.AnchoredPosition) = (null, Vector2.Zero);
        receiver.StarView.Active = false;
    }
}
