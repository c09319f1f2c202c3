/*
 * Checks the member dialogs, which are login, sign-up and password reset, together with how a form
 * hides while its request is under way and comes back afterwards. The constructor brings each test
 * to the open login dialog, from which it goes on by keyboard or pointer. The game runs over a
 * BadLine, so a test can swallow requests and put in answers of its own, or kill the line after a
 * request. The local server's Control gives the tests what a player would get elsewhere, such as
 * the text of a captcha.
 */
using Assets.Game.Scripts.LoginService.Services;

namespace Lavo.Game.Tests.Lobby;

public sealed class MemberDialogTests : IDisposable
{
    private readonly BadLine _line = new();
    private readonly HeadlessGame _game;
    private readonly TamsirelLoginView _dialog;

    /// <summary>
    /// xUnit builds a new instance for each test and each row of a theory, so no game, line or
    /// dialog is shared between them.
    /// </summary>
    public MemberDialogTests()
    {
        _game = _line.StartGame();
        _game.Click(_game.WaitFor<LoginView>().TamsirelLoginButton);
        _dialog = _game.WaitFor<TamsirelLoginView>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_member_logs_in_by_keyboard_alone_and_an_empty_password_only_shakes_the_form()
    {
        // Return after the name moves on to the password, and Return on the empty password tries
        // to submit: the form shakes and no login request leaves.
        TypeLines("oyuncu", "");
        Assert.True(_dialog.Container.IsTweening());
        Assert.DoesNotContain(_game.SentMessages, message => message.Action == ActionId.Login);

        // Only the password is filled in, so the name typed before must have survived the refused
        // attempt.
        _game.Fill(_dialog.PasswordInputField, "lavo101");
        _game.Press(Key.Return);

        Assert.Equal("Oyuncu", _game.ArriveHome().NameText.Text);
        Assert.False(_game.Shows<TamsirelLoginView>());
    }

    [Fact]
    public void A_guest_signs_up_at_the_second_captcha_and_then_logs_in_as_that_member()
    {
        _game.Click(_dialog.TamsirelSignupButton);
        var form = _game.WaitFor<TamsirelSignupView>();
        // The captcha belongs to an account, so its picture shows that one is logged in by now;
        // MyAccount below depends on that.
        _game.Until(() => form.Captcha.Sprite is not null);
        Assert.False(_game.Shows<FortuneWheelView>());
        // The five lines fill the form from top to bottom. Return after the last one must not send
        // the sign-up, as the gender has not been chosen yet.
        TypeLines("zeynep", "z@example.com", "gizli123", "gizli123", "wrong");
        Assert.Empty(_game.Sent("$G2U"));
        _game.Click("Kadın");

        _game.Click(form.SignupButton);
        Assert.Equal("Resimdeki karakterleri yanlış girdiniz.", _game.AlertText());
        _game.AnswerAlert("Tamam");

        var firstPicture = form.Captcha.Sprite;
        _game.Click(form.CaptchaButton);
        // The text is read from the server only after the picture has changed; read earlier, it
        // could still belong to the first one.
        _game.Until(() => form.Captcha.Sprite != firstPicture);
        _game.Fill(form.CaptchaInputField, _game.Server.Control.CaptchaOf(_game.MyAccount().Name)!);
        _game.Click(form.SignupButton);
        Assert.StartsWith("Üyelik İşleminiz Tamamlandı.", _game.AlertText(), StringComparison.Ordinal);
        _game.AnswerAlert("Tamam");

        var home = _game.LogInAsMember("zeynep", "gizli123");
        Assert.Equal(("zeynep", "f"), (home.NameText.Text, _game.MyAccount().Gender));
        // The first picture is asked for with "f" true and the one after the click on the captcha
        // with "f" false, and no further request may occur.
        Assert.Equal([true, false], _game.Sent("$CAPTCHA").Select(request => request.GetBool("f")));
        Assert.False(home.SignupButton.Active || _game.Shows<TamsirelSignupView>());
    }

    [Fact]
    public void A_guest_whose_sign_up_answer_a_dead_line_took_is_told_his_member_name_and_keeps_his_key()
    {
        _game.Click(_dialog.TamsirelSignupButton);
        var form = _game.WaitFor<TamsirelSignupView>();
        _game.Until(() => form.Captcha.Sprite is not null);
        var (guest, chips) = (_game.Service<SavedLogins>().GuestName, _game.MyAccount().Chips);
        TypeLines("zeynep", "z@example.com", "gizli123", "gizli123", _game.Server.Control.CaptchaOf(_game.MyAccount().Name)!);
        _game.Click("Kadın");

        // The click is spelled out as move, press, one frame and release so that the line can be
        // killed straight after the release, before another frame runs.
        _game.MovePointer(_game.Reach(form.SignupButton));
        _game.PressPointer();
        _game.Frame();
        _game.ReleasePointer();
        _line.KillPath();

        Assert.Equal("Bu misafir hesabı üye oldu. zeynep kullanıcı adıyla üye girişi yapınız.", _game.AlertText());
        // The guest's saved name must remain although his account has become a member's, since the
        // client never got the answer to the sign-up.
        Assert.Equal(guest, _game.Service<SavedLogins>().GuestName);
        _game.AnswerAlert("KAPAT");
        _game.LogInAsMember("zeynep", "gizli123");
        // Equal chips show that the member account is the guest's own, carried over.
        Assert.Equal(chips, _game.MyAccount().Chips);
    }

    [Fact]
    public void A_password_reset_can_be_corrected_and_ends_at_the_login_screen()
    {
        // The account gets its address first, so that the corrected form has something to match;
        // "nonsense" leads to an alert and leaves the form open for another try.
        _game.Server.Control.Account("oyuncu").Email = "o@example.com";
        _game.Click(_dialog.TamsirelForgotPasswordButton);
        var form = _game.WaitFor<TamsirelForgotPasswordView>();
        TypeLines("oyuncu", "nonsense");
        _game.Click(form.DoneButton);
        _game.AnswerAlert("Tamam");

        _game.Fill(form.EmailInputField, "o@example.com");
        _game.Click(form.DoneButton);
        Assert.Equal("Şifre yenileme bilgileriniz e-posta adresinize gönderildi.", _game.AlertText());
        _game.AnswerAlert("Tamam");

        // No assert follows: the test passes if the login screen appears and its guest button can
        // be reached by the pointer.
        _game.Reach(_game.WaitFor<LoginView>().GuestLoginButton);
    }

    /// <summary>
    /// The kinds of answer that the test puts in for the swallowed request. It is public because a
    /// public test method cannot take a parameter of a less visible type.
    /// </summary>
    public enum Answer
    {
        None,
        CaptchaWithoutPicture,
        PlainMessage,
        ChatLine,
    }

    [Theory]
    [InlineData("captcha", Answer.CaptchaWithoutPicture)]
    [InlineData("captcha", Answer.PlainMessage)]
    [InlineData("captcha", Answer.None)]
    [InlineData("captcha", Answer.ChatLine)]
    [InlineData("signup", Answer.PlainMessage)]
    [InlineData("signup", Answer.None)]
    [InlineData("signup", Answer.ChatLine)]
    [InlineData("reset", Answer.PlainMessage)]
    [InlineData("reset", Answer.None)]
    [InlineData("reset", Answer.ChatLine)]
    public void A_form_hidden_for_its_request_comes_back_with_its_answer_or_after_fifteen_seconds(string request, Answer answer)
    {
        var (send, form) = OpenForm(request);
        // From here the server hears no extension request, so what comes back is only what the
        // switch below delivers.
        _line.Swallows = [ActionId.Extension];

        _game.Click(send);
        _game.Run(1);
        // FreePoint gives null when the pointer can reach no spot of the button, which is how the
        // test sees that the form is hidden.
        Assert.Null(_game.FreePoint(form));

        switch (answer)
        {
            case Answer.CaptchaWithoutPicture:
                _game.ReceiveReply("$CAPTCHA", []);
                break;
            case Answer.PlainMessage:
                _game.ReceiveSystemMessage(new DataObject { ["message"] = "Şu an yapılamıyor." });
                _game.AnswerAlert("KAPAT");
                break;
            case Answer.None or Answer.ChatLine:
                // A salon's chat line comes as a system message too, and answers nothing.
                if (answer == Answer.ChatLine)
                    _game.ReceiveSystemMessage(new DataObject { ["message"] = "Merhaba", ["type"] = "chat" });
                // With the second above this makes 14.5 seconds, just short of the limit, so the
                // form must still be hidden. The two steps of 0.6 then lead to 15.7, past the
                // limit and with time for the form to return.
                _game.Run(13.5);
                Assert.Null(_game.FreePoint(form));
                // Sign-up and reset cover the wait with the loading view; fetching a new captcha
                // does not.
                Assert.Equal(request != "captcha", _game.Shows<LoadingView>());
                _game.Run(0.6);
                break;
        }

        _game.Run(0.6);
        Assert.NotNull(_game.FreePoint(form));
        Assert.False(_game.Shows<LoadingView>());
    }

    /// <summary>The button that sends the request, and one that only the shown form lets the pointer reach.</summary>
    private (Button Send, Button Form) OpenForm(string request)
    {
        if (request == "reset")
        {
            _game.Click(_dialog.TamsirelForgotPasswordButton);
            var reset = _game.WaitFor<TamsirelForgotPasswordView>();
            return (reset.DoneButton, reset.DoneButton);
        }

        _game.Click(_dialog.TamsirelSignupButton);
        var signup = _game.WaitFor<TamsirelSignupView>();
        // The first picture must have arrived before the caller starts to swallow requests, or
        // this wait would never end.
        _game.Until(() => signup.Captcha.Sprite is not null);
        return (request == "captcha" ? signup.CaptchaButton : signup.SignupButton, signup.SignupButton);
    }

    /// <summary>
    /// Types into whichever field has the focus, so the form must be open with its first field
    /// focused. Return moves on to the next field, and the short run gives the focus time to move.
    /// An empty string leaves its field empty but still presses Return.
    /// </summary>
    private void TypeLines(params string[] lines)
    {
        foreach (var line in lines)
        {
            _game.Type(line);
            _game.Press(Key.Return);
            _game.Run(0.15);
        }
    }
}
