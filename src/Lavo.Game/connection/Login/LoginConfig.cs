/*
 * Wires the path of a login. A method's signal runs its command, which reports through
 * LoginResultSignal; once the login is accepted, SaveLoginCredentialsSignal stores it, while
 * SmartFoxLoginErrorSignal runs the command that may forget it.
 */
using Assets.Game.Scripts.LoginService.Commands;
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Signals;
using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Assets.Game.Scripts.LoginService;

/// <summary>Binds the login service, the login methods and the saving of an accepted login.</summary>
public static class LoginConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Bind<LoginStartSignal>();
        commandBinder.Bind<LoginResultSignal>().To<LoginResultCommand>();
        commandBinder.Bind<FacebookLoginSignal>().To<FacebookLogin2Command>();
        commandBinder.Bind<TamsirelLoginSignal>().To<TamsirelLogin2Command>();
        commandBinder.Bind<GuestLoginSignal>().To<GuestLogin2Command>();
        // Each command does nothing unless the current record's type is its own, and the one that
        // matches calls Fail to stop the sequence. At most one therefore saves.
        commandBinder.Bind<SaveLoginCredentialsSignal>().InSequence()
            .To<SaveFacebookLoginCredentialsCommand>()
            .To<SaveTamsirelLoginCredentialsCommand>()
            .To<SaveGuestLoginCredentialsCommand>();

        // An existing binding is kept, and the command below is attached to it.
        if (!injectionBinder.Has<SmartFoxLoginErrorSignal>())
            injectionBinder.Bind<SmartFoxLoginErrorSignal>().CrossContext();
        commandBinder.Bind<SmartFoxLoginErrorSignal>().To<LoginErrorCommand>();

        injectionBinder.Bind<ILoginService, Service>().CrossContext();
        injectionBinder.Bind<SavedLogins>();
        injectionBinder.Bind<ReloginAfterLoss>().CrossContext();
        injectionBinder.Bind<ProtectedStore>();
    }
}
