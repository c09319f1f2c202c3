using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals.API;

namespace Assets.Game.Scripts.Views;

/// <summary>Plays the celebration, and then lets the end of the game and the start of the next go on.</summary>
public sealed class PotBrokenViewMediator : GameMediator<PotBrokenView>
{
    private const int ShardCount = 70;

    private bool _hasEnded;

    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required ShowCountdownSignal ShowCountdown { get; init; }

    protected override void OnRegister()
    {
        Play(Sounds.Instance.Canak);
        ListenOnce(View.AnimationCompletedSignal, OnAnimationCompleted);
        View.Animate(ShardCount);
    }

    /// <summary>
    /// A celebration cut short, by a lost line for one, must not hold back the start of any later game: the result it would
    /// have opened will not come, so a countdown that waits for it shows now.
    /// </summary>
    protected override void OnRemove()
    {
        IngameModel.WaitForPotAnimation = false;
        if (_hasEnded)
            return;

        IngameModel.IsFinishing = false;
        ShowCountdown.Dispatch();
    }

    /// <remarks>
    /// The celebration is meant to announce the next game itself as it ends. It leaves that to the countdown, which shows once
    /// the result that opens here has reached the scoreboard: announced here as well, a countdown sent in the meantime would
    /// be announced twice, and one sent later too.
    /// </remarks>
    private void OnAnimationCompleted()
    {
        _hasEnded = true;
        IngameModel.WaitForPotAnimation = false;
        ViewManagerService.Create<GameFinishedView>()?.Data = View.Data;
        Close();
    }
}
