/*
 * Makes the table's state, its scoreboard and the scoreboard's signal injectable across contexts.
 * The signal is bound along with the models because ScoreboardModel requires it by injection and
 * raises it at each change.
 */
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.IngameService.Signals;

namespace Assets.Game.Scripts.IngameService;

/// <summary>Binds the models that the table frame and the board share.</summary>
public static class IngameServiceConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Bind<ScoreboardUpdatedSignal>().CrossContext();
        injectionBinder.Bind<IIngameModel, IngameModel>().CrossContext();
        injectionBinder.Bind<IScoreboardModel, ScoreboardModel>().CrossContext();
    }
}
