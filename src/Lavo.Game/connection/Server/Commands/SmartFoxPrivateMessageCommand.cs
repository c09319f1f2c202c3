/*
 * Hands a private message, with its user and extra data, to the chat service as a line that
 * involves the own user.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>Takes in a private message, unless the player has switched private chat off.</summary>
public sealed class SmartFoxPrivateMessageCommand : Command
{
    [Payload] public required User User { get; init; }
    [Payload] public required string Message { get; init; }
    [Payload] public required DataObject? Data { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IChatService ChatService { get; init; }

    public override void Execute()
    {
        // The pattern also fails while Me or Settings is null, so a message that comes before the
        // login is dropped.
        if (SmartFoxService is { Me: { } me, Settings.PrivateChat: 1 })
            ChatService.AddPrivateChat(User, me, Message, Data);
    }
}
