namespace Assets.Game.Scripts.UI;

/// <summary>Every colour and surface of the game. Templates take theirs from here or from the <see cref="Kit"/>.</summary>
public static class Theme
{
    public static readonly Color Text = Color.Rgb(0xFFF7E6);
    public static readonly Color Muted = Color.Rgb(0xA4BDD1);
    public static readonly Color Gold = Color.Rgb(0xE9B949);
    public static readonly Color Mint = Color.Rgb(0x9FD8C6);
    public static readonly Color Good = Color.Rgb(0x5CD177);
    public static readonly Color Bad = Color.Rgb(0xFF7A6E);
    public static readonly Color Sky = Color.Rgb(0x7CCBFF);

    /// <summary>Text on gold.</summary>
    public static readonly Color Cocoa = Color.Rgb(0x3B2506);

    /// <summary>Text on paper.</summary>
    public static readonly Color Ink = Color.Rgb(0x22262E);

    /// <summary>Quiet text on paper.</summary>
    public static readonly Color FadedInk = Color.Rgb(0x7D6C4A);

    /// <summary>The colours that a VIP can choose to chat in, all legible on paper.</summary>
    public static readonly IReadOnlyList<Color> ChatInks = Array.ConvertAll<uint, Color>(
        [0x000000, 0x666666, 0xCC0000, 0xCC6600, 0x996633, 0x009933, 0x009999, 0x0066CC, 0x6633CC, 0xCC3399], Color.Rgb);

    /// <summary>Tints that only dim a picture of light.</summary>
    public static readonly Color FaintLight = Color.White.WithAlpha(0.2f);

    public static readonly Color SoftLight = Color.White.WithAlpha(0.45f);

    public static readonly Color TextShadow = Color.Black.WithAlpha(0.35f);
    public static readonly Color Scrim = Color.Rgb(0x020C12).WithAlpha(0.66f);
    public static readonly Color Hairline = Color.White.WithAlpha(0.12f);

    public static readonly BoxStyle Panel = new(Color.Rgb(0x21405B), Color.Rgb(0x12263A))
    {
        Radius = 16,
        Edge = Gold.WithAlpha(0.6f),
    };

    /// <summary>A panel that floats above the screen.</summary>
    public static readonly BoxStyle Dialog = Panel with
    {
        Radius = 22,
        Edge = Gold.WithAlpha(0.9f),
        EdgeWidth = 2,
        Shadow = Color.Black.WithAlpha(0.5f),
        ShadowDrop = 8,
        ShadowBlur = 12,
    };

    /// <summary>A dialog with no scrim behind it: a deep shadow sets it off from the busy screen.</summary>
    public static readonly BoxStyle Floating = Dialog with
    {
        EdgeWidth = 3,
        Shadow = Color.Black.WithAlpha(0.9f),
        ShadowBlur = 26,
    };

    public static readonly BoxStyle Header = new(Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0.02f)) { Radius = 16 };

    /// <summary>A hollow in a panel, for lists and values.</summary>
    public static readonly BoxStyle Well = new(Color.Rgb(0x06121E).WithAlpha(0.55f))
    {
        Radius = 12,
        Edge = Color.Black.WithAlpha(0.25f),
    };

    /// <summary>A hollow in the felt.</summary>
    public static readonly BoxStyle FeltWell = new(Color.Rgb(0x03211C).WithAlpha(0.5f)) { Radius = 16 };

    /// <summary>A hollow in the table's felt, trimmed with gold.</summary>
    public static readonly BoxStyle TableWell = FeltWell with { Edge = Gold.WithAlpha(0.3f) };

    /// <summary>Chats are written on paper, since players choose their colours for a light ground.</summary>
    public static readonly BoxStyle Paper = new(Color.Rgb(0xFFFDF4), Color.Rgb(0xF1E6CB)) { Radius = 12 };

    public static readonly BoxStyle PaperRow = new(Color.White.WithAlpha(0.7f)) { Radius = 10, Edge = FadedInk.WithAlpha(0.3f) };

    public static readonly BoxStyle Row = new(Color.Rgb(0x2B5172), Color.Rgb(0x1E3C58))
    {
        Radius = 12,
        Edge = Hairline,
        EdgeWidth = 1,
    };

    public static readonly BoxStyle AlternateRow = Row with { Top = Color.Rgb(0x234462), Bottom = Color.Rgb(0x19334C) };

    public static readonly BoxStyle SelectedRow = Row with { Top = Color.Rgb(0x386490), Edge = Gold, EdgeWidth = 2 };

    /// <summary>The chosen one of a few large choices, where gold would pass for a price button.</summary>
    public static readonly BoxStyle LitRow =
        SelectedRow with { Top = Color.Rgb(0x4C93EE), Bottom = Color.Rgb(0x1F5DB8), EdgeWidth = 3 };

    /// <summary>The ground of chips on offer; diamonds and VIP membership have their own.</summary>
    public static readonly BoxStyle ChipCard = Panel with { Top = Color.Rgb(0x1F9478), Bottom = Color.Rgb(0x0B4A41) };

    public static readonly BoxStyle GemCard = Panel with { Top = Color.Rgb(0x2B6CC4), Bottom = Color.Rgb(0x14306B) };

    public static readonly BoxStyle VipCard = Panel with { Top = Color.Rgb(0x7439B8), Bottom = Color.Rgb(0x2E1660) };

    /// <summary>Hides the screen behind a show.</summary>
    public static readonly BoxStyle Curtain = new(Color.Rgb(0x3A1A78), Color.Rgb(0x0E092E));
    /// <summary>Seats alternate between a <see cref="Panel"/> and this, so that partners match.</summary>
    public static readonly BoxStyle AlternateSeat = Panel with { Top = Color.Rgb(0x4A3563), Bottom = Color.Rgb(0x271B3B) };

    /// <summary>Glows: the seat whose turn it is, or a winner's.</summary>
    public static readonly BoxStyle ActiveSeat = new(Color.Rgb(0x2F8F52), Color.Rgb(0x14522E))
    {
        Radius = 16,
        Edge = Gold,
        EdgeWidth = 3,
        Shadow = Gold.WithAlpha(0.7f),
        ShadowBlur = 5,
    };

    public static readonly BoxStyle EmptySeat = FeltWell with { Edge = Gold.WithAlpha(0.5f), IsEdgeDashed = true };

    /// <summary>What a player says, beside his seat.</summary>
    public static readonly BoxStyle Bubble = new(Paper.Top) { Radius = 14, Shadow = TextShadow, ShadowDrop = 2, ShadowBlur = 3 };

    public static readonly BoxStyle FemaleRow = Row with { Top = Color.Rgb(0x574673), Bottom = Color.Rgb(0x3F3459) };

    public static readonly BoxStyle VipRow = Row with { Top = Color.Rgb(0x2F64A0), Edge = Gold, EdgeWidth = 1.5f };

    public static readonly BoxStyle VipFemaleRow = FemaleRow with { Top = Color.Rgb(0x8A4580), Edge = Gold, EdgeWidth = 1.5f };

    /// <summary>Keeps a small name readable over a picture.</summary>
    public static readonly BoxStyle NamePlate = new(Color.Rgb(0x08141F).WithAlpha(0.88f)) { Radius = Round, Edge = Hairline };

    public static readonly BoxStyle FeltPill = new(Color.Rgb(0x1B7F68), Color.Rgb(0x0F5647)) { Radius = Round, Edge = Hairline };

    public static readonly BoxStyle Field = new(Color.Rgb(0x08141F), Color.Rgb(0x0D1E2E))
    {
        Radius = 12,
        Edge = Color.White.WithAlpha(0.2f),
    };

    public static readonly BoxStyle FocusedField = Field with { Edge = Gold, EdgeWidth = 2 };

    public static readonly BoxStyle Track = new(Color.Rgb(0x04141A).WithAlpha(0.75f)) { Radius = Round };

    public static readonly BoxStyle GoldFill = new(Color.Rgb(0xF9D871), Color.Rgb(0xDB9E26)) { Radius = Round };

    /// <summary>White, to be tinted.</summary>
    public static readonly BoxStyle PlainFill = new(Color.White, Color.Rgb(0xC4C4C4)) { Radius = Round };

    public static readonly BoxStyle Badge = new(Color.Rgb(0xF2594B), Color.Rgb(0xC12B22))
    {
        Radius = Round,
        Edge = Text,
        EdgeWidth = 2,
    };

    public static readonly BoxStyle Ring = new(Color.Clear) { Radius = Round, Edge = Gold, EdgeWidth = 2.5f };

    /// <summary>The ivory border of an enlarged picture.</summary>
    public static readonly BoxStyle PhotoFrame = new(Color.Clear) { Radius = 14, Edge = Text, EdgeWidth = 12 };

    /// <summary>A corner radius that makes any box or picture round.</summary>
    public const float Round = 1000;

    private static readonly BoxStyle NeutralFace = ButtonFace(0x2D5478, 0x162E46);
    private static readonly BoxStyle ConfirmFace = ButtonFace(0x47B95C, 0x238339);
    private static readonly BoxStyle DeclineFace = ButtonFace(0xE05A4E, 0xAB2B25);
    private static readonly BoxStyle BuyFace = ButtonFace(0xF9D871, 0xDB9E26);
    private static readonly BoxStyle SocialFace = ButtonFace(0x4C93EE, 0x1F5DB8);

    public static BoxStyle FaceOf(ButtonTone tone) => tone switch
    {
        ButtonTone.Confirm => ConfirmFace,
        ButtonTone.Decline => DeclineFace,
        ButtonTone.Buy => BuyFace,
        ButtonTone.Social => SocialFace,
        _ => NeutralFace,
    };

    /// <summary>A button's face without its shadow, for tabs and marks.</summary>
    public static BoxStyle FlatFaceOf(ButtonTone tone) => FaceOf(tone) with { Shadow = Color.Clear };

    public static Color CaptionOf(ButtonTone tone) => tone == ButtonTone.Buy ? Cocoa : Text;

    private static BoxStyle ButtonFace(uint top, uint bottom) => new(Color.Rgb(top), Color.Rgb(bottom))
    {
        Radius = 12,
        Edge = Color.White.WithAlpha(0.22f),
        EdgeWidth = 1.2f,
        Sheen = Color.White.WithAlpha(0.14f),
        Shadow = Color.Black.WithAlpha(0.35f),
        ShadowDrop = 3,
    };
}
