/*
 * Turns the account of a guest who is online into a member account, in place, so whatever the form
 * does not set stays as it was. The client asks for a captcha picture, then sends the form, which
 * ObjectionTo checks in full before SignUp changes anything. The digits expected are held per
 * player between the two requests. A password reset is answered separately and changes no account.
 */
using System.Net.Mail;
using Lavo.LocalServer.Web.Pictures;

namespace Lavo.LocalServer.Login;

/// <summary>
/// Turns guests into members. No mail leaves this machine: a new member is active at once, and a reset only checks the names.
/// </summary>
internal sealed class SignUpService
{
    private const int CaptchaLength = 5;
    private const int MinNameLength = 3;
    private const int MaxNameLength = 16;
    private const int MinPasswordLength = 4;

    private readonly Zone _zone;
    /// <summary>
    /// Entries go when the player signs up or disconnects, so players who have left are not kept
    /// here.
    /// </summary>
    private readonly Dictionary<Player, string> _captchas = [];

    public SignUpService(Zone zone)
    {
        _zone = zone;
        zone.Router.On("$CAPTCHA", ShowCaptcha);
        zone.Router.On("$G2U", SignUp);
        zone.Router.On("$FP", ResetPassword);
        zone.Players.Disconnected += player => _captchas.Remove(player);
    }

    /// <summary>The <c>ecode</c> of the system message that answers a form.</summary>
    private enum Outcome
    {
        SignedUp = 2,
        Failed = 3,
        ResetSent = 4,
    }

    /// <summary>
    /// What the picture last shown to a player says. It outlives a refused form, since the client keeps showing it.
    /// </summary>
    public string? CaptchaOf(Player player) => _captchas.GetValueOrDefault(player);

    private static void Answer(ClientRequest request, Outcome outcome, string text) =>
        request.Sender.Send("$SM", new DataObject { ["message"] = text, ["ecode"] = (int)outcome });

    /// <summary>
    /// Letters of any alphabet count, so a Turkish "ş" passes.
    /// </summary>
    private static bool IsNameCharacter(char character) => char.IsLetterOrDigit(character) || character is '_' or '.';

    private void ShowCaptcha(ClientRequest request)
    {
        // A new picture replaces the digits of the one before, so only the latest can be answered.
        var digits = _captchas[request.Sender] = _zone.Random.GetString("0123456789", CaptchaLength);
        request.Sender.Send("$CAPTCHA", new DataObject { ["res"] = CaptchaPicture.DrawPng(digits, _zone.Random) });
    }

    private void SignUp(ClientRequest request)
    {
        if (ObjectionTo(request) is { } objection)
        {
            Answer(request, Outcome.Failed, objection);
            return;
        }

        var account = request.Sender.Account;
        account.Kind = AccountKind.Member;
        // Raises a lower privilege to a member's, but leaves a higher one alone.
        account.Privilege = Math.Max(account.Privilege, Privileges.Member);
        // Trimmed just as in ObjectionTo, so the name stored is the name that was checked. The
        // password is stored exactly as typed.
        account.UserName = account.ScreenName = request.Text("u").Trim();
        account.Password = request.Text("p");
        account.Email = request.Text("e").Trim();
        account.Gender = request.Text("g");
        // Published only after every field is set, so that no half-changed account goes out.
        account.Publish();
        _captchas.Remove(request.Sender);
        Answer(request, Outcome.SignedUp, "Üyeliğiniz oluşturuldu.");
    }

    /// <summary>
    /// Gives the first objection in the order below, or null for a good form. It changes nothing,
    /// so a refused form can be corrected and sent again.
    /// </summary>
    private string? ObjectionTo(ClientRequest form)
    {
        var name = form.Text("u").Trim();
        if (form.Sender.Account.Kind != AccountKind.Guest)
            return "Zaten üyesiniz.";
        // The length is counted after trimming: " ali " has three characters and passes, "al" does
        // not.
        if (name.Length is < MinNameLength or > MaxNameLength || !name.All(IsNameCharacter))
            return $"Kullanıcı adı {MinNameLength} ile {MaxNameLength} arasında harf veya rakamdan oluşmalıdır.";
        if (AccountBook.IsGuestName(name) || _zone.Accounts.Search(name) is not null)
            return "Bu kullanıcı adı kullanılıyor.";
        if (!MailAddress.TryCreate(form.Text("e"), out _))
            return "Geçerli bir e-posta adresi giriniz.";
        if (form.Text("p").Length < MinPasswordLength)
            return $"Şifreniz en az {MinPasswordLength} karakter olmalıdır.";
        if (form.Text("p") != form.Text("r"))
            return "Şifreler birbirini tutmuyor.";
        if (form.Text("g") is not (Account.Female or Account.Male))
            return "Cinsiyetinizi seçiniz.";
        // A player who was never shown a picture has null here, which no text equals, so his form
        // is refused.
        return form.Text("c").Trim() == CaptchaOf(form.Sender) ? null : "Resimdeki karakterleri yanlış girdiniz.";
    }

    private void ResetPassword(ClientRequest request)
    {
        // An unknown name and a wrong address get the same reply.
        if (_zone.Accounts.FindMember(request.Text("u")) is { } member && Names.AreSame(member.Email, request.Text("e")))
            Answer(request, Outcome.ResetSent, "Şifre yenileme isteğiniz alındı.");
        else
            Answer(request, Outcome.Failed, "Bu kullanıcı adı ve e-posta adresiyle kayıtlı bir üye bulunamadı.");
    }
}
