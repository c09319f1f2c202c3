namespace Assets.Core.LocalizationService.Services;

/// <summary>
/// Translates Turkish source texts. A text that the catalogue lacks comes back as it is. Pass source texts as literals, so
/// that the catalogue test finds them.
/// </summary>
public interface ILocalizationService
{
    DeviceLanguage GetCurrentLanguage();

    /// <returns>Whether another catalogue was loaded; if not, the previous one stays.</returns>
    bool ChangeLanguage(DeviceLanguage language);

    string _(string text);

    /// <summary>Translates, then fills the placeholders {0}, {1}, ...</summary>
    string _(string text, params object?[] args);

    /// <summary>Picks the form that the language's plural rule gives for <paramref name="n"/>.</summary>
    string _n(string text, string pluralText, long n);

    string _n(string text, string pluralText, long n, params object?[] args);

    /// <summary>Translates a text that reads differently depending on its <paramref name="context"/>.</summary>
    string _p(string context, string text);

    string _p(string context, string text, params object?[] args);

    string _pn(string context, string text, string pluralText, long n);

    string _pn(string context, string text, string pluralText, long n, params object?[] args);
}
