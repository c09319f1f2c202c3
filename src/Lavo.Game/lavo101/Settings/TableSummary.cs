using Assets.Core.LocalizationService.Services;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>A table's stake, kind and turn time, as three tiles side by side.</summary>
public sealed class TableSummary : Row
{
    public const float TileHeight = 72;

    public TableSummary()
    {
        (Spacing, Height, StretchesChildren) = (10, TileHeight, true);
        this.With(Tile(BetLabel, BetText), Tile(TypeLabel, TypeText), Tile(TimeLabel, TimeText));
    }

    public Label BetText { get; } = Kit.Amount(24);
    public Label TypeText { get; } = Kit.Amount(24);
    public Label TimeText { get; } = Kit.Amount(24);
    public Label BetLabel { get; } = Kit.Note("M.Puanı");
    public Label TypeLabel { get; } = Kit.Note("Oyun Türü");
    public Label TimeLabel { get; } = Kit.Note("Süre/sn");

    /// <summary>A value under its caption, which takes an equal share of its row.</summary>
    public static Box Tile(Label caption, Label value) => Kit.Well().Sized(0, TileHeight).Flexible().With(
        caption.AlongTop(22, 8, 6, 6),
        value.Stretch(6, 8, 6, 30));

    public void Show(GameRoomSettingsHelper settings, ILocalizationService texts)
    {
        BetText.Text = settings.Points.ToCasual(full: false);
        TypeText.Text = texts._(settings.IsPartners ? "Eşli" : "Tekli");
        TimeText.Text = settings.Timer == 0 ? texts._("Yok") : settings.Timer.ToPlain();
    }
}
