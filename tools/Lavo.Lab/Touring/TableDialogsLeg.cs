/*
 * Fills in and accepts the form for a new table, pictures the wait for players there, and opens
 * the rules from the table's menu, which is there only once the table has been created.
 */
using Assets.Lavo101.Scripts.Views;
using IngameView = Assets.Game.Scripts.Views.IngameView;

namespace Lavo.Lab;

/// <summary>Creating a table, waiting at it and looking up its rules.</summary>
internal sealed class TableDialogsLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start();
        game.LogInAsMember();
        game.Click(game.EnterSalon("tamsirel").CreateGameButton);
        var dialog = game.WaitFor<CreateGameView>();
        game.Click(dialog.PlusButton);
        game.Click("Eşli");
        tour.Shoot<CreateGameView>();

        game.Click(dialog.AcceptButton);
        tour.Shoot<WaitingView>();

        game.ChooseFromMenu(game.WaitFor<IngameView>().GameSettingsButton);
        tour.Shoot<GameSettingsView>();
    }
}
