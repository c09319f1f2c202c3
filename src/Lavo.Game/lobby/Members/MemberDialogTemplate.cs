/*
 * Builds the node trees of the login, sign-up and forgotten-password dialogs from one set of small
 * helpers, so that a heading or a name field looks the same in each. Every builder creates its
 * controls first, because each control is used twice: once in the card's layout and once as a
 * property of the view. The mediators reach the controls through those properties, set titles and
 * button captions, and wire the clicks; placeholders and the reset hint are written here.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>The three member dialogs, which share their heading, fields and buttons.</summary>
internal static class MemberDialogTemplate
{
    [Template]
    public static TamsirelLoginView BuildLogin()
    {
        // The title and the buttons get no text here: MemberDialogMediator.Open writes the title
        // and the close caption, and TamsirelLoginViewMediator the others.
        var (title, name, password) = (Kit.Title(), NameField(), PasswordField("Şifre"));
        var (login, close) = (Kit.Button(ButtonTone.Confirm), Kit.Button(ButtonTone.Decline));
        var signup = Kit.Button(ButtonTone.Neutral, width: 170, height: 46, icon: "UserAdd");
        var forgot = Kit.Button(ButtonTone.Neutral, width: 250, height: 46, icon: "Help");
        var card = Kit.Card(
            500, Heading("Crown", title), name, password, SideBySide(close, login), Kit.Divider(), Kit.Row(16, signup, forgot));
        // Container is the card alone, without the scrim, so a shake after an empty field moves
        // the form and leaves the backdrop still.
        return new TamsirelLoginView
        {
            Container = card,
            TitleText = title,
            UsernameInputField = name,
            PasswordInputField = password,
            LoginButton = login,
            CloseButton = close,
            TamsirelSignupButton = signup,
            TamsirelForgotPasswordButton = forgot,
            Children = { Kit.Scrim(), card },
        };
    }

    [Template]
    public static TamsirelSignupView BuildSignup()
    {
        var (title, info) = (Kit.Title(), Kit.Body(size: 18).Tinted(Theme.Muted));
        var (name, email) = (NameField(), EmailField());
        var (password, repeated) = (PasswordField("Şifre"), PasswordField("Şifre (Tekrar)"));
        // Both toggles join this one group, which the view also exposes: the sign-up mediator asks
        // it for the chosen toggle and sends that toggle's code.
        var genders = new ToggleGroup();
        var (female, male) = (Gender("f", genders), Gender("m", genders));
        // Stretched over a well of 200 by 70, so the picture takes the well's size; it has no
        // sprite until the first captcha reply is decoded.
        var captcha = new Image { CornerRadius = 10 }.Stretch();
        var (refresh, answer) = (Kit.IconButton("Refresh"), Kit.Field("Resim Karakterleri", icon: "Edit"));
        var (signup, close) = (Kit.Button(ButtonTone.Confirm, width: 240), Kit.Button(ButtonTone.Decline, width: 240));
        var card = Kit.Card(
            760,
            Heading("UserAdd", title),
            info,
            SideBySide(name, email),
            SideBySide(password, repeated),
            Kit.Row(24, female, male),
            SideBySide(Kit.Row(16, Kit.Well().Sized(200, 70).With(captcha), refresh).Aligned(Anchor.Left), answer),
            Kit.Divider(),
            Kit.Row(16, close, signup));
        // FemaleText and MaleText are the toggles' own captions, created empty by Gender and
        // filled in by the mediator. The toggles themselves are reached only through
        // GenderToggleGroup.
        return new TamsirelSignupView
        {
            Container = card,
            TitleText = title,
            GuestInfo = info,
            UsernameInputField = name,
            EmailInputField = email,
            PasswordInputField = password,
            RePasswordInputField = repeated,
            GenderToggleGroup = genders,
            FemaleText = female.Caption,
            MaleText = male.Caption,
            Captcha = captcha,
            CaptchaButton = refresh,
            CaptchaInputField = answer,
            SignupButton = signup,
            CloseButton = close,
            Children = { Kit.Scrim(), card },
        };
    }

    [Template]
    public static TamsirelForgotPasswordView BuildForgotPassword()
    {
        // The view type redirects Fading to its Container, so while a reset request is under way
        // this card fades and the scrim beside it stays.
        var (title, name, email) = (Kit.Title(), NameField(), EmailField());
        var (done, close) = (Kit.Button(ButtonTone.Confirm), Kit.Button(ButtonTone.Decline));
        var hint = Kit.Body("Şifre yenileme bilgilerinizi e-posta adresinize göndereceğiz.", 18).Tinted(Theme.Muted);
        var card = Kit.Card(500, Heading("Lock", title), hint, name, email, SideBySide(close, done));
        return new TamsirelForgotPasswordView
        {
            Container = card,
            TitleText = title,
            UsernameInputField = name,
            EmailInputField = email,
            DoneButton = done,
            CloseButton = close,
            Children = { Kit.Scrim(), card },
        };
    }

    private static Row Heading(string icon, Label title) => Kit.Row(12, Kit.Icon(icon, 34).Tinted(Theme.Gold), title.Snug());

    /// <summary>
    /// Both nodes are made flexible so that they share the row's width; in the sign-up form this
    /// lines up the name with the e-mail and the password with its repetition.
    /// </summary>
    private static Row SideBySide(Node left, Node right) => Kit.Row(16, left.Flexible(), right.Flexible());

    private static TextField NameField() => Kit.Field("Kullanıcı Adı", icon: "User");

    private static TextField EmailField() => Kit.Field("E-Posta", icon: "Mail");

    private static TextField PasswordField(string placeholder) => Kit.Field(placeholder, TextKind.Password, icon: "Lock");

    /// <summary>
    /// The code, "f" or "m", travels as the toggle's value and is what the sign-up request carries
    /// under "g", so it must stay what the server expects, whatever the caption says.
    /// </summary>
    private static Toggle Gender(string code, ToggleGroup group) => Kit.Check("", group, width: 130).Worth(code);
}
