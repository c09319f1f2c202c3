/*
 * Checks which language a new game settles on and what the translation service returns when a
 * catalogue lacks a text or cannot be read. The tests start a shell with chosen settings, device
 * language or resource folder, then ask ILocalizationService for texts and compare the log.
 */
using Assets.Core.LocalizationService;
using Assets.Core.LocalizationService.Services;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.UI;
using static Assets.Game.Scripts.Managers.SOManager;

namespace Lavo.Game.Tests.Core;

public sealed class LocalizationTests
{
    /// <summary>
    /// A device language for which no catalogue exists, so the game falls back to English and logs
    /// one warning.
    /// </summary>
    private const DeviceLanguage German = (DeviceLanguage)15;

    /// <summary>
    /// A set language wins over the device's, and Auto takes the device's. Unknown goes to English
    /// without a warning, as no catalogue was looked for in vain.
    /// </summary>
    [Theory]
    [InlineData(TamsirelLanguage.Auto, DeviceLanguage.Turkish, DeviceLanguage.Turkish, "KAPAT", 0)]
    [InlineData(TamsirelLanguage.Turkish, DeviceLanguage.English, DeviceLanguage.Turkish, "KAPAT", 0)]
    [InlineData(TamsirelLanguage.English, DeviceLanguage.Turkish, DeviceLanguage.English, "CLOSE", 0)]
    [InlineData(TamsirelLanguage.Auto, DeviceLanguage.Unknown, DeviceLanguage.English, "CLOSE", 0)]
    [InlineData(TamsirelLanguage.Auto, German, DeviceLanguage.English, "CLOSE", 1)]
    public void The_language_is_the_setting_s_else_the_device_s_else_English(
        TamsirelLanguage setting, DeviceLanguage device, DeviceLanguage expected, string caption, int warnings)
    {
        using var shell = new ShellFixture(new() { LANGUAGE = setting }, host => host with { DeviceLanguage = device });

        Assert.Equal(expected, shell.Get<ILocalizationService>().GetCurrentLanguage());
        Assert.Equal(expected, SOManager.DefaultLanguage);
        Assert.Equal(caption, Kit.Text("KAPAT").Text);
        Assert.Equal(warnings, shell.LogLines.Count(line => line == "LocalizationService: File not found"));
    }

    [Fact]
    public void Texts_that_the_catalogue_lacks_are_still_filled_and_counted()
    {
        using var shell = new ShellFixture();
        var texts = shell.Get<ILocalizationService>();

        Assert.Equal("Ali 3 attı", texts._("{0} {1} attı", "Ali", 3));
        // Without arguments the text must not be run through string.Format, which would throw on
        // these braces.
        Assert.Equal("{süslü}", texts._("{süslü}"));
        Assert.Equal("", texts._(""));
        // Only 1 takes the singular; 0 and 2 take the plural. The number is passed twice, once to
        // choose the form and once to fill {0}.
        Assert.Equal(["0 çok", "1 tek", "2 çok"], Enumerable.Range(0, 3).Select(n => texts._n("{0} tek", "{0} çok", n, n)));
        Assert.Equal("2 çok", texts._pn("bağlam", "{0} tek", "{0} çok", 2, 2));
    }

    [Fact]
    public void With_no_readable_catalogue_the_source_texts_come_back_untouched()
    {
        using var resources = new TemporaryFolder();
        Directory.CreateDirectory(resources.File("Languages"));
        // The file exists but is no catalogue, so reading it fails, which is another path than a
        // missing file.
        File.WriteAllText(resources.File("Languages/Turkish.mo"), "This is not a compiled catalogue at all.");
        using var shell = new ShellFixture(resourceFolder: resources.Path);
        var texts = shell.Get<ILocalizationService>();
        // The folder holds no sounds or sprites either; the faults from that are expected and
        // taken off the list.
        shell.Faults.RemoveAll(fault => fault.Message.Contains("no sound") || fault.Message.Contains("Not Found"));

        Assert.Equal(DeviceLanguage.Unknown, texts.GetCurrentLanguage());
        // Here neither the plural is chosen nor {0} filled, in contrast to a catalogue that merely
        // lacks the text.
        Assert.Equal("{0} tek", texts._n("{0} tek", "{0} çok", 2, 2));
        Assert.Contains("LocalizationService: Cant create catalog", shell.LogLines);
    }
}
