using System.Globalization;

namespace Assets.Game.Scripts.Helpers;

/// <summary>Sorts players' names by Turkish rules, whatever the machine's locale.</summary>
public static class TurkishText
{
    private static readonly CultureInfo Turkish = CultureInfo.GetCultureInfo("tr-TR");

    /// <summary>Alphabetical order without regard to case: ç follows c, I pairs with ı and İ with i.</summary>
    public static StringComparer NameComparer { get; } = StringComparer.Create(Turkish, ignoreCase: true);
}
