/*
 * Checks a request for a new table in order: the salon must be known, the stake must lie within
 * its limits, and the player must hold enough chips. Only then does it raise the loading overlay,
 * send the request and dispatch DestroyCreateGame. A refused stake or a lack of chips leaves that
 * signal unsent and shows an alert instead.
 */
using System.Globalization;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.VO;
using Assets.Game.Scripts.Views;
using Assets.Game.Scripts.Views.AlertViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Commands;

/// <summary>Asks for a new table if the salon allows its stake and the player can afford it.</summary>
public sealed class CreateGameCommand : GameCommand
{
    /// <summary>
    /// A stake of 1000 needs 1500 chips; exactly 1500 is enough.
    /// </summary>
    private const double ChipsNeededPerStake = 1.5;

    [Payload] public required string RoomName { get; init; }
    [Payload] public required DataObject Settings { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required DestroyCreateGameSignal DestroyCreateGame { get; init; }

    public override void Execute()
    {
        if (RoomService.GetRoom(RoomName) is not { } salon)
        {
            DestroyCreateGame.Dispatch();
            return;
        }

        var stake = Settings.GetInt(GameRoomSettingsHelper.TABLE_POINT);
        // Both limits are inclusive: for a range of "100-5000", 5000 passes and 5001 is refused.
        // Null limits do not match the pattern, so the stake goes on to the chip check.
        if (StakeLimits(salon) is var (min, max) && (stake < min || stake > max))
        {
            ShowAlert.Notice(_("Bu odada en az {0} en çok {1} QX'lik oyun kurabilirsiniz.", min, max), _("TAMAM"));
        }
        else if (stake * ChipsNeededPerStake > UserHelper.Points(SmartFoxService.Me))
        {
            OfferChips();
        }
        else
        {
            ViewManagerService.ShowLoading();
            RoomService.CreateGame(salon, Settings);
            DestroyCreateGame.Dispatch();
        }
    }

    /// <summary>Null for a range that cannot be read, which leaves the check to the server.</summary>
    private static (long Min, long Max)? StakeLimits(RoomVO salon) =>
        salon.BetRange?.Split('-') is [var low, var high, ..]
        && long.TryParse(low, CultureInfo.InvariantCulture, out var min)
        && long.TryParse(high, CultureInfo.InvariantCulture, out var max)
            ? (min, max)
            : null;

    /// <summary>
    /// The alert's second button leads to OpenStore; no request has been sent at this point.
    /// </summary>
    private void OfferChips()
    {
        ViewManagerService.HideLoading();
        ShowAlert.Dispatch(AlertVO.Offer(
            _("Puanınız masa açmak için yeterli değil!\nQX satın alabilirsiniz."), _("KAPAT"), _("SATIN AL"), OpenStore));
    }

    private void OpenStore() => ViewManagerService.Create<PurchaseView>()?.SortOrder = SortOrders.AboveTableDialogs;
}
