/*
 * Turns the server's verdict on a chat message into an alert. Execute asks Explanation for the
 * alert that fits Result, gives it an id and dispatches it. Refusals the player can lift carry a
 * callback that opens the settings or the store; the others go through Plain.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Enums;
using Assets.Game.Scripts.Views;
using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.Commands;

/// <summary>Tells the player why a chat message was refused and, where he can lift the refusal, offers the way there.</summary>
public sealed class ShowChatResultMessageCommand : GameCommand
{
    /// <summary>
    /// Only fills in the text of the GameLimit alert; the limit itself is not checked here, as the
    /// refusal arrives ready made in Result.
    /// </summary>
    private const int GamesNeededToChat = 30;

    [Payload] public required ChatSendResult Result { get; init; }

    public override void Execute()
    {
        // A result without an explanation yields null and shows nothing. The id follows the
        // result, so GameLimit gives "chat_GameLimit" each time.
        if (Explanation() is { } alert)
            ShowAlert.Dispatch(alert with { Id = $"chat_{Result}" });
    }

    /// <summary>
    /// A new result needs its own arm here, or it falls to the last one and the player is told
    /// nothing.
    /// </summary>
    private AlertVO? Explanation() => Result switch
    {
        ChatSendResult.Disabled => LockedFeatures.PrivateChatOff(LocalizationService, OpenSettings),
        ChatSendResult.AdminBlocked => Plain(_("Salon sohbeti adminler tarafından kapatılmıştır.")),
        ChatSendResult.AdminBlockedYou => Plain(_("Adminler tarafından mesaj yazmanız geçici bir süre için engellenmiştir.")),
        ChatSendResult.Blocked => Plain(_("Sohbet edebilmeniz için kişinin engelini kaldırmalısınız.")),
        ChatSendResult.BlockedFrom => Plain(_("Sizi engellediği için bu kişiyle sohbet edemezsiniz.")),
        ChatSendResult.SameGame => Plain(_("Bu oyuncu ile aynı masada bulunduğunuz için özel mesaj özelliğini kullanamazsınız!")),
        ChatSendResult.VIP => LockedFeatures.VipOffer(LocalizationService, OpenStore),
        ChatSendResult.GameLimit => AlertVO.Confirmation(
            _("Oyun sayınız {0} altında olduğu için bu özelliği kullanamazsınız. VIP satın alarak bu limiti kaldırabilirsiniz.",
                GamesNeededToChat),
            _("VIP Al"),
            _("Kapat"),
            OpenStore),
        _ => null,
    };

    private AlertVO Plain(string text) => AlertVO.Prompt(text, _("Tamam"));

    private void OpenSettings() => ViewManagerService.Get<SettingsView>();

    private void OpenStore() => ViewManagerService.Get<PurchaseView>();
}
