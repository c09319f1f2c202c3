/*
 * Turns the server's captcha reply into a CaptchaSignal with the picture's bytes, which
 * TamsirelSignupViewMediator decodes and shows.
 */
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Assets.Game.Scripts.Commands;

/// <summary>Hands the captcha picture on to the sign-up form.</summary>
public sealed class CaptchaCommand() : ReplyCommand(SmartFoxExtensionCommands.Captcha)
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required CaptchaSignal CaptchaSignal { get; init; }

    protected override void Handle()
    {
        // Without a user in Me, or without bytes under "res", nothing is dispatched and the form
        // keeps the picture it had.
        if (SmartFoxService.Me is not null && Data.GetByteArray("res") is { } picture)
            CaptchaSignal.Dispatch(picture);
    }
}
