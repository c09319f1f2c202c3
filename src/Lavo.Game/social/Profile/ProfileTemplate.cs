/*
 * Builds the node tree of the profile window and hands its parts to a ProfileView. The private
 * classes each make one block and expose the nodes that the view has to fill or listen to, which
 * leaves Build to place the blocks in two panels, one for the profile and one for gifts. Property
 * initializers run before a constructor's body in C#, so the blocks' constructors can arrange
 * labels that exist already. Properties without an initializer are set in the constructor and must
 * be assigned before another node takes them in.
 */
using Assets.Game.Scripts.Views.ProfileViews;

namespace Assets.Game.Scripts.Views;

internal static class ProfileTemplate
{
    /// <summary>
    /// The middle column has no width of its own and gets what the sides leave: in a window 1040
    /// wide that is 1040 - 280 - 232 - 2 * 18 = 492, before any padding of the window.
    /// </summary>
    private const float LeftWidth = 280;
    private const float RightWidth = 232;
    private const float Gap = 18;
    private const float ButtonGap = 12;
    private const float ButtonHeight = 54;
    private const float TitleHeight = 64;
    /// <summary>
    /// Negative, because the title stands above the panel's top edge: with a height of 64 it
    /// reaches from -79 to -15.
    /// </summary>
    private const float TitleTop = -79;

    [Template]
    public static ProfileView Build()
    {
        // Both headers show the same player, so whoever fills the view has to set name, picture
        // and purses twice.
        var (header, giftHeader) = (new ProfileHeader(pictureSize: 200), new ProfileHeader(pictureSize: 124));
        var (level, actions, own, shelf) = (new Level(), new Actions(), new OwnCorner(), new GiftShelf());
        Statistic wins = new("Trophy"), games = new("Table"), success = new("Chart"), pots = new("Star");
        Statistic biggest = new("Crown"), friends = new("Friends"), country = new("Globe");
        // The level row has a height of its own, 98, and the seven flexible rows share the rest.
        var statistics = Kit.Column(
            6, level.Root, wins.Root, games.Root, success.Root, pots.Root, biggest.Root, friends.Root, country.Root);

        // Each panel carries its own title, up in the window's header.
        var giftTitle = Kit.Title(size: 28);
        // The actions and the own corner take the same strip on the right, and neither is hidden
        // here, so the user of the view has to show one and hide the other. Their bottom inset of
        // 54 + 12 = 66 keeps them clear of the close button. The level's details come last in
        // order to lie over the statistics, and start at 104, which is the level row's 98 plus the
        // column's gap of 6.
        var profilePanel = new Node().Stretch().With(
            Kit.TitleRow("User", Kit.Title("Profil", 28)).AlongTop(TitleHeight, TitleTop),
            header.Root.AlongLeft(LeftWidth),
            statistics.Fixed().Stretch(left: LeftWidth + Gap, right: RightWidth + Gap),
            actions.Root.AlongRight(RightWidth, bottom: ButtonHeight + ButtonGap),
            own.Root.AlongRight(RightWidth, bottom: ButtonHeight + ButtonGap),
            level.Details.AlongTop(184, 104, LeftWidth + Gap, RightWidth + Gap));
        // The shelf runs to the right edge but ends 54 + 8 = 62 above the bottom. The note and the
        // close button share that strip, and the note's right inset of 232 + 18 = 250 keeps the
        // two apart.
        var giftPanel = new Node().Stretch().With(
            Kit.TitleRow("Gift", giftTitle).AlongTop(TitleHeight, TitleTop),
            Kit.Column(8, [giftHeader.Root.Flexible(), .. shelf.StoreButtons]).Fixed().AlongLeft(LeftWidth),
            shelf.Root.Stretch(left: LeftWidth + Gap, bottom: ButtonHeight + 8),
            Kit.Note("Göndermek istediğiniz hediyeyi seçiniz.", 17).Aligned(Anchor.Left)
                .AlongBottom(ButtonHeight, 0, LeftWidth + Gap + 8, RightWidth + Gap));

        var overlay = Kit.Scrim();
        // It belongs to the window and not to a panel, so one button serves both and stays when a
        // panel is hidden.
        var close = Kit.Button(ButtonTone.Neutral, width: RightWidth, height: ButtonHeight).At(Anchor.BottomRight);
        var window = Kit.Window(1040, 650).Holding(profilePanel, giftPanel, close);
        // BackButton is the window's own close button, CloseButton the one at the bottom right.
        // The two prefabs are passed as methods, so nothing is built until the view calls them.
        // Container is taken from the pages in their order, so an index means the same page in
        // TabPanel. In Children the scrim comes before the window and the enlarged pictures with
        // their scrims after it, so that they cover it; as they are not part of the headers'
        // roots, they would be missing if they were not added here.
        return new ProfileView
        {
            BackButton = window.CloseButton,
            OverlayButton = overlay,
            CloseButton = close,
            ProfilePanel = profilePanel,
            GiftPanel = giftPanel,

            UsernameText = header.Name,
            ProfilePictureButton = header.PictureButton,
            ProfilePicture = header.Picture,
            ProfilePictureBig = header.BigPicture,
            ProfilePictureOverlay = header.Overlay,
            ProfilePictureAlert = header.Alert,
            ProfilePictureAlertText = header.AlertText,
            ChipsText = header.Chips,
            GemsText = header.Gems,
            VIPInfo = header.VipMark,
            VIPText = header.VipText,

            UsernameTextGift = giftHeader.Name,
            ProfilePictureButtonGift = giftHeader.PictureButton,
            ProfilePictureGift = giftHeader.Picture,
            ProfilePictureBigGift = giftHeader.BigPicture,
            ProfilePictureOverlayGift = giftHeader.Overlay,
            ProfilePictureAlertGift = giftHeader.Alert,
            ProfilePictureAlertTextGift = giftHeader.AlertText,
            ChipsTextGift = giftHeader.Chips,
            GemsTextGift = giftHeader.Gems,
            VIPInfoGift = giftHeader.VipMark,

            LevelBar = level.Bar,
            LevelButton = level.Root,
            CompleteBar = level.Fill,
            LevelDetails = level.Details,
            LevelTitle = level.DetailsTitle,
            LevelDetailText = level.DetailsText,
            LevelText = level.Number,
            LevelLabel = level.Caption,

            WinCountLabel = wins.Caption,
            WinCountText = wins.Value,
            TotalGameCountLabel = games.Caption,
            TotalGameCountText = games.Value,
            SuccessAvarageLabel = success.Caption,
            SuccessAvarageText = success.Value,
            PotCountLabel = pots.Caption,
            PotCountText = pots.Value,
            BiggestPotLabel = biggest.Caption,
            BiggestPotText = biggest.Value,
            FriendsCountLabel = friends.Caption,
            FriendCountText = friends.Value,
            CountryLabel = country.Caption,
            CountryText = country.Value,

            Right = actions.Root,
            SendGiftButton = actions.SendGift,
            AddFriendButton = actions.AddFriend,
            ChatButton = actions.Chat,
            BlockButton = actions.Block,
            ReportButton = actions.Report,
            AdminPanelButton = actions.Manage,
            AdminPanelPrefab = ProfileAdminPanelTemplate.Build,

            RightMe = own.Root,
            WhoLookButton = own.WhoLook,
            WhoLookCountText = own.LookerCount,
            VIPOwnInfo = own.Membership,
            VIPTimeLeftText = own.MembershipEnd,

            GiftTitleText = giftTitle,
            GiftItemPrefab = GiftShelf.BuildTile,
            TabButton = shelf.Tabs,
            TabPanel = shelf.Pages,
            Container = [.. shelf.Pages.Select(page => page.Content)],
            GiftButton = shelf.StoreButtons,
            GiveGiftTitleText = shelf.StoreTitles,
            GiveGiftText = shelf.StoreActions,

            Children = { overlay, window, header.Overlay, header.BigPicture, giftHeader.Overlay, giftHeader.BigPicture },
        };
    }

    /// <summary>
    /// The icon ends at 14 + 28 = 42 and the caption starts at 54. The value takes 120 + 16 = 136
    /// on the right, within the 140 that the caption leaves free, so a wider value needs a larger
    /// inset there.
    /// </summary>
    private sealed class Statistic
    {
        public Statistic(string icon) => Root = new Box(Theme.AlternateRow).Flexible().With(
            Kit.Icon(icon, 28).Tinted(Theme.Gold).At(Anchor.Left, 14),
            Caption.Aligned(Anchor.Left).Stretch(left: 54, right: 140),
            Value.Aligned(Anchor.Right).AlongRight(120, 16));

        public Node Root { get; }
        public Label Caption { get; } = Kit.Text();
        public Label Value { get; } = Kit.Amount(22);
    }

    private sealed class Level
    {
        /// <summary>
        /// The badge starts at 10 and is 84 wide, so it ends at 94 and leaves 10 before the caption
        /// and the bar.
        /// </summary>
        private const float BadgeRoom = 104;

        public Level()
        {
            // With its pivot on the left, a fill that is scaled in width keeps its left edge in
            // place and grows to the right.
            Fill.Pivot = Anchor.Left;
            // The bar's top lies at 98 - 18 - 22 = 58 in the row, 10 below the caption, which ends
            // at 16 + 32 = 48. It has to be assigned before Root, which takes it in.
            Bar = new Box(Theme.Track).AlongBottom(22, 18, BadgeRoom, 18).With(Fill);
            Root = new Button { Height = 98 }.Backed(Theme.Row).With(
                Kit.Picture("Level-Badge", 84, 84).At(Anchor.Left, 10).With(Number.Stretch(18)),
                Caption.Aligned(Anchor.Left).AlongTop(32, 16, BadgeRoom, 60),
                Kit.Icon("Info", 26).Tinted(Theme.Sky).At(Anchor.TopRight, -18, -19),
                Bar);
            // Kept out of Root, because at the height Build gives it, 184, it would not fit into
            // the row. It borrows the row's radius so that the corners of both match.
            Details = Kit.Panel(Theme.Dialog with { Radius = Theme.Row.Radius }).Hidden().With(
                DetailsTitle.AlongTop(36, 12),
                DetailsText.Wrapped().Stretch(18, 14, 18, 50));
        }

        public Button Root { get; }
        public Label Number { get; } = Kit.Heading(size: 28).Shadowed();
        public Label Caption { get; } = Kit.Heading();
        public Node Bar { get; }
        public Node Fill { get; } = new Box(Theme.GoldFill).Stretch(3, 3, 3, 3);
        public Node Details { get; }
        public Label DetailsTitle { get; } = Kit.Title(size: 26);
        public Label DetailsText { get; } = Kit.Text(size: 19);
    }

    private sealed class Actions
    {
        /// <summary>
        /// The flexible node with the gift picture takes the spare height and so pushes the buttons
        /// to the bottom.
        /// </summary>
        public Actions() => Root = Kit.Column(
            ButtonGap,
            new Node().Flexible().With(Kit.Picture("Glow", 170, 170), Kit.Picture("Gift-0", 104, 104)),
            SendGift,
            AddFriend,
            Chat,
            Kit.Row(8, Block, Report),
            Manage).Fixed();

        public Node Root { get; }
        public Button SendGift { get; } = Action(ButtonTone.Buy, "Gift");
        public Button AddFriend { get; } = Action(ButtonTone.Confirm, "Friends");
        public Button Chat { get; } = Action(ButtonTone.Social, "Chat");
        /// <summary>
        /// Block and Report share one line: 148 + 8 + 76 = 232, which is RightWidth. If that width
        /// or the gap changes, these two widths must change with it.
        /// </summary>
        public Button Block { get; } = Action(ButtonTone.Decline, "Block", width: 148);
        public Button Report { get; } = Action(ButtonTone.Neutral, "Flag", width: 76);
        public Button Manage { get; } = Action(ButtonTone.Neutral, "Shield");

        private static Button Action(ButtonTone tone, string icon, float width = RightWidth) =>
            Kit.Button(tone, width: width, height: ButtonHeight, icon: icon);
    }

    private sealed class OwnCorner
    {
        public OwnCorner()
        {
            // Membership keeps its height of 190, and the box about the visitors, being flexible,
            // takes what is left of the column.
            Membership = new Box(Theme.Panel) { Height = 190 }.With(
                Kit.Picture("Store-Vip", 128, 112).At(Anchor.Top, 0, -6),
                MembershipEnd.Wrapped().AlongBottom(62, 10, 8, 8));
            var note = Kit.Note("kişi profilinize baktı").Sized(0, 32).Aligned(Anchor.Top);
            // The number stands above the note and reads on into it, so LookerCount needs the bare
            // number: 12 gives "12 kişi profilinize baktı".
            var lookers = Kit.Column(2, Kit.Icon("Eye", 72).Tinted(Theme.Sky), LookerCount, note, WhoLook)
                .Fixed().Aligned(Anchor.Center).Padded(16, 10).Backed(ProfileHeader.Surface);
            Root = Kit.Column(ButtonGap, lookers.Flexible(), Membership).Fixed();
        }

        public Node Root { get; }
        public Label LookerCount { get; } = Kit.Title(size: 44);
        public Button WhoLook { get; } = Kit.Button(ButtonTone.Social, height: 70);
        public Node Membership { get; }
        public Label MembershipEnd { get; } = Kit.Text(size: 17);
    }
}
