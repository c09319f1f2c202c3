using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.VO;

namespace Assets.Game.Scripts.Views.HomeViews;

/// <summary>Writes a salon's figures on its card, and enters the salon or opens a table in it.</summary>
public sealed class LobbyItemViewMediator : GameMediator<LobbyItemView>
{
    private const float SalonFullSeconds = 15;

    /// <summary>Calls the salon full when a tap on its card stays unanswered.</summary>
    private Tween? _routine;

    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required SmartFoxRoomsUpdatedSignal RoomsUpdated { get; init; }
    [Inject] public required SmartFoxRoomJoinSignal RoomJoin { get; init; }
    [Inject] public required RoomSubscribeFailedSignal RoomSubscribeFailed { get; init; }
    [Inject] public required PlayNowSignal PlayNow { get; init; }
    [Inject] public required RequestCreateGameSignal RequestCreateGame { get; init; }

    protected override void OnRegister()
    {
        if (View.VO is not { } salon)
            return;

        Listen(RoomsUpdated, salons => Draw(salon));
        Listen(RoomJoin, (room, join) => StopWatch());
        Listen(RoomSubscribeFailed, StopWatch);
        OnClick(View.Button, () => Enter(salon));
        OnClick(View.CreateGameButton, () => RequestCreateGame.Dispatch(salon.Name));

        View.BetLabelText.Text = _("BAHİS MİKTARI");
        View.CreateGameButtonText.Text = _("Masa Aç");
        Draw(salon);
    }

    // Cards go only with a lost connection, which also ends every wait: the salon was not full.
    protected override void OnRemove() => StopWatch();

    private void Draw(RoomVO salon)
    {
        View.TitleText.Text = salon.Title ?? salon.Name;
        View.BetRangeText.Text = salon.BetRange ?? "";
        View.MinEntryText.Text = salon.MinEntry.ToPlain();
        View.UserCountText.Text = LocalizationService._n("{0} Oyuncu", "{0} Oyuncu", salon.UserCount, salon.UserCount);
    }

    private void Enter(RoomVO salon)
    {
        SOManager.nextReset();
        if (salon.Name.Equals(RoomVO.NAME_SERI_SALON, StringComparison.OrdinalIgnoreCase))
        {
            PlayNow.Dispatch(salon.Name);
            return;
        }

        ViewManagerService.ShowLoading();
        StopWatch();
        _routine = Delay.Call(SalonFullSeconds, OnSalonFull);
        RoomService.SubscribeRoom(salon.Name);
    }

    private void StopWatch() => _routine?.Kill();

    private void OnSalonFull()
    {
        ViewManagerService.HideLoading();
        ShowAlert.Notice(_("Bu salon doludur. Lütfen başka bir salona giriş yapınız. İyi eğlenceler."));
    }
}
