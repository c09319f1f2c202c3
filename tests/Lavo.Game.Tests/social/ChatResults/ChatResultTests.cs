/*
 * Raises chat result messages by signal in a headless game and checks the alerts that follow. One
 * test covers the whole enum and closes an alert by its id; the other follows the game limit's
 * alert into the store.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Enums;

namespace Lavo.Game.Tests.Social;

public sealed class ChatResultTests
{
    [Fact]
    public void Each_refusal_has_an_alert_of_its_own_that_its_id_closes()
    {
        using var game = new HeadlessGame();
        foreach (var result in Enum.GetValues<ChatSendResult>())
            game.Service<ShowChatResultMessageSignal>().Dispatch(result);
        game.Frame();
        // Counting distinct texts makes two results that share a wording fail here.
        Assert.Equal(8, game.All<AlertView>().Select(alert => alert.Text.Text).Distinct().Count());

        game.Service<DestroyAlertViewWithIdSignal>().Dispatch("chat_Blocked");
        game.Run(1);

        // One id was dispatched, so 8 less 1 leaves 7.
        Assert.Equal(7, game.All<AlertView>().Count);
    }

    [Fact]
    public void The_game_limit_names_its_number_and_leads_to_the_store()
    {
        using var game = new HeadlessGame();
        game.LogInAsMember();

        game.Service<ShowChatResultMessageSignal>().Dispatch(ChatSendResult.GameLimit);
        game.Frame();
        Assert.StartsWith("Oyun sayınız 30 altında", game.WaitFor<AlertView>().Text.Text);
        game.Click("VIP Al");

        game.WaitFor<PurchaseView>();
    }
}
