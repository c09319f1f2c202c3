/*
 * Builds the node tree of the watch-and-earn screen: a chip card and a diamond card side by side,
 * a panel for the wait, and two layers for flying rewards. Build first makes the labels, pictures
 * and buttons as locals, because the same objects go both into the tree and into the view's
 * properties, through which the mediator fills and switches them. The private helpers give both
 * cards the same layout.
 */
namespace Assets.Game.Scripts.Views;

internal static class RewardedVideoTemplate
{
    private const float CardWidth = 370;
    /// <summary>
    /// Shared by the offer and the text that replaces it, so both fill the same strip of the card.
    /// </summary>
    private const float OfferHeight = 190;
    /// <summary>
    /// With a fade of 0.14, an icon starts to fade 0.56 seconds into its flight.
    /// </summary>
    private const float FlightSeconds = 0.7f;
    private const float FadeSeconds = 0.14f;

    [Template]
    public static RewardedVideoView Build()
    {
        Label chipTitle = Kit.Title(size: 27), chipReward = Reward();
        var chipPicture = Kit.Picture("Store-Chips-4", 240, 210);
        var chipButton = WatchButton();
        var chipOffer = Offer("Chip", chipReward, Kit.Heading("Her reklam için", 19), chipButton);

        Label gemTitle = Kit.Title(size: 27), gemReward = Reward(), gemsLeft = Kit.Heading(size: 19);
        var gemPicture = Kit.Picture("Store-Gems-3", 240, 210);
        var gemButton = WatchButton();
        var gemOffer = Offer("Diamond", gemReward, gemsLeft, gemButton);
        // Lies in the same place as gemOffer, so only one may show at a time; ShowGemOffer swaps
        // them. Rich, since the mediator writes size tags into it.
        var gemAgain = Kit.Heading(size: 18).Rich().Wrapped().Shadowed().AlongBottom(OfferHeight, 10, 24, 24).Hidden();

        var adAgain = Kit.Heading(size: 23).Rich().Wrapped().Shadowed().AlongBottom(210, 20, 110, 110);
        var rest = Kit.Panel(Theme.VipCard).Stretch().Hidden()
            .With(Shining(Kit.Picture("Hourglass")).At(Anchor.Top, 0, -26), adAgain);

        // The wait panel comes last so that it covers both cards.
        var window = Kit.Window(800, 590, icon: "Video").Holding(
            Card(Theme.ChipCard, chipTitle, chipPicture, chipOffer).AlongLeft(CardWidth),
            Card(Theme.GemCard, gemTitle, gemPicture, gemOffer).AlongRight(CardWidth).With(gemAgain),
            rest);
        var chips = new RewardFlight("Chip", chipPicture, FlightSeconds, FadeSeconds);
        var gems = new RewardFlight("Diamond", gemPicture, FlightSeconds, FadeSeconds);
        return new RewardedVideoView
        {
            CloseButton = window.CloseButton,
            TitleText = window.Title,
            QXWatchButton = chipButton,
            QXWatchIcon = chipButton.Find<Image>()!,
            QXTitleText = chipTitle,
            QXRewardText = chipReward,
            GemWatchButton = gemButton,
            GemWatchIcon = gemButton.Find<Image>()!,
            GemTitleText = gemTitle,
            GemRewardText = gemReward,
            GemLeftText = gemsLeft,
            GemButtonContainer = gemOffer,
            GemAgainText = gemAgain,
            AdAgainContainer = rest,
            AdAgainText = adAgain,
            QX = chips,
            Gem = gems,
            Children = { Kit.Scrim(), window, chips, gems },
        };
    }

    private static Box Card(BoxStyle style, Label title, Image picture, Node offer) => new Box(style).With(
        Shining(picture).At(Anchor.Top, 0, -46),
        title.Tinted(Theme.Text).AlongTop(40, 14, 12, 12),
        offer);

    private static Node Shining(Image picture) =>
        new Node().Sized(240, 240).With(Kit.Picture("Rays", 290, 290), picture.With(Sparkles.Layer(0.5f)));

    /// <summary>
    /// From the top of the 190, the reward row takes 2 to 58 and the terms 60 to 88; the button, 68
    /// high and 22 off the bottom, starts at 100.
    /// </summary>
    private static Node Offer(string sprite, Label reward, Label terms, Button watch) => new Node().AlongBottom(OfferHeight).With(
        Kit.Row(10, Kit.Picture(sprite, 46, 46), reward).AlongTop(56, 2),
        terms.Shadowed().AlongTop(28, 60),
        watch.At(Anchor.Bottom, 0, 22));

    private static Label Reward() => Kit.Title(size: 42).Snug(240);

    /// <summary>
    /// Build searches the result for an Image to use as the pulsing watch icon, so the icon has to
    /// stay in the row.
    /// </summary>
    private static Button WatchButton()
    {
        var button = Kit.BigButton(ButtonTone.Buy, width: 280, height: 68);
        var caption = button.Caption.At(Anchor.Center).Sized(0, 44).Snug();
        return button.With(Kit.Row(6, Kit.Icon("Play", 38).Tinted(Theme.Cocoa), caption).Stretch());
    }
}
