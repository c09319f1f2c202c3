/*
 * Builds the tab that sets a player's privilege: a name field, a grid of level cards and a button.
 * Each card is a toggle that carries a privilege id, which AdminPrivilegeViewMediator reads back
 * as a number. The card captions are translated here, while the view is being built.
 */
using static Assets.Game.Scripts.Helpers.PrivilegeCapabilities;

namespace Assets.Game.Scripts.Views.AdminViews;

internal static class AdminPrivilegeTemplate
{
    private const int MemberId = 1;
    private const float MarkSize = 72;

    public static AdminPrivilegeView Build()
    {
        var view = new AdminPrivilegeView
        {
            UsernameInputField = AdminKit.NameField(),
            ApplyButton = Kit.Button(ButtonTone.Confirm, "Uygula", icon: "Check"),
        };

        // Localization must be set before Build runs, or the first caption below fails on null.
        var texts = Kit.Localization!;
        var levels = new Grid { Columns = 4, CellSize = new Vector2(218, 186), Spacing = 14 };
        AddLevel(MemberId, texts._("Üye"), Kit.Icon("User", MarkSize).Tinted(Theme.Muted));
        // Operator ids follow directly on the root's, so RootId + 1 is shown as operator 1, RootId
        // + 2 as operator 2.
        for (var id = RootId + 1; id <= HighestOperatorId; id++)
            AddLevel(id, texts._("Operatör {0}", id - RootId), Mark(id));
        AddLevel(RootId, texts._("Baş Yönetici"), Mark(RootId));

        return view.With(AdminKit.Page(AdminKit.TallSection(
            AdminKit.Heading("Crown", "Yetki Ver", "Oyuncunun adını yazın ve yeni seviyesini seçin."),
            Kit.Row(0, view.UsernameInputField),
            levels.Flexible(),
            Kit.Row(0, Kit.Spacer(), view.ApplyButton))));

        void AddLevel(int id, string caption, Image mark)
        {
            var card = levels.Add(Kit.Tab("", view.LevelToggleGroup).Worth(id.ToPlain()));
            card.With(mark.At(Anchor.Top, 0, -32)).Caption.AlongBottom(30, 32, 8, 8);
            (card.Caption.Text, card.Caption.FontSize) = (caption, 20);
        }
    }

    private static Image Mark(int id) => Kit.Picture($"Privilege-{id}", MarkSize, MarkSize);
}
