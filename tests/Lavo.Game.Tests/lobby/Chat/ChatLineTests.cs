/*
 * Pins how ChatLine.Compose joins a name and a text into one label line. A colour is used only as
 * # with six or eight hex digits; seven digits, a space, a missing # or anything trailing leaves
 * that part uncoloured.
 */
using Assets.Game.Scripts.Helpers;

namespace Lavo.Game.Tests.Lobby;

public sealed class ChatLineTests
{
    // Tags are broken by a zero-width space, which labels neither draw nor measure.
    [Theory]
    [InlineData("Oyuncu", "a<b <3", "#990000", "", "<color=#990000>Oyuncu</color>: a<b <3")]
    [InlineData("<b>Ali", "<b>x</b>", "", "#1122aaFF", "<\u200Bb>Ali: <color=#1122aaFF><\u200Bb>x<\u200B/b></color>")]
    [InlineData("Ali", "x", "#000000><size=160", "red", "Ali: x")]
    [InlineData("Ali", "x", "#1234567", "# 12345", "Ali: x")]
    [InlineData("Ali", "x", null, "990000", "Ali: x")]
    public void Neither_text_nor_colour_can_form_markup(string user, string text, string? nickColor, string color, string line) =>
        Assert.Equal(line, ChatLine.Compose(user, text, nickColor, color));
}
