/*
 * Follows the starting dialog from an empty table to the first deal. The owner may start at once
 * with robots, from the dialog or from a separate prompt, while a seated guest gets a countdown
 * pushed as $SGT and answers with $SG when it runs out.
 */
using Assets.Core.ViewManagerService.Services;

namespace Lavo.Game.Tests.Lobby;

public sealed class GameStartTests
{
    [Fact]
    public void The_owner_of_a_new_table_starts_with_robots()
    {
        using var game = new HeadlessGame();
        game.LogInAsGuest();
        game.EnterSalon();
        var frame = game.CreateOwnTable();
        var dialog = game.WaitFor<GameStartingView>();
        game.Run(0.2);
        Assert.Equal("Diğer oyuncular bekleniyor", dialog.InfoText.Text);
        Assert.Equal(["Çık", "Davet Et", "Hemen Oyna"], HeadlessGame.TextsOf(dialog.ButtonContainer));

        game.Click("Hemen Oyna");

        Assert.True(game.PlayPlainTurn(game.AwaitDeal()));
        // The player at the top is a robot here, and clicking it must open no profile.
        game.Click(frame.PlayerTop.Button);
        Assert.False(game.Shows<ProfileView>());
    }

    [Fact]
    public void The_countdown_shows_every_second_and_then_declares_the_player_ready()
    {
        using var frame = new FrameFixture(seat: 2);
        var dialog = frame.Game.WaitFor<GameStartingView>();
        Assert.Equal(["M.Puanı", "100", "Oyun Türü", "Tekli", "Süre/sn", "Yok"], HeadlessGame.TextsOf(dialog.Summary));
        Assert.Equal(["Katlamalı", "Hayır", "Yardımlı", "Evet", "Cezalı", "Hayır"], HeadlessGame.TextsOf(dialog.Rules));

        frame.Push("$SGT", new DataObject { ["t"] = 3 });
        Assert.Equal(["Çık", "Başla"], HeadlessGame.TextsOf(dialog.ButtonContainer));
        // With t = 3 the text reads 3, 2 and 1, one second apart. $SG must still be unsent at each
        // reading and goes out only once the last second has passed.
        for (var seconds = 3; seconds > 0; seconds--)
        {
            Assert.Equal($"{seconds} Saniye içerisinde oyun başlayacak", dialog.InfoText.Text);
            Assert.Empty(frame.Game.Sent("$SG"));
            frame.Game.Run(1);
        }

        Assert.Equal(2, Assert.Single(frame.Game.Sent("$SG")).GetInt("slotId"));
        // The player is already declared ready, so he can't do it a second time with the button.
        Assert.False(dialog.StartNowButton.Interactable);
    }

    [Fact]
    public void The_countdown_counts_its_seconds_in_english()
    {
        using var frame = new FrameFixture(seat: 2, options: new HeadlessOptions { InEnglish = true });
        var dialog = frame.Game.WaitFor<GameStartingView>();
        var shown = new List<string>();

        frame.Push("$SGT", new DataObject { ["t"] = 2 });
        // The clock advances in the loop's last clause, after each reading, so the texts are those
        // at 0 and 1 seconds. The second one also proves the singular.
        for (var second = 0; second < 2; second++, frame.Game.Run(1))
            shown.Add(dialog.InfoText.Text);

        Assert.Equal(["The game starts in 2 seconds", "The game starts in 1 second"], shown);
    }

    [Fact]
    public void The_robot_prompt_starts_the_game_for_the_owner()
    {
        using var frame = new FrameFixture();

        // The prompt is created directly through the view service, so the test needn't wait for
        // the game to offer it.
        frame.Game.Click(frame.Game.Service<IViewManagerService>().Create<PlayWithBotsView>()!.StartButton);

        frame.Game.AwaitDeal();
        Assert.False(frame.Game.Shows<PlayWithBotsView>());
    }
}
