/*
 * Logs in as a guest, clicks a salon that refuses him and checks that both the card's title and
 * the refusal are in the chosen language, Turkish by default and English on request.
 */
namespace Lavo.Game.Tests.Lobby;

public sealed class SalonLanguageTests
{
    [Theory]
    [InlineData(false, "Sultan Salonu", "Bu salona girebilmek için")]
    [InlineData(true, "Sultan Salon", "You need at least")]
    public void A_salon_is_named_and_refused_in_the_players_language(bool inEnglish, string title, string refusal)
    {
        using var game = new HeadlessGame(new HeadlessOptions { InEnglish = inEnglish });
        game.LogInAsGuest();
        var card = game.TurnToSalon("sultanVorn");

        game.Click(card.Button);

        Assert.Equal(title, card.TitleText.Text);
        Assert.StartsWith(refusal, game.AlertText(), StringComparison.Ordinal);
    }
}
