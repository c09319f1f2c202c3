/*
 * Lays six captioned switches out in a two-column grid and carries their states to and from a
 * table's settings. The constructor builds the lines; after that, ShowReadOnly copies existing
 * settings into the switches and blocks input, while WriteTo puts the switches' states into a data
 * object. Five switches are plain flags, but spectator entry travels as a number of places.
 */
using Lavo.Protocol;
using static Assets.Game.Scripts.Helpers.GameRoomSettingsHelper;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>The six switches of a table, which its creator sets and its players can look up.</summary>
public sealed class TableOptionsPanel : Grid
{
    /// <summary>
    /// Written when spectators may enter. Reading accepts any positive count as "on", so a count of
    /// 3 that is shown and then written comes out as 10.
    /// </summary>
    private const int SpectatorPlaces = 10;

    /// <param name="width">The width that two columns of switches share.</param>
    /// <param name="botsCaption">The two dialogs word this switch differently.</param>
    public TableOptionsPanel(float width, string botsCaption)
    {
        (Columns, Spacing, AutoHeight) = (2, 10, true);
        // The gap is taken off before halving, so that two cells and the spacing fill the width
        // exactly: a width of 510 gives cells of 250.
        CellSize = new Vector2((width - Spacing) / 2, 54);
        // The caption is a constructor argument, so this label can't have an initializer like the
        // others, and it must exist before the lines below use it.
        BotsLabel = Kit.Text(botsCaption);
        this.With(
            Line("Chat", ChatsLabel, ChatsSwitcher),
            Line("Eye", SpectatorsEnabledLabel, SpectatorsEnabledSwitcher),
            Line("Lock", InviteOnlyLabel, InviteOnlySwitcher),
            Line("Friends", SpectatorChatLabel, SpectatorChatSwitcher),
            Line("Robot", BotsLabel, BotsSwitcher),
            Line("Table", SpectatorsLabel, SpectatorsSwitcher));
    }

    public UISwitcher ChatsSwitcher { get; } = new();
    public UISwitcher SpectatorChatSwitcher { get; } = new();

    /// <summary>Spectators see the players' hands.</summary>
    public UISwitcher SpectatorsSwitcher { get; } = new() { Checked = false };

    public UISwitcher InviteOnlySwitcher { get; } = new() { Checked = false };
    public UISwitcher BotsSwitcher { get; } = new();

    /// <summary>Spectators may enter.</summary>
    public UISwitcher SpectatorsEnabledSwitcher { get; } = new();

    public Label ChatsLabel { get; } = Kit.Text("Sohbet");
    public Label SpectatorChatLabel { get; } = Kit.Text("İzleyici Sohbeti");
    public Label SpectatorsLabel { get; } = Kit.Text("El izleyiciye açık");
    public Label InviteOnlyLabel { get; } = Kit.Text("Davetli Masa");
    public Label BotsLabel { get; }
    public Label SpectatorsEnabledLabel { get; } = Kit.Text("İzleyici Girişi");

    public void ShowReadOnly(GameRoomSettingsHelper settings)
    {
        // Set on the whole panel and not lifted again here, so a panel that has shown a table
        // stays read-only.
        IgnoresPointer = true;
        ChatsSwitcher.Checked = settings.GeneralChat;
        SpectatorChatSwitcher.Checked = settings.SpectatorChat;
        SpectatorsSwitcher.Checked = settings.HandOpenToSpectators;
        InviteOnlySwitcher.Checked = settings.InvitationOnly;
        BotsSwitcher.Checked = settings.BotsActive;
        SpectatorsEnabledSwitcher.Checked = settings.SpectatorCount > 0;
    }

    public void WriteTo(DataObject settings)
    {
        // A new object replaces whatever the caller had under this key. The spectator count goes
        // beside it in the outer object, not inside.
        settings[OPTIONAL_PARAMS] = new DataObject
        {
            [GENERAL_CHAT] = ChatsSwitcher.Checked,
            [SPECTATOR_CHAT] = SpectatorChatSwitcher.Checked,
            [HAND_OPEN_TO_SPECTATOR] = SpectatorsSwitcher.Checked,
            [ONLY_WITH_INVITATION] = InviteOnlySwitcher.Checked,
            [ROBOT_ACTIVE] = BotsSwitcher.Checked,
        };
        settings[SPECTATOR_COUNT] = SpectatorsEnabledSwitcher.Checked ? SpectatorPlaces : 0;
    }

    private static Row Line(string icon, Label caption, UISwitcher switcher) =>
        Kit.Row(12, Kit.Icon(icon, 24).Tinted(Theme.Gold), caption.Aligned(Anchor.Left).Flexible(), switcher)
            .Padded(14, 0).Backed(Theme.AlternateRow);
}
