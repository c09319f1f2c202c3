/*
 * Checks what must hold from the start of a game to its end: a single start, no state carried over
 * between games in one process, strict settings files, cached sprites and separate action queues.
 * Most tests build a ShellFixture and read its views, log lines and faults, while the settings
 * tests only load JSON from a temporary folder. Disposing the fixture ends the game, so what
 * happens at the end is asserted after its using block.
 */
using System.Text.Json;
using Assets.Core.ActionQueue.Services;
using Assets.Core.Platform;
using Assets.Core.Signals;
using Assets.Game.Scripts;
using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Views;
using Lavo.Engine;

namespace Lavo.Game.Tests.Core;

public sealed class BootstrapTests
{
    [Fact]
    public void The_game_starts_once_reaches_the_splash_view_and_announces_its_end()
    {
        var quits = 0;
        using (var shell = new ShellFixture(splash: true))
        {
            // Subscribed inside the block but checked after it, because the event is raised when
            // the shell is disposed.
            shell.Root.OnApplicationQuited += () => quits++;
            // This start signal must leave one splash view and one AppInit line, not a second set.
            shell.Get<ContextStartedSignal>().Dispatch();

            Assert.Single(shell.All<SplashView>());
            Assert.NotNull(shell.Root.BackgroundImage.Sprite);
            Assert.True(shell.Stage.Window.KeepsScreenAwake);
            Assert.Single(shell.LogLines, line => line.Contains("app event AppInit"));
        }

        Assert.Equal(1, quits);
    }

    [Fact]
    public void A_second_game_in_the_process_inherits_nothing_from_the_first()
    {
        using (new ShellFixture())
        {
            // SOManager keeps its state in static members, which outlive the first shell unless a
            // new start resets them.
            SOManager.isGuest = true;
            Assert.NotEmpty(SOManager.DeviceToken);
        }

        // With the platform unavailable no new device token arrives, so an empty token proves that
        // the old one was cleared rather than overwritten.
        using var second = new ShellFixture(host: host => host with { Platform = PlatformServices.Unavailable });

        Assert.False(SOManager.isGuest);
        Assert.Empty(SOManager.DeviceToken);
        Assert.Contains("Could not resolve all Firebase dependencies: Unavailable", second.LogLines);
    }

    [Fact]
    public void A_settings_file_overrides_only_what_it_names_and_is_the_only_home_of_the_password()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("s.json"), """{ "LANGUAGE": "English", "CachedConfig": { "host": "example.org" } }""");

        var partial = GameSettings.Load(folder.File("s.json"));
        var shipped = GameSettings.Load(GameSettings.DefaultPath);

        Assert.Equal(SOManager.TamsirelLanguage.English, partial.LANGUAGE);
        // Only the host was named in the file; the port and the part after the slash come from the
        // defaults, so a nested object is merged and not replaced whole.
        Assert.Equal("example.org:9933/Lavo", partial.CachedConfig.ToString());
        Assert.Equal(("", null), (partial.DefaultLoginPassword, partial.CustomLoginInfo.Password));
        Assert.Equal(("qvt", "qvt"), (shipped.DefaultLoginPassword, shipped.CustomLoginInfo.Password));
    }

    /// <summary>
    /// The cases are an unknown key, an unknown enum name, null for a setting that needs a value,
    /// and a document that is null altogether.
    /// </summary>
    [Theory]
    [InlineData("""{ "ConfigUri": "misspelt" }""")]
    [InlineData("""{ "LANGUAGE": "Klingon" }""")]
    [InlineData("""{ "ConfigURL": null }""")]
    [InlineData("null")]
    public void A_settings_file_with_a_mistake_is_refused(string json)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("s.json"), json);

        Assert.Throws<JsonException>(() => GameSettings.Load(folder.File("s.json")));
    }

    [Fact]
    public void Sprites_are_made_once_with_their_borders_and_a_missing_one_is_a_fault_each_time()
    {
        using var shell = new ShellFixture();

        Assert.Equal(new Insets(90, 280, 90, 90), "CreateGame-Background".ToSprite()!.Border);
        Assert.Same("Game-Background".ToSprite(), shell.Root.BackgroundImage.Sprite);
        Assert.All(Images.Instance.Gift, name => Assert.NotNull(name.ToSprite()));
        // An id outside the gift list gives the sprite of the fallback id, here 1.
        Assert.Equal("Gift-1", Images.getGift(-5, fallbackId: 1)!.Name);
        Assert.NotNull(shell.Stage.Resources.InlineSprites!("EmojiTamsirel", "diamond"));
        Assert.Null(shell.Stage.Resources.InlineSprites!("EmojiTamsirel", "unheard-of"));
        // An empty name means no sprite and records no fault, unlike the unknown name below.
        Assert.Null("".ToSprite());
        Assert.Empty(shell.Faults);

        Assert.Null("Nope".ToSprite());
        Assert.Null("Nope".ToSprite());
        // RemoveAll returns how many it took, so 2 shows that a failed lookup is reported again
        // and not remembered.
        Assert.Equal(2, shell.Faults.RemoveAll(fault => fault.Message == "Asset : Nope Not Found"));
    }

    [Fact]
    public void Each_receiver_has_an_action_queue_of_its_own_that_moves_on_only_when_told()
    {
        using var shell = new ShellFixture();
        var (first, second) = (shell.Get<IActionQueueService>(), shell.Get<IActionQueueService>());
        var ran = "";
        // Destroying a queue before anything was put into it leaves it usable, so "X" still runs
        // later.
        second.Destroy();
        first.Queue(() => ran += "a");
        first.Queue(() => ran += "b");
        first.Queue(() => ran += "c");
        second.Queue(() => ran += "X");

        shell.Run(1);
        // Only the head of a queue runs until Done is called: "b" and "c" wait for "a", while "X"
        // does not, being in the other queue.
        Assert.Equal("aX", ran);

        first.Done();
        shell.Frame();
        // Destroying the queue in use drops the waiting "c", and neither Done nor a later Queue
        // revives it, so "d" stays out as well.
        first.Destroy();
        first.Done();
        first.Queue(() => ran += "d");
        shell.Run(1);
        Assert.Equal("aXb", ran);
    }
}
