namespace Assets.Game.Scripts.Views;

/// <summary>Who the card is about: picture, name, VIP mark and purses. Each of the card's panels has one.</summary>
internal sealed class ProfileHeader
{
    public static readonly BoxStyle Surface = Theme.Header with { Edge = Theme.Hairline };

    public ProfileHeader(float pictureSize)
    {
        Picture = Kit.Avatar(pictureSize);

        // It lies over the picture and not around it, so that the picture does not turn grey while the button is off.
        PictureButton = new Button().Sized(pictureSize, pictureSize);
        // The notice rises from the picture's top edge, so that it never lies across the face.
        Alert = new Box(Theme.Badge).Sized(230, 40).At(Anchor.Top).Hidden().With(AlertText.Stretch(10, 0, 10, 0));
        (Alert.Pivot, Alert.IgnoresPointer) = (Anchor.Bottom, true);
        VipMark = new Box(Theme.GoldFill).Sized(152, 32).CenteredAt(Anchor.Bottom, 0, 12).Hidden()
            .With(Kit.Row(6, Kit.Icon("Crown", 20).Tinted(Theme.Cocoa), VipText.Snug(104)).Stretch());

        var glow = Kit.Picture("Glow", pictureSize * 1.45f, pictureSize * 1.45f);
        var portrait = new Node { Height = pictureSize + 16 }.With(glow, Picture, PictureButton, VipMark, Alert);
        var content = Kit.Column(12, portrait, Name, Kit.Purse("Chip", Chips), Kit.Purse("Diamond", Gems));
        Root = content.Fixed().Aligned(Anchor.Center).Padded(24, 8).Backed(Surface);

        BigPicture = new Image().Hidden().With(new Box(Theme.PhotoFrame).Stretch(-10));
    }

    public Node Root { get; }
    public Image Picture { get; }
    public Button PictureButton { get; }
    public Node Alert { get; }
    public Label AlertText { get; } = Kit.Heading(size: 17);
    public Node VipMark { get; }
    public Label VipText { get; } = Kit.Heading("VİP ÜYE", 16).Tinted(Theme.Cocoa);
    public Label Name { get; } = Kit.Heading(size: 26);
    public Label Chips { get; } = Kit.Amount(22);
    public Label Gems { get; } = Kit.Amount(22).Tinted(Theme.Sky);

    /// <summary>Covers the whole screen, as does <see cref="BigPicture"/> on it; neither is part of <see cref="Root"/>.</summary>
    public Button Overlay { get; } = Kit.Scrim().Hidden();

    public Image BigPicture { get; }
}
