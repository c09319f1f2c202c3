using Assets.Core.RoutineRunnerService.Services;
using Assets.Game.Scripts.ReportService.Services;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.Views;

/// <summary>Photographs the screen behind the form, and sends the form with that picture.</summary>
public sealed class ReportViewMediator : GameMediator<ReportView>
{
    /// <summary>The entries of the drop-down, and what the operator's support calls each.</summary>
    private static readonly (string Caption, string Sent)[] Topics =
        [("Seçiniz...", ""), ("Şikayet", "Sikayet"), ("Genel", "Genel"), ("Oyun Hatası", "Hata")];

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IRoutineRunnerService RoutineRunnerService { get; init; }
    [Inject] public required IReportService ReportService { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.CloseButton, Close);
        OnClick(View.SendButton, Send);
        View.MailInputField.Text = SmartFoxService.Email ?? "";
        View.MailInputField.Interactable = View.MailInputField.Text.Length == 0;
        View.MailInputField.Submitted += View.MailInputField.Unfocus;
        View.TitleText.Text = _("ŞİKAYET - ÖNERİ");
        View.SendButtonText.Text = _("Gönder");
        View.TypeDropdown.Options = [.. Topics.Select(topic => _(topic.Caption))];
        RoutineRunnerService.StartCoroutine(TakeScreenshot());
    }

    private IEnumerator<Wait> TakeScreenshot()
    {
        View.Active = false;

        // One frame for the form to go, and one for the screen to be drawn without it.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (View.IsDestroyed)
            yield break;

        View.Screenshot.Sprite = Stage.Renderer.Capture();
        View.Active = true;
    }

    private void Send()
    {
        var (mail, message, topic) = (View.MailInputField.Text, View.TextInputField.Text, Topics[View.TypeDropdown.Value].Sent);
        if (mail.Length == 0 || message.Length == 0 || topic.Length == 0 || View.Screenshot.Sprite is not { } screenshot)
        {
            ShowAlert.Notice(_("Eksik bilgi girişi yaptınız.\nLütfen tüm alanları doldurunuz ve tekrar deneyiniz."));
            return;
        }

        // The player hears how it went, and is rid of the overlay, even if the form has gone by then.
        ViewManagerService.ShowLoading();
        ReportService.Report(screenshot, mail, topic, message).Then(done => OnSent()).Catch(OnFailed);
    }

    private void OnSent()
    {
        ViewManagerService.HideLoading();
        Close();
        ShowAlert.Notice(_("Mesajınız bize ulaşmıştır.\nTeşekkür ederiz."));
    }

    private void OnFailed(Exception reason)
    {
        ViewManagerService.HideLoading();
        ShowAlert.Notice(_("Mesajınız gönderilemedi.\nLütfen tekrar deneyiniz."));
    }
}
