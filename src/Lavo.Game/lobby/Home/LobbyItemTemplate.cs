/*
 * Builds the salon cards that the carousel turns. Prefabs pairs each salon with a function that
 * passes its picture to Build, so a card is made when the function is called, and each call gives
 * a new one. Build keeps the labels and buttons in locals, lays them on the card and hands the
 * same objects to the view, through which LobbyItemViewMediator writes the figures and hears the
 * clicks.
 */
namespace Assets.Game.Scripts.Views.HomeViews;

internal static class LobbyItemTemplate
{
    /// <summary>Still readable on the shrunken cards at the sides.</summary>
    private const float SmallText = 18;

    public static LobbyItemPrefabsVO Prefabs { get; } = new(
        Beyvorn: () => Build("Salon-Beyvorn"),
        Caylakvorn: () => Build("Salon-Caylakvorn"),
        Hanvorn: () => Build("Salon-Hanvorn"),
        Tamsirel: () => Build("Salon-Tamsirel"),
        Sehvorn: () => Build("Salon-Sehvorn"),
        SeriSalon: () => Build("Salon-SeriSalon"),
        Sultanvorn: () => Build("Salon-Sultanvorn"),
        Ustavorn: () => Build("Salon-Ustavorn"));

    private static LobbyItemView Build(string sprite)
    {
        var title = Kit.Title(size: 25).Tinted(Theme.Text).AlongTop(44, 185, 16, 16);
        var betLabel = Kit.Note(size: SmallText).AlongTop(24, 236, 26, 26);
        var betRange = Kit.Title(size: 25).AlongTop(32, 258, 26, 26);
        var minEntry = Kit.Heading(size: SmallText).Snug(100);
        // The view gets the amount but not the caption before it, so "En az" stays as written
        // here.
        var entry = Kit.Row(6, Kit.Note("En az", SmallText).Snug(), Kit.Picture("Chip", 20, 20), minEntry)
            .AlongTop(24, 294, 26, 26);
        var userCount = Kit.Heading(size: SmallText).Snug();
        var users = Kit.Row(6, Kit.Icon("Friends", 18), userCount).Padded(12, 0).Sized(0, 30);
        users.Backed(Theme.Panel with { Radius = Theme.Round, Edge = Theme.Gold });
        // The player count changes length with each redraw, so the pill takes its width from its
        // content and keeps just its height of 30.
        users.AutoWidth = true;
        var create = Kit.Button(ButtonTone.Buy, width: 200, height: 48, icon: "Plus").At(Anchor.Bottom, 0, 26);
        var card = Kit.PictureButton(sprite).With(title, betLabel, betRange, entry, users.At(Anchor.Top, 0, 10), create);

        return new LobbyItemView
        {
            Button = card,
            TitleText = title,
            BetLabelText = betLabel,
            BetRangeText = betRange,
            MinEntryText = minEntry,
            UserCountText = userCount,
            CreateGameButton = create,
            Children = { card },
        }.Sized(card.Width, card.Height);
    }
}
