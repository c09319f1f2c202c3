/*
 * Builds the home screen: the player's panel, the reward buttons, the salon carousel with its
 * arrows and play button, and the main menu. The controls are made first, because each is both
 * placed in the layout and handed to HomeView for the mediator to fill and wire. The helpers below
 * lay out the panel and the carousel's band; the arrows are the one thing wired here, straight to
 * the carousel.
 */
using Assets.Game.Scripts.Views.HomeViews;

namespace Assets.Game.Scripts.Views;

internal static class HomeTemplate
{
    private const float Margin = 18;
    private const float MenuWidth = 124;

    /// <summary>Where the side cards stand, from the middle of the screen; the play button lies under the raised one.</summary>
    private const float CarouselFoot = -258;

    [Template]
    public static HomeView Build()
    {
        // Made apart from the panel, since the mediator writes to them through the view whenever
        // the player's data changes.
        var (picture, name) = (Kit.Avatar(84), Kit.Heading(size: 24));
        var (points, gems) = (Kit.Amount(), Kit.Amount().Tinted(Theme.Sky));
        var userPanel = UserPanel(picture, name, points, gems);
        var (gift, wheel) = (GiftButtonTemplate.Build(), RewardButtonTemplates.FortuneWheel());
        var video = RewardButtonTemplates.RewardedVideo();
        var topRight = Kit.Row(14, video, wheel, gift).Aligned(Anchor.Right).At(Anchor.TopRight, -Margin, -Margin);

        // The disabler starts hidden. Band adds it last, over the cards, the arrows and the play
        // button, so that it can keep the pointer from them when shown.
        var carousel = new LobbyContainerView { Disabler = new Node { BlocksPointer = true }.Stretch().Hidden() };
        // Measured from the bottom of the band, not of the screen, because Band takes the button
        // as its child.
        var playNow = Kit.BigButton(ButtonTone.Confirm, width: 320, height: 92).At(Anchor.Bottom, 0, 8);

        var disconnect = Kit.MenuButton("Exit", "Çıkış", MenuWidth);
        var settings = Kit.MenuButton("Settings", "Ayarlar", MenuWidth);
        var help = Kit.MenuButton("Help", "Nasıl Oynanır", MenuWidth);
        var buy = Kit.Button(ButtonTone.Buy, width: 220, height: 80, icon: "Cart");
        var friends = Kit.MenuButton("Friends", "Arkadaşlar", MenuWidth);
        var leaderboard = Kit.MenuButton("Trophy", "Sıralama", MenuWidth);
        var report = Kit.MenuButton("Flag", "Destek", MenuWidth);
        // The padding of 18 on either side is matched by the 36 added to the row's width where it
        // is placed below; change the two together.
        var menu = Kit.Row(12, disconnect, settings, help, buy, friends, leaderboard, report).Padded(18, 0);
        buy.Caption.FontSize = 24;

        var adminCount = Kit.Heading(size: 14);
        // The label in the badge is also handed to the view, which lets the mediator write the
        // number of users into it.
        var admin = Kit.Button(ButtonTone.Social, "Yönetici Salonu", 220, 52, "Shield").With(Kit.Badge(adminCount));
        var signup = Kit.Button(ButtonTone.Social, width: 180, height: 52, icon: "UserAdd");
        // Stands under the player's panel: that is 104 high and starts at the same margin, so 116
        // leaves a gap of 12.
        var extras = Kit.Row(12, signup, admin).Aligned(Anchor.Left).At(Anchor.TopLeft, Margin, -Margin - 116);

        return new HomeView
        {
            DisconnectButton = disconnect,
            UserInfoPanel = userPanel,
            ProfilePicture = picture,
            NameText = name,
            PointsText = points,
            GemsText = gems,
            TopRightButtons = topRight,
            GiftButton = gift,
            FortuneWheelButton = wheel,
            RewardedVideoButton = video,
            LobbyContainer = carousel,
            LobbyItemPrefabs = LobbyItemTemplate.Prefabs,
            PlayNowButton = playNow,
            BottomButtons = menu,
            FriendsButton = friends,
            BuyButton = buy,
            SettingsButton = settings,
            HelpButton = help,
            ReportButton = report,
            LeaderboardButton = leaderboard,
            SignupButton = signup,
            AdminVornButton = admin,
            AdminVornUserCount = adminCount,
            Children =
            {
                Scenery.Halo(70),
                Band(carousel, playNow),
                Kit.Picture("Logo", 190, 110).At(Anchor.Top, 0, -6),
                userPanel,
                extras,
                topRight,
                menu.Sized(menu.Width + 36, 108).Backed(Theme.FeltWell with { Radius = 24 }).At(Anchor.Bottom, 0, 12),
            },
        };
    }

    /// <summary>
    /// The whole panel is one button. The purses sit side by side: chips start at 106 and are 180
    /// wide, ending at 286, and gems follow at 296 and end at 422, inside the panel's 450.
    /// </summary>
    private static Button UserPanel(Image picture, Label name, Label points, Label gems) =>
        new Button().Sized(450, 104).At(Anchor.TopLeft, Margin, -Margin).Backed(Theme.Panel with { Radius = Theme.Round }).With(
            picture.At(Anchor.Left, 10),
            name.Aligned(Anchor.Left).AlongTop(36, 10, 110, 36),
            Kit.Purse("Chip", points, 180, 38).At(Anchor.BottomLeft, 106, 14),
            Kit.Purse("Diamond", gems, 126, 38).At(Anchor.BottomLeft, 296, 14));

    /// <summary>The strip in which the cards are dragged, with an arrow either side of the middle one.</summary>
    private static Node Band(LobbyContainerView carousel, Button playNow)
    {
        // Anchored to the middle of the left and right edges, so the band is as wide as the screen
        // and keeps a fixed height.
        var band = new Node().Stretch();
        (band.AnchorMin, band.AnchorMax) = (Anchor.Left, Anchor.Right);
        // From -258 to 267 around the middle of the screen, which makes the band 525 high.
        band.SetOffsets(new Vector2(0, CarouselFoot), new Vector2(0, CarouselFoot + 525));
        var (previous, next) = (Arrow("ChevronLeft", -1, carousel), Arrow("ChevronRight", 1, carousel));
        return band.With(carousel.Stretch(), previous, next, playNow, carousel.Disabler);
    }

    /// <summary>
    /// The direction, -1 or 1, serves twice: it puts the arrow 196 to the left or right of the
    /// middle, and it tells the carousel which way to turn.
    /// </summary>
    private static Button Arrow(string icon, int direction, LobbyContainerView carousel)
    {
        var arrow = Kit.RoundButton(icon, ButtonTone.Buy, 56).Named(icon).CenteredAt(Anchor.Bottom, direction * 196, 410);
        arrow.Clicked += () => carousel.Turn(direction);
        return arrow;
    }
}
