/*
 * Supplies the residents' lines from fixed texts: a random remark for the salon, or an answer
 * chosen by the cues found in a private line.
 */
namespace Lavo.LocalServer.Lobby;

/// <summary>What the residents have to say.</summary>
internal static class SmallTalk
{
    private static readonly string[] Remarks =
    [
        "Herkese selamlar, bol şans!",
        "Dördüncü arıyoruz, gelen var mı?",
        "Bugün taşlar hiç gelmiyor.",
        "Az önce çiftten bittim, keyfime diyecek yok :)",
        "Çaylar benden, masaya beklerim.",
        "Yine 100'de kaldım, açamadım!",
        "Eşli oynayacak olan var mı?",
        "Çanak iyice büyümüş, kim kıracak bakalım.",
        "Bir el daha, sonra kalkıyorum.",
        "Lavo taşını atan arkadaşa teşekkürler :)",
    ];

    /// <summary>
    /// The order matters, since the first entry with a matching cue wins: "selam, naber" holds cues
    /// of the first two entries and gets the answer of the first.
    /// </summary>
    private static readonly (string[] Cues, string Answer)[] Answers =
    [
        (["nasıl", "naber"], "İyiyim, sağ ol. Sen nasılsın?"),
        (["selam", "merhaba", "günaydın", "akşamlar"], "Selam, hoş geldin!"),
        (["teşekkür", "sağ ol"], "Rica ederim :)"),
        (["oyna", "masa", "oyun"], "Olur, bir masa aç da beni davet et."),
        (["görüşürüz", "hoşça"], "Görüşürüz, bol şans!"),
    ];

    /// <summary>
    /// Used when no cue matches: Array.Find then returns a default tuple, whose Answer is null, and
    /// AnswerTo falls back to one of these.
    /// </summary>
    private static readonly string[] Fillers = ["Haklısın :)", "Öyle mi? Bilmiyordum.", "Bakalım, kısmet.", "Bol şans dilerim!"];

    public static string Remark(Random random) => random.Pick(Remarks);

    /// <param name="text">Empty for a nudge.</param>
    public static string AnswerTo(string text, Random random) => text.Length == 0
        ? "Buradayım, buradayım :)"
        : Array.Find(Answers, each => each.Cues.Any(cue => Names.Contains(text, cue))).Answer ?? random.Pick(Fillers);
}
