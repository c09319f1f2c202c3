/*
 * Checks that command line options are laid over the loaded game settings and that unusable
 * options are refused with a helpful text. Parse reads and validates the arguments; ApplyTo then
 * combines them with settings.
 */
using Assets.Game.Scripts;
using static Assets.Game.Scripts.Managers.SOManager;

namespace Lavo.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Options_override_the_settings_file_and_leave_the_rest()
    {
        var file = GameSettings.Load(GameSettings.DefaultPath);

        var direct = CommandLine.Parse(["--lang", "en", "--server", "[::1]:7000"]).ApplyTo(file);
        // Applied on top of the previous result, so that a config URL has to switch the custom
        // server off again while the language stays.
        var remote = CommandLine.Parse(["--config-url", "https://example.org/c.json"]).ApplyTo(direct);

        Assert.Equal((TamsirelLanguage.English, true), (direct.LANGUAGE, direct.UseCustomConfig));
        // The brackets of the IPv6 address are gone, and the zone, which no option named, comes
        // from the settings file.
        Assert.Equal(("::1", 7000, "Lavo"), (direct.CustomConfig.host, direct.CustomConfig.port, direct.CustomConfig.zone));
        Assert.Equal((false, "https://example.org/c.json"), (remote.UseCustomConfig, remote.ConfigURL));
        Assert.Equal(TamsirelLanguage.English, remote.LANGUAGE);
    }

    /// <summary>
    /// An option is not taken as the value of the one before it, and a port must fit into 16 bits,
    /// which 99999 does not.
    /// </summary>
    [Theory]
    [InlineData("--fast", "Unknown option --fast")]
    [InlineData("--lang de", "tr or en")]
    [InlineData("--data-dir --lang tr", "--data-dir needs a value")]
    [InlineData("--server 9933", "HOST:PORT")]
    [InlineData("--server host:99999", "HOST:PORT")]
    [InlineData("--config-url file:///etc/hosts", "http or https")]
    [InlineData("--server a:1 --config-url http://a/", "not both")]
    public void A_bad_option_is_explained(string line, string explanation)
    {
        var error = Assert.Throws<StartupException>(() => CommandLine.Parse(line.Split(' ')));

        Assert.Contains(explanation, error.Message, StringComparison.Ordinal);
    }
}
