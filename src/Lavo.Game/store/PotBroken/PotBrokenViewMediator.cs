using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals.API;

namespace Assets.Game.Scripts.Views;

/// <summary>Plays the celebration, and then lets the end of the game and the start of the next go on.</summary>
public sealed class PotBrokenViewMediator : GameMediator<PotBrokenView>
{
    private const int ShardCount = 70;

    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required GameStartingSignal GameStarting { get; init; }

    protected override void OnRegister()
    {
        Play(Sounds.Instance.Canak);
        ListenOnce(View.AnimationCompletedSignal, OnAnimationCompleted);
        View.Animate(ShardCount);
    }

    /// <summary>A celebration cut short, by a lost line for one, must not hold back the start of any later game.</summary>
    protected override void OnRemove() => IngameModel.WaitForPotAnimation = false;

    private void OnAnimationCompleted()
    {
        if (IngameModel.WaitForPotAnimation)
        {
            IngameModel.WaitForPotAnimation = false;
            GameStarting.Dispatch();
        }

        ViewManagerService.Create<GameFinishedView>()?.Data = View.Data;
        Close();
    }
}
