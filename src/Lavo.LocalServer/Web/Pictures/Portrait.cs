/*
 * Paints a face in layers, from backdrop to glasses, with each later shape covering the earlier
 * ones. DrawJpeg creates the sketch, scales it, runs the four drawing steps and encodes the result
 * before the sketch is disposed. One seeded Random feeds every choice in a fixed sequence,
 * starting with skin and hair in the constructor. Adding, removing or reordering a draw, or
 * changing the length of a choice array, therefore changes existing faces.
 */
using SkiaSharp;

namespace Lavo.LocalServer.Web.Pictures;

/// <summary>Draws a player's face on a sheet of 100 by 100 units; the same number always gives the same face.</summary>
internal sealed class Portrait
{
    private static readonly SKColor Ink = new(0xFF2B1D1A);
    private static readonly uint[] Backdrops =
        [0xFFF2B84B, 0xFF5BB8D4, 0xFFE98A76, 0xFF7CC497, 0xFFA992D9, 0xFFEFA3BF, 0xFF7FA3E0];
    private static readonly uint[] Shirts = [0xFF21405B, 0xFFB23A48, 0xFF1B7F68, 0xFFFFF7E6, 0xFF5B3F8C, 0xFFD9772B, 0xFF33363D];
    private static readonly uint[] Skins = [0xFFFBD9BD, 0xFFF3C6A0, 0xFFE6B088, 0xFFD39A6E, 0xFFB57B52];
    /// <summary>
    /// The darkest colour is listed twice, which gives it two chances in seven.
    /// </summary>
    private static readonly uint[] Hairs = [0xFF231A18, 0xFF231A18, 0xFF45291B, 0xFF6E4022, 0xFF9C4420, 0xFFC99A45, 0xFFB4B4B8];

    /// <summary>
    /// These shapes lie behind the neck and head; the matching fringe is drawn later, over the
    /// forehead.
    /// </summary>
    private static readonly string[] WomensHair =
    [
        "M25 45C23 6 77 6 75 45L79 82Q50 92 21 82Z",
        "M24 45C23 6 77 6 76 45Q80 66 68 68H32Q20 66 24 45Z",
        "M28 46C24 10 76 10 72 46ZM39 14A11 10 0 1 1 61 14A11 10 0 1 1 39 14Z",
        "M26 40C24 6 76 6 74 40Q84 50 77 58Q86 72 70 77H30Q14 72 23 58Q16 50 26 40Z",
    ];

    private static readonly string[] WomensFringes =
    [
        "M28 46C24 12 76 12 72 46Q60 38 55 27Q45 40 28 46Z",
        "M28 46C24 12 76 12 72 46Q56 39 50 26Q44 39 28 46Z",
        "M28 46C24 12 76 12 72 46L68 35Q50 32 32 35Z",
    ];

    private static readonly string[] MensHair =
    [
        "M29 46C21 10 79 10 71 46L67 32Q50 27 33 32Z",
        "M29 46C22 26 30 19 36 19C48 6 82 14 71 46L67 31Q50 36 38 28L33 34Z",
        "M29 46Q22 34 28 27Q28 16 39 17Q48 9 57 16Q70 14 71 26Q79 33 71 46L67 33Q58 35 50 30Q42 35 33 33Z",
        "M29 48Q25 32 35 26L33 46ZM71 48Q75 32 65 26L67 46Z",
    ];

    private readonly Sketch _sketch;
    private readonly Random _random;
    private readonly bool _female;
    private readonly SKColor _skin;
    private readonly SKColor _hair;

    private Portrait(Sketch sketch, int number, bool female)
    {
        _sketch = sketch;
        // Neighbouring seeds start alike, so spread them first.
        _random = new Random(unchecked(number * number * 7919 + number) & int.MaxValue);
        _female = female;
        _skin = Pick(Skins);
        _hair = Pick(Hairs);
    }

    public static byte[] DrawJpeg(int number, bool female, int size)
    {
        using var sketch = new Sketch(size, size);
        // Outlines stay in sheet units at any size: at 128 pixels one unit is 1.28 pixels. Size
        // plays no part in the random choices, so a thumbnail shows the same face as the full
        // picture.
        sketch.Canvas.Scale(size / 100f);
        var portrait = new Portrait(sketch, number, female);
        portrait.DrawBody();
        portrait.DrawHead();
        portrait.DrawFace();
        portrait.DrawExtras();
        return sketch.Encode(SKEncodedImageFormat.Jpeg);
    }

    private void DrawBody()
    {
        const string neck = "M42 60H58V77Q50 87 42 77Z";
        _sketch.Canvas.Clear(Pick(Backdrops));
        _sketch.Oval(SKColors.White.WithAlpha(56), 50, 52, 43, 43);
        if (_female)
            _sketch.Fill(_hair, Pick(WomensHair));
        // The shirt reaches y = 101, just past the sheet, so no backdrop shows beneath it.
        _sketch.Fill(Pick(Shirts), "M12 101Q14 78 41 75H59Q86 78 88 101Z");
        _sketch.Fill(_skin, neck);
        // The same outline again in thin ink darkens the neck, which sets it off from the face.
        _sketch.Fill(Ink.WithAlpha(32), neck);
        // The test on the left short-circuits, so a woman's portrait uses up no random number
        // here.
        if (!_female && OneIn(2))
            _sketch.Fill(SKColors.White, "M42 73L50 83L42 89L36 76ZM58 73L50 83L58 89L64 76Z");
    }

    private void DrawHead()
    {
        // The ears are centred 20.5 units either side of the middle, exactly on the edge of the
        // head, which then covers their inner halves.
        _sketch.Oval(_skin, 29.5f, 49, 3.5f, 5);
        _sketch.Oval(_skin, 70.5f, 49, 3.5f, 5);
        _sketch.Oval(_skin, 50, 46, 20.5f, _female ? 24 : 25);
        if (!_female && OneIn(4))
            _sketch.Fill(_hair, "M29.5 48Q30 75 50 75Q70 75 70.5 48Q66 58 58 56H42Q34 58 29.5 48Z");
        // Hair comes after the head and beard so that it overlaps both.
        _sketch.Fill(_hair, Pick(_female ? WomensFringes : MensHair));
    }

    private void DrawFace()
    {
        // Side mirrors each feature about x = 50, putting the eyes at 41.5 and 58.5. The
        // highlights start from 50.7 instead, so both shift the same way, as if lit from one side.
        foreach (var side in (int[])[-1, 1])
        {
            _sketch.Oval(new SKColor(0x30E0443A), 50 + 13 * side, 54.5f, 4, 2.6f);
            _sketch.Oval(Ink, 50 + 8.5f * side, 47, 2.1f, 2.6f);
            _sketch.Oval(SKColors.White, 50.7f + 8.5f * side, 46, 0.7f, 0.7f);
        }

        _sketch.Stroke(_hair, _female ? 1.1f : 2, "M37.5 42Q41 39.5 45 41.3M62.5 42Q59 39.5 55 41.3");
        _sketch.Stroke(Ink.WithAlpha(70), 1.1f, "M47.6 53.5Q50 55.5 52.4 53.5");
        var lips = new SKColor(_female ? 0xFFC2384A : 0xFF9C4A3C);
        // The first outline opens wide enough to show white between the lips; the second is so
        // thin that the stroke covers its filling.
        var mouth = OneIn(2) ? "M43.5 60Q50 61.5 56.5 60Q50 69 43.5 60Z" : "M44.5 61Q50 65 55.5 61Q50 65.5 44.5 61Z";
        _sketch.Fill(SKColors.White, mouth);
        _sketch.Stroke(lips, 1.3f, mouth);
    }

    private void DrawExtras()
    {
        // Each segment is only 0.6 long, so the thick round-capped stroke shows as a dot on the
        // ear lobe.
        if (_female && OneIn(2))
            _sketch.Stroke(new SKColor(0xFFF5C542), 3.6f, "M29.5 55.5v.6M70.5 55.5v.6");
        if (!_female && OneIn(2))
            _sketch.Fill(_hair, "M50 56Q43 54 39 60.5Q46 61 50 58.6Q54 61 61 60.5Q57 54 50 56Z");
        // Each lens is an arc ending 0.1 short of its start, because an arc whose ends coincide
        // draws nothing.
        if (OneIn(4))
            _sketch.Stroke(Ink, 1.2f, "M35.5 47a6 6 0 1 1 0 .1M52.5 47a6 6 0 1 1 0 .1M47.5 46h5M35.5 46l-5-1M64.5 46l5-1");
    }

    private bool OneIn(int count) => _random.Next(count) == 0;

    /// <summary>
    /// Choices must not be empty, and each entry is equally likely.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
