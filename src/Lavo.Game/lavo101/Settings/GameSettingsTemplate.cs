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
            Rules = new RulesSummary(),
            Options = new TableOptionsPanel(window.Body.Width, "Çıkanın yerine bot"),
        };
        window.Holding(Kit.Column(10, view.Summary, view.Rules, view.Options).Fixed().Stretch(), view.DeleteButton.At(Anchor.Bottom));
        return view.With(Kit.Scrim(), window);
    }
}
