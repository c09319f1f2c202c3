/*
 * Checks the helpers for amounts, Turkish sorting, colours, item values and curves by comparing
 * their results with fixed ones. The constructor switches the current culture and Dispose puts the
 * old one back, so a helper that leaned on the culture would give itself away.
 */
using System.Globalization;
using System.Numerics;
using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.UI;

namespace Lavo.Game.Tests.Utils;

/// <summary>Runs under a locale that has other separators, another minus sign and another alphabet than the game's.</summary>
public sealed class HelperTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public HelperTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// Thousands keep one decimal, millions and billions two, and the rest is cut off towards zero:
    /// 999,999 gives 999.9K rather than 1000.0K, and -123,456 gives -123.4K.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1.000", "1.0K")]
    [InlineData(999_999, "999.999", "999.9K")]
    [InlineData(25_500_000, "25.500.000", "25.50M")]
    [InlineData(999_999_999, "999.999.999", "999.99M")]
    [InlineData(1_234_567_890, "1.234.567.890", "1.23B")]
    [InlineData(-101, "-101", "-101")]
    [InlineData(-123_456, "-123.456", "-123.4K")]
    public void Amounts_are_grouped_by_dots_or_cut_short_without_rounding(int number, string full, string brief) =>
        Assert.Equal((full, brief), (number.ToCasual(full: true), number.ToCasual(full: false)));

    [Fact]
    public void Names_sort_by_Turkish_rules()
    {
        // Listed in the expected order, with ı before i and ç, ğ, ö, ş and ü after their plain
        // letters. The test reverses it before sorting.
        string[] sorted =
            ["Cem", "çağla", "Gül", "Ğ", "Hale", "ırmak", "Işık", "İlke", "ipek", "Oya", "Öykü", "Su", "şule", "Ümit", "Zeki"];

        Assert.Equal(sorted, Enumerable.Reverse(sorted).Order(TurkishText.NameComparer));
    }

    /// <summary>
    /// The prefix may be # or 0x, and a fourth pair of digits is the alpha, so 80 gives 128. Of
    /// seven digits the first six count; fewer than six give white.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", "#FF8000", 255)]
    [InlineData("0xff800080", "#FF8000", 128)]
    [InlineData("1234567", "#123456", 255)]
    [InlineData("#12", "#FFFFFF", 255)]
    [InlineData("kırmızı", "#FFFFFF", 255)]
    [InlineData(null, "#FFFFFF", 255)]
    public void A_colour_is_read_from_hexadecimal_and_anything_else_is_white(string? text, string rgb, int alpha)
    {
        var color = HexToColorHelper.ToColor(text);

        Assert.Equal((rgb, alpha / 255f), (color.ToHex(), color.A));
    }

    /// <summary>
    /// A fraction is no whole number and reads as 0 there, and only "1" or "true" in any case sets
    /// the flag.
    /// </summary>
    [Theory]
    [InlineData("1", 1, 1, true)]
    [InlineData("tRUE", 0, 0, true)]
    [InlineData("2", 2, 2, false)]
    [InlineData("1.5", 0, 1.5f, false)]
    [InlineData("", 0, 0, false)]
    public void An_item_s_value_reads_as_a_number_or_a_flag_and_never_fails(string value, int whole, float fraction, bool flag)
    {
        var item = new UIItemValue { Value = value };

        Assert.Equal((whole, fraction, flag), (item.GetValueAsInt(), item.GetValueAsFloat(), item.GetValueAsBool()));
    }

    [Fact]
    public void Curves_bend_towards_each_control_point_in_its_turn()
    {
        var (start, end) = (new Vector2(64, 0), new Vector2(128, 0));

        // At 0.25 the quadratic weights are 9/16, 6/16 and 1/16, so x is 36 + 0 + 8 = 44 and y is
        // 24. The cubic takes the end before its second control point: x is 27 + 2 = 29 and y is
        // 27 - 9 = 18.
        Assert.Equal(new Vector2(44, 24), BezierCurve.Quadratic(0.25f, start, end, controlPoint: new(0, 64)));
        Assert.Equal(new Vector2(29, 18), BezierCurve.Cubic(0.25f, start, new(0, 64), end, new(0, -64)));
    }
}
