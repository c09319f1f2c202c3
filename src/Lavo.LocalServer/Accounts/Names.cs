namespace Lavo.LocalServer.Accounts;

/// <summary>Makes up Turkish screen names, and compares names as people type them.</summary>
internal static class Names
{
    private const string Initials = "ABCÇDEGKMÖSŞTUY";
    private const int Provinces = 81;

    private static readonly string[] Women =
    [
        "Ayşe", "Zeynep", "Elif", "Fatma", "Özge", "Gül", "Şule", "Çiğdem", "İpek", "Derya", "Selin", "Büşra", "Melek", "Nilüfer",
        "Esra", "Yağmur", "Sevgi", "Aslı", "Pınar", "Hülya", "Gizem", "Tuğba", "Ebru", "Defne", "Nazlı", "Filiz", "Işıl", "Ceren",
        "Damla", "Leyla", "Songül", "Ülkü", "Bahar", "Canan", "Dilek", "Funda",
    ];

    private static readonly string[] Men =
    [
        "Mehmet", "Ahmet", "Mustafa", "Emre", "Çağrı", "Ömer", "İsmail", "Şükrü", "Uğur", "Burak", "Kemal", "Hakan", "Yusuf",
        "Barış", "Serkan", "Gökhan", "Tolga", "Murat", "Oğuz", "Selim", "Kadir", "Volkan", "Eren", "Hüseyin", "Levent", "Rıza",
        "Necati", "Orhan", "Tarık", "Ümit", "Yavuz", "Zafer", "Doğan", "Fikret", "Halil", "Cem",
    ];

    /// <summary>A first name with an initial or the number of a home province.</summary>
    public static (string ScreenName, string Gender) Invent(Random random)
    {
        var (names, gender) = random.Next(2) == 0 ? (Women, Account.Female) : (Men, Account.Male);
        var suffix = random.Next(3) == 0
            ? random.Next(1, Provinces + 1).ToDigits().PadLeft(2, '0')
            : $" {Initials[random.Next(Initials.Length)]}.";
        return (random.Pick(names) + suffix, gender);
    }

    public static bool AreSame(string one, string other) => Fold(one) == Fold(other);

    public static bool Contains(string name, string part) => Fold(name).Contains(Fold(part), StringComparison.Ordinal);

    /// <summary>Ignores case, and treats the dotted and the dotless i as one letter, whatever the machine's language.</summary>
    private static string Fold(string text) => text.Trim().Replace('İ', 'i').Replace('ı', 'i').ToUpperInvariant();
}
