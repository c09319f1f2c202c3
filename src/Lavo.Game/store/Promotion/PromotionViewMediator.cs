/*
 * Handles the two ways out of the promotion: accepting answers the server and opens the store
 * page, while closing answers only if the player ticked the box.
 */
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.Views;

/// <summary>Tells the server what the player made of the promotion. Merely closing it tells nothing, so it comes again.</summary>
public sealed class PromotionViewMediator : GameMediator<PromotionView>
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required GameSettings Settings { get; init; }

    protected override void OnRegister()
    {
        View.SortOrder = SortOrders.Promotion;
        OnClick(View.BackButton, OnBackButtonClicked);
        OnClick(View.AcceptButton, OnAcceptButtonClicked);
    }

    private void OnBackButtonClicked()
    {
        // The box counts only on this path; accepting sends true whether or not it is ticked.
        if (View.DontShowToggle.IsOn)
            Answer(accept: false);
        Close();
    }

    private void OnAcceptButtonClicked()
    {
        Answer(accept: true);
        // The market scheme is handled by the store app on Android.
        Stage.Window.OpenLink("market://details?id=" + Settings.PromotedGameId);
        Close();
    }

    private void Answer(bool accept) =>
        SmartFoxService.Send(SmartFoxExtensionCommands.RequestPromotion, new() { ["accept"] = accept });
}
