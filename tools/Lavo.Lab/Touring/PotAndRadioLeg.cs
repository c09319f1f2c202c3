/*
 * Clicks the radio open and shut, then breaks the pot and catches it twice, 0.5 seconds in and 1.3
 * seconds after that, before the offer to share is accepted.
 */
namespace Lavo.Lab;

/// <summary>The radio, and a broken pot with its offer to share.</summary>
internal sealed class PotAndRadioLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start();
        game.LogInWithFacebook();
        game.EnterSalon();
        game.Click(tour.Shoot<RadioView>().Button);
        game.Click(tour.Shoot<RadioView>("open").Button);

        game.BreakPot();
        tour.Shoot<PotBrokenView>("whole", settleSeconds: 0.5);
        tour.Shoot<PotBrokenView>(settleSeconds: 1.3);
        game.Click(tour.Shoot<SharePotBrokenView>(settleSeconds: 2).ShareButton);
    }
}
