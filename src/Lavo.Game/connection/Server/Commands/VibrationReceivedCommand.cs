/*
 * Turns a nudge from the server into a localized line in the private chat with its sender, then
 * dispatches a signal of its own for it. Both happen or neither does, as the checks come first.
 */
using Assets.Core.LocalizationService.Services;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>Takes in a nudge as a line of the private chat, unless the player has switched private chat off.</summary>
public sealed class VibrationReceivedCommand() : ReplyCommand(SmartFoxExtensionCommands.SendVibration)
{
    [Inject] public required IChatService ChatService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required ILocalizationService LocalizationService { get; init; }
    [Inject] public required VibrationReceivedSignal VibrationReceived { get; init; }

    protected override void Handle()
    {
        // Also fails while Me or Settings is null, as before the login.
        if (SmartFoxService is not { Me: { } me, Settings.PrivateChat: 1 })
            return;
        // The reply carries only a name, so a sender the client has no record of is passed over.
        if (SmartFoxService.Client.GetUserByName(Data.GetString("sender")) is not { } sender)
            return;

        // Added before the signal, so its listeners run with the line already handed to the chat
        // service.
        ChatService.AddPrivateChat(sender, me, LocalizationService._("titreşim gönderdi."), data: null);
        VibrationReceived.Dispatch(sender);
    }
}
