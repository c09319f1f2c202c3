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
    /// <summary>Calls the salon full when a tap on its card stays unanswered.</summary>
    private ServerWait? _routine;

    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required ServerWaits Waits { get; init; }
    [Inject] public required SmartFoxRoomsUpdatedSignal RoomsUpdated { get; init; }
    [Inject] public required SmartFoxRoomJoinSignal RoomJoin { get; init; }
    [Inject] public required SmartFoxRoomJoinErrorSignal RoomJoinError { get; init; }
    [Inject] public required RoomSubscribeFailedSignal RoomSubscribeFailed { get; init; }
    [Inject] public required SmartFoxRoomGroupSubscribeErrorSignal RoomGroupSubscribeError { get; init; }
    [Inject] public required PlayNowSignal PlayNow { get; init; }
    [Inject] public required RequestCreateGameSignal RequestCreateGame { get; init; }

    protected override void OnRegister()
    {
        if (View.VO is not { } salon)
            return;

        Listen(RoomsUpdated, salons => Draw(salon));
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
        // Any join ends the watch, and so does any refusal on the way in, a refused join too: a salon that has said no is
        // not full, and whoever heard the refusal has taken the overlay down already, perhaps from over a wait begun since.
        _routine = Waits.Start(OnUnanswered)
            .AnsweredBy(RoomJoin)
            .RefusedBy(RoomSubscribeFailed)
            .RefusedBy(RoomGroupSubscribeError)
            .RefusedBy(RoomJoinError);
        RoomService.SubscribeRoom(salon.Name);
    }

    private void StopWatch() => _routine?.Stop();

    private void OnUnanswered(WaitEnd end)
    {
        if (end != WaitEnd.TimedOut)
            return;

        ViewManagerService.HideLoading();
        ShowAlert.Notice(_("Bu salon doludur. Lütfen başka bir salona giriş yapınız. İyi eğlenceler."));
    }
}
