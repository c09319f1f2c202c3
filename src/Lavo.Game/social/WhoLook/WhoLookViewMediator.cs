/*
 * Sends the request for the lookers when the window opens, and closes the window from the overlay
 * or the frame. The reply comes back through WhoLookSignal, and OnWhoLook turns it into records
 * for the nested list's mediator.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.WhoLookViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Asks who has looked at the own profile, and hands the answer to the list.</summary>
public sealed class WhoLookViewMediator : GameMediator<WhoLookView>
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required WhoLookSignal WhoLook { get; init; }
    [Inject] public required ServerWaits Waits { get; init; }

    protected override void OnRegister()
    {
        // Listening starts before the request goes out, so that the reply cannot be missed.
        Listen(WhoLook, OnWhoLook);
        OnClick(View.OverlayButton, Close);
        OnClick(View.WhoLookUserListView.CloseButton, Close);
        ShowLoadingUntilReply(Waits, SmartFoxExtensionCommands.WhoLook);
        SmartFoxService.Send(SmartFoxExtensionCommands.WhoLook);
    }

    private void OnWhoLook(DataObject data)
    {
        // A reply without "l" counts as an empty list, which adds no rows.
        var lookers = data.GetArray("l")?.Objects.Select(WhoLookUser.Read) ?? [];
        View.WhoLookUserListView.Get<WhoLookUserListViewMediator>()?.UpdateUsers(lookers);
    }
}
