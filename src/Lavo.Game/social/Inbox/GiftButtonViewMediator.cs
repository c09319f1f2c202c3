/*
 * Keeps the inbox button hidden until a reply shows that there is something to open. OnRegister
 * listens first and then asks for the counts.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Keeps the inbox button's count, and opens the inbox.</summary>
public sealed class GiftButtonViewMediator : GameMediator<GiftButtonView>
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required GetMessageSignal GetMessage { get; init; }

    protected override void OnRegister()
    {
        View.Active = false;
        Listen(GetMessage, OnGetMessage);
        OnClick(View.Button, () => ViewManagerService.Create<MessageBoxView>());
        SmartFoxService.Send(InboxRequests.Count());
    }

    private void OnGetMessage(DataObject data)
    {
        // List replies come through the same signal; one without this count leaves the button as
        // it is.
        if (data.GetString("urc") is not { } unread)
            return;

        View.Text.Text = unread;
        // Hidden only when both counts are "0"; a missing "udc" counts as something there.
        View.Active = unread != "0" || data.GetString("udc") != "0";
    }
}
