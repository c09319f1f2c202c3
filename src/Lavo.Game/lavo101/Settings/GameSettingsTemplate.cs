using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

internal static class GameSettingsTemplate
{
    [Template(Config.ViewFolder)]
    public static GameSettingsView Build()
    {
        var window = Kit.Window(735, 524, "Masa Ayarı", "Settings");
        var view = new GameSettingsView
        {
            CloseButton = window.CloseButton,
            DeleteButton = Kit.Button(ButtonTone.Decline, "Masayı Sil", width: 180, height: 46, icon: "Trash"),
            Summary = new TableSummary(),
            Rules = new RulesSummary(),
            Options = new TableOptionsPanel(window.Body.Width, "Çıkanın yerine bot"),
        };

        // The button that takes the player off the table stands aside, not where other dialogs have their "close".
        var note = Kit.Note("Kurallar masa açılırken seçilir ve değiştirilemez.").Aligned(Anchor.Left).Flexible();
        var foot = Kit.Row(12, Kit.Icon("Lock", 20).Tinted(Theme.Muted), note, view.DeleteButton).AlongBottom(46, left: 14);
        window.Holding(Kit.Column(10, view.Summary, view.Rules, view.Options).Fixed().Stretch(), foot);

        // On the table, wherever that lies on the screen: it covers the board and the card that sums up the waiting table,
        // and keeps clear of the seats, the table's facts and the rack.
        view.With(Kit.Scrim()).Add(new TableArea()).Content.Add(window.OnTable(198, 86));
        return view;
    }
}
