using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.Views.IngameViews;

namespace Assets.Game.Scripts.Views;

// Shows whose turn it is and how much time is left, and has the board play when the own time has run out.
public partial class IngameViewMediator
{
    private const float ShortTimerSeconds = 2;
    private const float WarningSeconds = 3;

    /// <summary>So many turns in a row are played for the player; the next one that he misses takes him off the table.</summary>
    private const int MaxAutoPlays = 3;

    private Tween? _autoPlayTimer;
    private int _autoPlayCount;
    private bool _timerSoundStarted;
    private bool _wasOnBreak;

    [Inject] public required IngameActiveSlotChangedSignal IngameActiveSlotChanged { get; init; }
    [Inject] public required IngameAutoPlaySignal IngameAutoPlay { get; init; }
    [Inject] public required IngameCleanAutoPlayCountSignal IngameCleanAutoPlayCount { get; init; }
    [Inject] public required StopPlayerTimerSignal StopPlayerTimer { get; init; }

    private bool IsMyTurn => !IngameModel.AmISpectator && IngameModel.ActiveSlot == IngameModel.Slot;

    private bool IsOnBreak => GameRoomHelper.GameState(Room) == SmartFoxGameState.Paused;

    private void ListenToTurns()
    {
        _wasOnBreak = IsOnBreak;
        Listen(IngameActiveSlotChanged, OnActiveSlotChanged);
        Listen(IngameCleanAutoPlayCount, () => _autoPlayCount = 0);
        Listen(StopPlayerTimer, StopTimer);
    }

    private void OnActiveSlotChanged(int slot, IngamePlayerPosition position, int fast)
    {
        StopTimer();
        foreach (var seat in View.Seats)
            MarkTurn(seat);
        if (IsInPlay && position != IngamePlayerPosition.None)
            StartTimer(isShort: fast == IngameActiveSlotChangedSignal.ShortTimer);
    }

    private void MarkTurn(IngamePlayerView seat) => seat.IsActiveSeat = IsInPlay && seat.Slot == IngameModel.ActiveSlot;

    /// <summary>Nobody's time runs during a break, and the interrupted turn starts over after it.</summary>
    private void FollowBreak()
    {
        if (_wasOnBreak == IsOnBreak)
            return;

        _wasOnBreak = IsOnBreak;
        IngameModel.ResendActiveSlot(fast: 0);
    }

    private void StartTimer(bool isShort)
    {
        if (IngameModel.MaxPlayTimeSecs <= 0)
            return;

        // The expiry that the short timer follows was no missed turn yet.
        if (isShort)
            _autoPlayCount = Math.Max(0, _autoPlayCount - 1);

        var seconds = isShort ? ShortTimerSeconds : IngameModel.MaxPlayTimeSecs;
        _autoPlayTimer = View.Count(0, 1, seconds, OnTimerStep).Then(OnTimerExpired);
        OnTimerStep(0);
        ShowOwnTimer();
    }

    private void OnTimerStep(float elapsedShare)
    {
        // The seats turn when a spectator sits down, so the ring is looked for anew.
        foreach (var seat in View.Seats)
        {
            seat.TimerContainer.Active = seat.IsActiveSeat;
            if (seat.IsActiveSeat)
                seat.Timer.FillAmount = elapsedShare;
        }

        if (!IsMyTurn)
            return;

        View.Timer.FillAmount = 1 - elapsedShare;
        if (!_timerSoundStarted && IngameModel.MaxPlayTimeSecs * (1 - elapsedShare) < WarningSeconds)
        {
            _timerSoundStarted = true;
            SoundManager.Play(SoundManager.Instance.Timer, 1);
        }
    }

    private void OnTimerExpired()
    {
        StopTimer();
        if (!IsMyTurn)
            return;

        if (_autoPlayCount++ < MaxAutoPlays)
        {
            IngameAutoPlay.Dispatch();
            return;
        }

        RoomService.LeaveGame(Room);
        var reason = LocalizationService._n(
            "Art arda {0} kez oynamadığınız için oyundan çıkarıldınız.",
            "Art arda {0} kez oynamadığınız için oyundan çıkarıldınız.",
            MaxAutoPlays,
            MaxAutoPlays);
        ShowAlert.Notice(reason, _("Tamam"));
    }

    private void StopTimer()
    {
        if (_timerSoundStarted)
            SoundManager.Stop(SoundManager.Instance.Timer);
        _timerSoundStarted = false;
        _autoPlayTimer?.Kill();
        _autoPlayTimer = null;

        View.TimerTrack.Active = false;
        foreach (var seat in View.Seats)
            seat.TimerContainer.Active = false;
    }

    /// <summary>While the own time runs, the bar takes the place of the own seat, until that seat next draws itself.</summary>
    private void ShowOwnTimer()
    {
        if (_autoPlayTimer is null || !IsMyTurn)
            return;

        View.PlayerBottom.UserInfoContainer.Active = View.PlayerBottom.StoneScoreView.Active = false;
        View.TimerTrack.Active = true;
    }
}
