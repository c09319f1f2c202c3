/*
 * Checks that preferences outlive a run of the game, a damaged file and a failed save. Each Play
 * call builds a new shell over the same temporary folder, hands its persistence service to the
 * callback and then disposes the shell, so one call stands for one run. Only the files in that
 * folder carry state from one call to the next.
 */
using Assets.Core.PersistenceService.Services;

namespace Lavo.Game.Tests.Core;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string FilePath => _folder.File("preferences.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_survive_a_restart_with_their_types_even_if_they_were_never_saved()
    {
        Play(preferences =>
        {
            preferences.SetInt("vibration", 0);
            preferences.SetFloat("volume", 0.25f);
            preferences.SetString("name", "Işıl \"ğ\"\n");
            preferences.SetString("gone", "soon");
            preferences.Save();
            // From here on the changes come after the last explicit Save, so they reach the disk
            // only when the shell closes.
            preferences.DeleteKey("gone");
            preferences.SetInt("late", 7);
        });

        Play(preferences =>
        {
            // The fallback of 1 tells a stored 0 from a missing key.
            Assert.Equal(0, preferences.GetInt("vibration", 1));
            Assert.Equal(7, preferences.GetInt("late"));
            Assert.Equal(0.25f, preferences.GetFloat("volume"));
            Assert.Equal("Işıl \"ğ\"\n", preferences.GetString("name"));
            Assert.Equal(1, preferences.GetInt("name", 1));
            Assert.False(preferences.HasKey("gone"));
        });
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "music": { "int": 0 """)]
    [InlineData("""{ "music": null }""")]
    [InlineData("[1]")]
    public void A_corrupt_file_is_set_aside_beside_earlier_ones_and_the_game_starts(string content)
    {
        // The name ending in 1 is taken, so the damaged file has to go to 2 without overwriting
        // it.
        File.WriteAllText(FilePath + ".corrupt-1", "earlier");
        File.WriteAllText(FilePath, content);

        // Nothing can be read from the damaged file, so the fallback 1 plus 1 stores 2.
        Play(preferences => preferences.SetInt("music", preferences.GetInt("music", 1) + 1));

        Play(preferences => Assert.Equal(2, preferences.GetInt("music")));
        Assert.Equal("earlier", File.ReadAllText(FilePath + ".corrupt-1"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".corrupt-2"));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file_whole_and_is_tried_again_at_the_end()
    {
        Play(preferences => preferences.SetInt("music", 0));
        var before = File.ReadAllText(FilePath);
        // A directory in the place of the temporary file makes the save fail.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        Play(preferences =>
        {
            preferences.SetInt("music", 1);
            preferences.Save();
            Assert.Equal(before, File.ReadAllText(FilePath));
            // This must happen before the callback returns, because disposing the shell makes the
            // second attempt.
            obstacle.Delete();
        });

        Play(preferences => Assert.Equal(1, preferences.GetInt("music")));
    }

    private void Play(Action<IPersistenceService> play)
    {
        using var shell = new ShellFixture(host: host => host with { DataFolder = _folder.Path });
        play(shell.Get<IPersistenceService>());
    }
}
