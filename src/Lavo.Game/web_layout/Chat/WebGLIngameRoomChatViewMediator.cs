/*
 * Runs the floating salon chat, which starts hidden, opens on OpenIngameChatPanel and closes by
 * its own button. It listens while hidden too, so lines go on gathering and the window scrolls to
 * the newest one when it is enabled. What is typed goes to the current salon, not to the table.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views;
using Lavo.Protocol;

namespace Assets.Game.Scripts.WebGL;

/// <summary>Lets a player at a table read and write the salon's chat in a window that he can move.</summary>
public sealed class WebGLIngameRoomChatViewMediator : ChatMediator<WebGLIngameRoomChatView>
{
    [Inject] public required SmartFoxPublicMessageSignal PublicMessage { get; init; }
    [Inject] public required OpenIngameChatPanelSignal OpenIngameChatPanel { get; init; }

    protected override void OnRegister()
    {
        Listen(PublicMessage, OnPublicMessage);
        Listen(OpenIngameChatPanel, () => View.Active = true);

        View.Input.Submitted += Send;
        View.SendButton.Clicked += Send;
        View.CloseButton.Clicked += () => View.Active = false;
        WindowMover.Wire(View, View.MoverButton);
        View.Active = false;
    }

    protected override void OnEnabled() => View.MessageArea.ScrollToNewest();

    private void Send() => SendTo(RoomService.CurrentRoom, View.Input);

    private void OnPublicMessage(Room room, User sender, string text, PublicMessageEvent message)
    {
        // Salons are compared by name, and lines are taken just while the player is at a table.
        if (RoomService.CurrentGame is not null && room.Name == RoomService.CurrentRoom?.Name)
            View.MessageArea.AddChatLine(View.MessagePrefab, ChatLine.Compose(sender, text, message.Data));
    }
}
