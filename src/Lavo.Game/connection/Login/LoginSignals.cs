using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.VO;

namespace Assets.Game.Scripts.LoginService.Signals;

/// <summary>Starts the guest login.</summary>
public sealed class GuestLoginSignal : Signal;

/// <summary>Starts the Facebook login.</summary>
public sealed class FacebookLoginSignal : Signal;

/// <summary>Starts the member login, with the saved credentials unless the request holds both a name and a password.</summary>
public sealed class TamsirelLoginSignal : Signal<TamsirelLoginRequestVO>;

/// <summary>A login method has begun.</summary>
public sealed class LoginStartSignal : Signal<LoginType>;

/// <summary>
/// Whether the method gathered its credentials; if so, the zone login follows. If not, the record holds only the method's
/// type, and a bound command forgets that method's saved login, so a listener need not.
/// </summary>
public sealed class LoginResultSignal : Signal<bool, LoginInfoVO>;

/// <summary>The server has accepted the current login: remember it for the next start.</summary>
public sealed class SaveLoginCredentialsSignal : Signal;
