/*
 * Translates through one NGettext catalogue. After injection, ChooseLanguage takes
 * SOManager.DefaultLanguage, or the device's language when that is Unknown, and ChangeLanguage
 * loads its file; the lookup methods then read that catalogue. Until one has loaded, they return
 * the source text with its placeholders unfilled.
 */
using System.Globalization;
using Assets.Game.Scripts;
using Assets.Game.Scripts.Managers;
using NGettext;
using NGettext.Loaders;

namespace Assets.Core.LocalizationService.Services;

/// <summary>Looks texts up in the compiled catalogue of the language that was chosen at start-up.</summary>
public sealed class Service : ILocalizationService
{
    private Catalog? _catalog;
    /// <summary>
    /// Changes only together with _catalog, so it names the loaded catalogue, or is Unknown while
    /// there is none.
    /// </summary>
    private DeviceLanguage _language = DeviceLanguage.Unknown;

    [Inject] public required GameHost Host { get; init; }
    [Inject] public required Stage Stage { get; init; }

    [PostConstruct]
    public void ChooseLanguage()
    {
        var language = SOManager.DefaultLanguage == DeviceLanguage.Unknown ? Host.DeviceLanguage : SOManager.DefaultLanguage;
        // A device that answers Unknown ends up here too: Unknown equals the initial _language, so
        // ChangeLanguage returns false and English is tried.
        if (!ChangeLanguage(language))
            ChangeLanguage(DeviceLanguage.English);
    }

    public DeviceLanguage GetCurrentLanguage() => _language;

    public bool ChangeLanguage(DeviceLanguage language)
    {
        // Recorded before the load, so the choice stands even when false is returned and the old
        // catalogue stays.
        SOManager.DefaultLanguage = language;
        if (language == _language || LoadCatalog(language) is not { } catalog)
            return false;

        (_catalog, _language) = (catalog, language);
        return true;
    }

    public string _(string text) => _catalog?.GetString(text) ?? text;

    public string _(string text, params object?[] args) => Fill(_(text), args);

    public string _n(string text, string pluralText, long n) => _catalog?.GetPluralString(text, pluralText, n) ?? text;

    /// <summary>
    /// The number only picks the form; to show it, pass it again among the arguments, as in _n("{0}
    /// a", "{0} b", 5, 5).
    /// </summary>
    public string _n(string text, string pluralText, long n, params object?[] args) => Fill(_n(text, pluralText, n), args);

    public string _p(string context, string text) => _catalog?.GetParticularString(context, text) ?? text;

    public string _p(string context, string text, params object?[] args) => Fill(_p(context, text), args);

    public string _pn(string context, string text, string pluralText, long n) =>
        _catalog?.GetParticularPluralString(context, text, pluralText, n) ?? text;

    public string _pn(string context, string text, string pluralText, long n, params object?[] args) =>
        Fill(_pn(context, text, pluralText, n), args);

    /// <summary>
    /// Numbers and dates follow the current culture, not the chosen language. A placeholder index
    /// without an argument makes string.Format throw, so translations must not use more than the
    /// caller passes.
    /// </summary>
    private string Fill(string text, object?[] args) =>
        _catalog is null ? text : string.Format(CultureInfo.CurrentCulture, text, args);

    /// <exception cref="Exception">The file is damaged; the reader throws no one kind of error for it.</exception>
    internal static Catalog Read(byte[] file)
    {
        using var stream = new MemoryStream(file);
        // The plural rule comes from the catalogue's own header when it has one, so the invariant
        // culture does not decide it.
        return new Catalog(new MoAstPluralLoader(stream), CultureInfo.InvariantCulture);
    }

    private Catalog? LoadCatalog(DeviceLanguage language)
    {
        if (Stage.Resources.Load($"Languages/{language}") is not { } file)
        {
            Log.Warning("LocalizationService: File not found");
            return null;
        }

        try
        {
            return Read(file);
        }
        catch (Exception)
        {
            // The reader has no one kind of error for a damaged file.
            Log.Warning("LocalizationService: Cant create catalog");
            return null;
        }
    }
}
