/*
 * Handles the news of a gift: finds the seats of giver and receivers, sets the gift on each
 * receiver and starts its flight. The flying object is the receiver's own gift button, moved to
 * the giver and sent home, so LandGift must restore its place and layer both after a flight and
 * before a new one.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Views.IngameViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

// A gift flies from the giver's seat to each receiver's, where it stays.
public partial class IngameViewMediator
{
    private const float GiftFlightSeconds = 2;

    [Inject] public required SendGiftUserToUserSignal SendGiftUserToUser { get; init; }

    private void OnSendGiftUserToUser(DataObject data)
    {
        var (giver, gift) = (SeatOf(data.GetInt("ss")), data.GetInt("ii"));

        // He has paid for it, so his chips have changed.
        giver?.OnChangedSignal.Dispatch();
        ShowOwnTimer();

        // A missing list counts as empty, and slots without a seat view are dropped. With no
        // giver's seat the gift still appears, just without a flight.
        foreach (var receiver in (data.GetIntArray("rs") ?? []).Select(SeatOf).OfType<IngamePlayerView>())
        {
            // Ends a flight still under way from an earlier gift, so that the new one starts from
            // a settled button.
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

    private IngamePlayerView? SeatOf(int slot) => IngameModel.GetPlayerIndicator(slot) as IngamePlayerView;
}
