/*
 * Checks where settings are kept: on the device across a restart, or with the account on the
 * server. Each test opens the screen from home through Open, flips switches by clicking their
 * indicators, and then restarts the game or cuts the connection. The screen is opened anew
 * afterwards to see what was stored. Some settings are reserved for VIPs, which the last test
 * covers.
 */
using Assets.Core.AudioService.Models;
using Lavo.Game.Tests.Core;

namespace Lavo.Game.Tests.Lobby;

public sealed class SettingsScreenTests
{
    [Fact]
    public void The_devices_settings_survive_a_restart()
    {
        // Both games share this folder, which is the only thing that links them.
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        // The inner block disposes the first game before the second starts on the same data.
        using (var first = new HeadlessGame(options))
        {
            var before = Open(first, first.LogInAsGuest());
            first.Click(before.VibrationSwitcher.Indicator);
            first.Click(before.BackButton);
        }

        using var game = new HeadlessGame(options);
        var after = Open(game, game.ArriveHome());

        // Vibration was switched off; music was not touched and serves as the control.
        Assert.Equal((false, true), (after.VibrationSwitcher.Checked, after.MusicSwitcher.Checked));
    }

    [Fact]
    public void The_accounts_settings_go_to_the_server_on_leaving_and_come_back_at_the_next_login()
    {
        using var game = new HeadlessGame();
        var settings = Open(game, game.LogInAsMember("vip"));
        game.Click(settings.SoundsSwitcher.Indicator);
        game.Click(settings.InvitesSwitcher.Indicator);
        game.Click(settings.HideFromListsSwitcher.Indicator);
        game.Click(settings.ColorsButton);
        game.Click(settings.NickColorButtons[7]);
        game.Click(settings.ColorPickerContainer);
        // Changes are collected while the screen is open; leaving it sends them together in one
        // request.
        Assert.Empty(game.Sent("$SUS"));

        game.Click(settings.BackButton);
        var sent = Assert.Single(game.Sent("$SUS"));
        string[] switches = ["sound", "invitation", "isVisible", "privateChat", "chatBalloon"];
        // The three switches that were clicked read 0 and the other two keep 1. Hiding is sent
        // inverted: the switch turned on becomes isVisible 0.
        Assert.Equal([0, 0, 0, 1, 1], switches.Select(sent.GetInt));
        // Only the nick colour was picked, so the second colour stays black.
        Assert.Equal(("#0066CC", "#000000"), (sent.GetString("nickColor"), sent.GetString("color")));
        Assert.Equal(0, game.Service<IAudioModel>().MasterVolume);

        // The cut forces a new login, after which the reopened screen must show the same choices.
        game.CutConnection();
        game.WaitFor<SplashView>();
        settings = Open(game, game.ArriveHome());
        Assert.Equal((false, true), (settings.SoundsSwitcher.Checked, settings.HideFromListsSwitcher.Checked));
        Assert.Same(settings.NickColorButtons[7], settings.NickColorSelectIndicator.Parent);
    }

    /// <summary>
    /// The back button is never pressed here, so the changes are still unsent when the line goes.
    /// They must survive the cut and go out after the next login, before the screen is opened
    /// again.
    /// </summary>
    [Fact]
    public void Settings_changed_just_before_the_line_is_lost_are_saved_after_the_next_login()
    {
        using var game = new HeadlessGame();
        var settings = Open(game, game.LogInAsMember("vip"));
        game.Click(settings.SoundsSwitcher.Indicator);
        game.Click(settings.HideFromListsSwitcher.Indicator);
        game.Click(settings.VibrationSwitcher.Indicator);

        game.CutConnection();
        game.WaitFor<SplashView>();
        var home = game.ArriveHome();
        game.Run(0.5);

        // One request carries both account settings. The vibration switch is checked further down,
        // on the reopened screen.
        var sent = Assert.Single(game.Sent("$SUS"));
        Assert.Equal((0, 0), (sent.GetInt("sound"), sent.GetInt("isVisible")));
        Assert.Equal(0, game.Service<IAudioModel>().MasterVolume);
        settings = Open(game, home);
        Assert.Equal((false, true, false), (settings.SoundsSwitcher.Checked, settings.HideFromListsSwitcher.Checked,
            settings.VibrationSwitcher.Checked));
    }

    [Fact]
    public void Hiding_and_colours_are_offered_for_sale_until_the_player_is_a_vip()
    {
        using var game = new HeadlessGame();
        var settings = Open(game, game.LogInAsMember());

        game.Click(settings.HideFromListsSwitcher.Indicator);
        // Closing the first offer and accepting the second covers both answers; neither may apply
        // the setting that was refused.
        game.AnswerAlert("KAPAT");
        game.Click(settings.ColorsButton);
        game.AnswerAlert("SATIN AL");
        Assert.True(game.Shows<PurchaseView>());
        Assert.False(settings.HideFromListsSwitcher.Checked || settings.ColorPickerContainer.Active);

        // VIP status is granted while the client is running, and the same open screen must honour
        // it without a new login.
        game.Server.Control.GrantVip("oyuncu");
        game.Click(game.WaitFor<PurchaseView>().Tree().First(node => node.Name == "Close"));
        game.Click(settings.HideFromListsSwitcher.Indicator);
        Assert.True(settings.HideFromListsSwitcher.Checked);
    }

    /// <summary>
    /// Expects the home screen to be showing, as its settings button is pressed with the pointer.
    /// </summary>
    private static SettingsView Open(HeadlessGame game, HomeView home)
    {
        game.Click(home.SettingsButton);
        return game.WaitFor<SettingsView>();
    }
}
