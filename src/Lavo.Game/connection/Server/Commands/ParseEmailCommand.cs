/*
 * Copies the email field of the server's reply into SmartFoxService.Email, replacing the address
 * held before; no signal is dispatched here.
 */
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>Keeps the own e-mail address.</summary>
public sealed class ParseEmailCommand() : ReplyCommand(SmartFoxExtensionCommands.SendEmail)
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    protected override void Handle() => SmartFoxService.Email = Data.GetString("email");
}
