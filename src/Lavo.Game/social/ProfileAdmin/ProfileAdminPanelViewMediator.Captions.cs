/*
 * Fills the panel's fixed labels and button captions with localized words. SetCaptions runs once,
 * when OnRegister calls it, and the title is not among its labels, since that carries the player's
 * name.
 */
namespace Assets.Game.Scripts.Views.ProfileViews;

// The panel's words.
public sealed partial class ProfileAdminPanelViewMediator
{
    private void SetCaptions()
    {
        View.CloseButtonText.Text = _("Kapat");
        View.KickButtonText.Text = _("Sistemden At");
        View.KickInfoText.Text = _("Sistemden Anlık Atar");
        View.BlockRoomChatSwitcherText.Text = _("Salon Sohbeti Yasakla");
        View.BlockAllChatSwitcherText.Text = _("Tüm Sohbetleri Yasakla");
        // Three buttons share one word, looked up once.
        View.ChipsAddButtonText.Text = View.ChipsSetButtonText.Text = View.BanButtonText.Text = _("Uygula");

        // The colon is joined on after the lookup, so the key to translate stays the bare phrase.
        View.ChipsAddLabel.Text = _("Hediye Puan Ver") + ":";
        // The 20 thousand is part of the phrase and does not follow GrantedChips: whoever changes
        // the constant must change this key and the one for setting chips too.
        View.ChipsAddInfoText.Text = "(" + _("Kullanıcı Puanına 20 bin ekler") + ")";
        View.ChipsSetLabel.Text = _("Puan Ver") + ":";
        View.ChipsSetInfoText.Text = "(" + _("Kullanıcı Puanını 20 bin yapar") + ")";

        View.TimeToggleTextTemporary.Text = _("Geçici");
        // Counted passes the number on twice, to pick the plural form and to fill {0}, so 3 reads
        // "3 Gün" in Turkish.
        View.TimeToggleTextDay.Text = Counted("{0} Gün", 1);
        View.TimeToggleTextDay3.Text = Counted("{0} Gün", 3);
        View.TimeToggleTextWeek.Text = Counted("{0} Hafta", 1);
        View.TimeToggleTextMonth.Text = Counted("{0} Ay", 1);
        View.TimeToggleTextUndefined.Text = _("Süresiz");
        View.TimeToggleTextIp.Text = _("IP Adresini Banla");

        View.ReasonToggleTextBadWords.Text = _("Küfür");
        View.ReasonToggleTextInsult.Text = _("Hakaret");
        View.ReasonToggleTextPolitics.Text = _("Siyaset");
        View.ReasonToggleTextOther.Text = _("Diğer");
    }

    /// <summary>Turkish has one form for any number; a translation may have more.</summary>
    private string Counted(string text, int count) => LocalizationService._n(text, text, count, count);
}
