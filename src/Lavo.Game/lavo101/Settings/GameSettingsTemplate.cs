namespace Assets.Lavo101.Scripts.Views;

internal static class GameSettingsTemplate
{
    [Template(Config.ViewFolder)]
    public static GameSettingsView Build()
    {
        var window = Kit.Window(760, 540, "Masa Ayarı", "Settings");
        var view = new GameSettingsView
        {
            CloseButton = window.CloseButton,
            DeleteButton = Kit.Button(ButtonTone.Decline, "Masayı Sil", width: 230, icon: "Trash"),
            Summary = new TableSummary(),
            FolingText = Kit.Heading(),
            HelpText = Kit.Heading(),
            PunishmentText = Kit.Heading(),
            Options = new TableOptionsPanel(window.Body.Width, "Çıkanın yerine bot"),
            FolingLabel = Kit.Note("Katlamalı"),
            HelpLabel = Kit.Note("Yardımlı"),
            PunishemntLabel = Kit.Note("Cezalı"),
        };
        var rules = Kit.Row(
            10,
            TableSummary.Tile(view.FolingLabel, view.FolingText),
            TableSummary.Tile(view.HelpLabel, view.HelpText),
            TableSummary.Tile(view.PunishemntLabel, view.PunishmentText));
        window.Holding(Kit.Column(10, view.Summary, rules, view.Options).Fixed().Stretch(), view.DeleteButton.At(Anchor.Bottom));
        return view.With(Kit.Scrim(), window);
    }
}
