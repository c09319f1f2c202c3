/*
 * Lays out three captioned tiles in the constructor and leaves their values blank until Show fills
 * them from a table's settings. Tile and TileHeight come from TableSummary, so a change there
 * alters this row too.
 */
using Assets.Core.LocalizationService.Services;
using static Assets.Lavo101.Scripts.Views.TableSummary;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>Which of the three optional rules a table plays by, as tiles to go under its <see cref="TableSummary"/>.</summary>
public sealed class RulesSummary : Row
{
    public RulesSummary()
    {
        (Spacing, Height) = (10, TileHeight);
        this.With(Tile(FolingLabel, FolingText), Tile(HelpLabel, HelpText), Tile(PunishemntLabel, PunishmentText));
    }

    public Label FolingText { get; } = Kit.Heading();
    public Label HelpText { get; } = Kit.Heading();
    public Label PunishmentText { get; } = Kit.Heading();
    public Label FolingLabel { get; } = Kit.Note("Katlamalı");
    public Label HelpLabel { get; } = Kit.Note("Yardımlı");
    public Label PunishemntLabel { get; } = Kit.Note("Cezalı");

    public void Show(GameRoomSettingsHelper settings, ILocalizationService texts)
    {
        ShowRule(FolingText, settings.IsFolding);
        ShowRule(HelpText, settings.IsHelp);
        ShowRule(PunishmentText, settings.IsPunnishment);

        // Tint and text are both set on every call, so a later Show leaves nothing of the earlier
        // one: true gives "Evet" in Theme.Good, false "Hayır" in Theme.Text.
        void ShowRule(Label label, bool applies) =>
            label.Tinted(applies ? Theme.Good : Theme.Text).Text = texts._(applies ? "Evet" : "Hayır");
    }
}
