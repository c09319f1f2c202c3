/*
 * Builds the window in which a player picks whom to invite, and the entries of its two lists.
 * Build creates the fixed frame once; BuildEntry is handed over as a factory, which
 * InviteViewMediator calls for each person it lists. Tab captions, title and button texts stay
 * empty here and are set by that mediator.
 */
namespace Assets.Game.Scripts.Views;

internal static class InviteTemplate
{
    private const float TabHeight = 48;
    private const float EntryWidth = 440;
    private const float EntryHeight = 76;

    [Template]
    public static InviteView Build()
    {
        var tabs = new ToggleGroup();
        var saloon = Kit.Tab("", tabs, 220, TabHeight);
        var friends = Kit.Tab("", tabs, 220, TabHeight);
        var saloonList = Entries();
        var friendsList = Entries();
        var empty = Kit.EmptyNote("UserAdd", "Şu an davet edebileceğiniz kimse yok.");
        // Both lists and the note share one area, so just one list may be active at a time; the
        // mediator's ShowList sees to that.
        var window = Kit.Window(960, 570, icon: "UserAdd").Holding(
            Kit.Row(10, saloon, friends).AlongTop(TabHeight),
            Kit.Well().Stretch(top: TabHeight + 14).With(saloonList, friendsList, empty));

        return new InviteView
        {
            CloseButton = window.CloseButton,
            Scroller = saloonList,
            ScrollerFriends = friendsList,
            EmptyNote = empty,
            InviteUserItemPrefab = BuildEntry,
            SaloonButton = saloon,
            FriendsButton = friends,
            TitleText = window.Title,
            Children = { Kit.Scrim(), window },
        };
    }

    private static ScrollView Entries() => Kit.Tiles(EntryWidth, EntryHeight, spacing: 8).Stretch();

    private static InviteUserItemView BuildEntry()
    {
        var picture = Kit.Avatar(56).At(Anchor.Left, 12);
        // The insets follow from the neighbours: the picture ends at 12 + 56 = 68, so text starts
        // at 80, and the button takes 122 + 12 = 134 from the right, which leaves 8 before it.
        // Change them together with those sizes.
        var name = Kit.Heading(size: 20).Aligned(Anchor.Left).AlongTop(28, 9, left: 80, right: 142);
        var chips = Kit.Amount(17).Aligned(Anchor.Left).AlongBottom(24, 12, left: 108, right: 142);
        var invite = Kit.Button(ButtonTone.Confirm, width: 122, height: 48).At(Anchor.Right, -12);
        return new InviteUserItemView
        {
            ProfilePicture = picture,
            UsernameText = name,
            ChipsText = chips,
            InviteButton = invite,
            Children = { picture, name, Kit.Picture("Chip", 22, 22).At(Anchor.BottomLeft, 80, 13), chips, invite },
        }.Sized(EntryWidth, EntryHeight).Backed(Theme.Row);
    }
}
