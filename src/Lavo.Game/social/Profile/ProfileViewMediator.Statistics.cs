/*
 * Fills the level bar, its explanation and the table of statistics. SetUpStatistics writes the
 * fixed captions once; each refresh then blanks the values, and each profile reply fills them
 * through ShowLevel and ShowStatistics. The calculations for progress and success rate are left to
 * ProfileFigures.
 */
using Assets.Game.Scripts.SmartFoxService.VO;

namespace Assets.Game.Scripts.Views;

// The level and the table of statistics.
public sealed partial class ProfileViewMediator
{
    private void SetUpStatistics()
    {
        View.LevelTitle.Text = View.LevelLabel.Text = _("Seviye");
        View.WinCountLabel.Text = _("Kazandığı Oyun");
        View.TotalGameCountLabel.Text = _("Toplam Oyun Sayısı");
        View.SuccessAvarageLabel.Text = _("Başarı Oranı");
        View.PotCountLabel.Text = _("Kırdığı Çanak Sayısı");
        View.BiggestPotLabel.Text = _("Kırdığı En Büyük Çanak");
        View.FriendsCountLabel.Text = _("Arkadaş Sayısı");
        View.CountryLabel.Text = _("Ülke");
        View.LevelBar.Active = false;
        // Each click reverses the current state, so the same button opens and closes the
        // explanation.
        View.LevelButton.Clicked += () => View.LevelDetails.Active = !View.LevelDetails.Active;
    }

    /// <summary>
    /// Blanks the values before a new request, so that old figures aren't taken for current ones.
    /// The captions and the level bar stay as they are.
    /// </summary>
    private void ClearStatistics()
    {
        Label[] values =
        [
            View.WinCountText, View.TotalGameCountText, View.SuccessAvarageText, View.PotCountText,
            View.BiggestPotText, View.LevelText, View.FriendCountText, View.CountryText,
        ];
        foreach (var value in values)
            value.Text = "";
    }

    private void ShowLevel(UserProfileVO profile)
    {
        // With 420 points and the next level at 500, the text asks for 80 more. The cast drops any
        // fraction.
        var pointsToGo = (int)(profile.NextLevelPoint - profile.MyLevelPoint);
        View.LevelText.Text = profile.Level.ToPlain();
        View.LevelDetailText.Text = _(
            "Oynanılan her oyun +1 puan.\nKazanılan her oyun +3 puan.\nKırılan her çanak +10 puan.\n"
                + "Bir sonraki seviye için {0} puan gerekiyor.",
            pointsToGo.ToCasual(full: true));
        // Scales the width alone, where 1 is the full bar; the height stays at 1.
        View.CompleteBar.Scale = new Vector2(ProfileFigures.LevelProgress(profile), 1);
        View.LevelBar.Active = true;
    }

    private void ShowStatistics(UserProfileVO profile)
    {
        View.WinCountText.Text = profile.WonGames.ToCasual(full: false);
        View.TotalGameCountText.Text = profile.PlayedGames.ToCasual(full: false);
        // The sign goes before the number, as Turkish writes it: a rate of 45 reads %45.
        View.SuccessAvarageText.Text = "%" + ProfileFigures.SuccessRate(profile).ToPlain();
        View.PotCountText.Text = profile.CanakCount.ToCasual(full: false);
        View.BiggestPotText.Text = profile.HighestCanak.ToCasual(full: false);
        View.FriendCountText.Text = profile.FriendsCount.ToCasual(full: false);
        // A profile without a country leaves the value blank.
        View.CountryText.Text = profile.Country ?? "";
    }
}
