/*
 * Checks how a label turns its string into visible text: which tags a rich label reads, how
 * literal text is protected from being read as tags, and what the layout does when space runs out.
 * Each test builds a Label on the stage from StageTest and reads back PlainText, TextSize or the
 * laid-out lines and symbols. Inline sprites come from a lookup on the stage's resources, so a
 * test that uses them sets it before it makes its labels.
 */
namespace Lavo.Engine.Tests;

public sealed class LabelTests : StageTest
{
    /// <summary>
    /// A null means that the text comes back whole: one malformed tag, such as a colour of five
    /// digits, leaves its closing tag visible too.
    /// </summary>
    [Theory]
    [InlineData("<color=#990000>Ali</color>: <b>a</b><size=30>b</size>", "Ali: ab")]
    [InlineData("3 <sprite=\"Sheet\" name=\"gem\">", "3 ")]
    [InlineData("< color=#990000>a", null)]
    [InlineData("<color=#99000>a</color>", null)]
    [InlineData("<size=NaN>a</size> <b", null)]
    [InlineData("<sprite=\"Sheet\" name=\"none\">", null)]
    public void Tags_are_read_and_anything_malformed_stays_text(string text, string? shown)
    {
        // Just "gem" resolves, so a well-formed tag for "none" stays text, while the gem adds no
        // characters and "3 <sprite…>" reads as "3 ".
        Stage.Resources.InlineSprites = (_, name) => name == "gem" ? Sprite.Decode(Png(8, 8)) : null;

        Assert.Equal(shown ?? text, new Label(text) { IsRich = true }.PlainText);
        Assert.Equal(text, new Label(text).PlainText);
    }

    /// <summary>
    /// The flag says whether Literal has to change the string. Upper-case names, inner spaces and a
    /// lone "&lt;" are not tags, so those strings must come back as they were.
    /// </summary>
    [Theory]
    [InlineData("<b>kalın</b>", true)]
    [InlineData("</b> </color> </size>", true)]
    [InlineData("<color=#990000>a</color> <color=\"red\">b", true)]
    [InlineData("<size=30>b</size> <size=+4>c", true)]
    [InlineData("3 <sprite=\"Sheet\" name=\"gem\">", true)]
    [InlineData("<<b>>", true)]
    [InlineData("Puan<100 olan masalar kapandı", false)]
    [InlineData("<3", false)]
    [InlineData("<B>büyük</B> < b> <color = red> <size=>", false)]
    [InlineData("a<", false)]
    public void Literal_text_keeps_its_look_and_measure_in_a_rich_label_and_only_tags_are_touched(string text, bool hasTags)
    {
        Stage.Resources.InlineSprites = (_, name) => name == "gem" ? Sprite.Decode(Png(8, 8)) : null;
        var literal = Label.Literal(text);
        // The box is small enough to force wrapping, shrinking or cutting, so marks left in by
        // Literal would show up as different line ends.
        Label Narrow(Label label) => label.Sized(60, 30);

        var (rich, plain) = (new Label(literal) { IsRich = true }, new Label(text));
        var (richEnd, plainEnd) = (Narrow(new Label(literal) { IsRich = true }), Narrow(new Label(text)));

        Assert.Equal(hasTags, literal != text);
        Assert.Equal(text, rich.PlainText);
        Assert.Equal(plain.TextSize, rich.TextSize);
        Assert.Equal(Runes(plainEnd), Runes(richEnd));
        Assert.Equal(plainEnd.IsTruncated, richEnd.IsTruncated);
    }

    /// <summary>
    /// Without a bound the W would be laid out at the size in the tag; the measured height has to
    /// stay within 100 to 220.
    /// </summary>
    [Fact]
    public void A_size_tag_is_bounded() => Assert.InRange(new Label("<size=999999999>W") { IsRich = true }.TextSize.Y, 100, 220);

    [Fact]
    public void Only_the_beginning_of_a_huge_text_is_laid_out() =>
        Assert.InRange(new Label(new string('x', 1_000_000)).Layout.Lines[0].Symbols.Count, 10_000, 50_000);

    /// <summary>
    /// At 400 the name fits at size 20, at 170 it shrinks to about 15, and at 100 it stops near 14
    /// and is cut. With wrapping, 140 is enough for two lines at full size.
    /// </summary>
    [Theory]
    [InlineData(400, false, 20, false)]
    [InlineData(170, false, 15, false)]
    [InlineData(100, false, 14, true)]
    [InlineData(140, true, 20, false)]
    public void Text_that_does_not_fit_wraps_or_shrinks_and_then_ends_in_an_ellipsis(
        int width, bool wraps, int size, bool isTruncated)
    {
        var label = new Label("Abdurrahman Çelebioğlu") { Wraps = wraps }.Sized(width, 60);

        Assert.InRange(label.TextSize.X, 1, width);
        Assert.InRange(label.Layout.Lines[0].FontSize, size - 1, size + 1);
        Assert.Equal(wraps ? 2 : 1, label.Layout.Lines.Count);
        Assert.Equal(isTruncated, label.Layout.Lines[^1].Symbols[^1].Symbol.Rune.Value == '…');
    }

    /// <summary>
    /// Lines are joined with a newline, so two labels that break the same text at different places
    /// do not compare equal.
    /// </summary>
    private static string Runes(Label label) =>
        string.Join("\n", label.Layout.Lines.Select(line => string.Concat(line.Symbols.Select(placed => placed.Symbol.Rune))));
}
