/*
 * Follows a report from the form to the server's support desk: its contents and screenshot, a
 * failed delivery and incomplete entries. Send chooses the topic, fills in the message, presses
 * the button and waits for an alert, which appears on success, failure and refusal alike. The
 * tests therefore tell the outcomes apart by the alert's text and by the reports that the server
 * holds.
 */
using SkiaSharp;

namespace Lavo.Game.Tests.Social;

public sealed class ReportTests : IDisposable
{
    private const string Thanks = "Mesajınız bize ulaşmıştır.\nTeşekkür ederiz.";

    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_report_arrives_with_a_picture_of_the_screen_behind_the_form()
    {
        var home = _game.LogInAsMember();
        // The white box is there only until the form has opened. The pixel checked below, the
        // centre of the 1280 by 800 picture, can be white only if the screen was captured by then
        // and not on sending.
        var marker = home.Add(new Box { Color = Color.White }.Sized(200, 200));
        var form = _game.OpenReport();
        marker.Destroy();
        // A member's address is already filled in and cannot be edited.
        Assert.False(form.MailInputField.Interactable);

        Send(form, topic: 3, "Taşım kayboldu & dönmedi.");

        var report = Assert.Single(_game.Server.Web.Support.Reports);
        Assert.Equal(("oyuncu@example.com", "Hata"), (report.Email, report.Topic));
        Assert.Equal("Taşım kayboldu & dönmedi.", report.Message);
        using var screenshot = SKBitmap.Decode(report.Screenshot);
        Assert.Equal((1280, 800), (screenshot.Width, screenshot.Height));
        Assert.InRange(screenshot.GetPixel(640, 400).Red, 250, 255);
        Assert.Contains(Thanks, _game.Texts);
        Assert.False(_game.Shows<ReportView>() || _game.Shows<LoadingView>());
    }

    [Fact]
    public void A_report_that_fails_is_not_thanked_for_and_can_be_sent_again()
    {
        _game.LogInAsMember();
        var form = _game.OpenReport();
        _game.Server.Web.Support.IsOutOfOrder = true;

        Send(form, topic: 1, "Küfür ediyor.");
        Assert.Contains("Mesajınız gönderilemedi.\nLütfen tekrar deneyiniz.", _game.Texts);
        Assert.DoesNotContain(Thanks, _game.Texts);

        _game.Server.Web.Support.IsOutOfOrder = false;
        _game.Click("KAPAT");
        // The same form is sent again without being refilled, so it must have kept its entries
        // through the failure. The alert is closed first.
        _game.Click(form.SendButton);
        _game.Until(() => _game.Texts.Contains(Thanks));

        // A single report also proves that the failed attempt stored nothing.
        var report = Assert.Single(_game.Server.Web.Support.Reports);
        Assert.Equal(("Sikayet", "Küfür ediyor."), (report.Topic, report.Message));
    }

    /// <summary>
    /// Each row leaves out one thing: the address, the topic (index 0 counts as none) or the
    /// message. A guest is used because he has to enter the address himself.
    /// </summary>
    [Theory]
    [InlineData("", 2, "Merhaba")]
    [InlineData("a@example.com", 0, "Merhaba")]
    [InlineData("a@example.com", 2, "")]
    public void An_incomplete_form_is_not_sent(string mail, int topic, string message)
    {
        _game.LogInAsGuest();
        var form = _game.OpenReport();
        _game.Fill(form.MailInputField, mail);

        Send(form, topic, message);

        Assert.Contains("Eksik bilgi girişi yaptınız.\nLütfen tüm alanları doldurunuz ve tekrar deneyiniz.", _game.Texts);
        Assert.Empty(_game.Server.Web.Support.Reports);
    }

    private void Send(ReportView form, int topic, string message)
    {
        _game.Choose(form.TypeDropdown, topic);
        _game.Fill(form.TextInputField, message);
        _game.Click(form.SendButton);
        _game.WaitFor<AlertView>();
    }
}
