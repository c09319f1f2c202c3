/*
 * Turns the daily bonus reply into an alert with a single button. The amount comes from the reply
 * or, failing that, from DefaultBonus, and is put into the translated text.
 */
using Assets.Core.LocalizationService.Services;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.Commands;

/// <summary>Congratulates the player on a daily bonus. The shell binds it to nothing, and so ignores that message.</summary>
public sealed class CheckDailyBonusCommand() : ReplyCommand(SmartFoxExtensionCommands.DailyBonus)
{
    private const int DefaultBonus = 500;

    [Inject] public required ILocalizationService LocalizationService { get; init; }
    [Inject] public required ShowAlertSignal ShowAlert { get; init; }

    protected override bool EndsChain => false;

    protected override void Handle()
    {
        // Only a positive amount is believed: 750 is shown as 750, while 0 or -5 gives 500.
        var amount = Data.GetInt("b") is > 0 and var bonus ? bonus : DefaultBonus;
        var text = LocalizationService._(
            "Tebrikler günlük hediye {0} QX bonus kazandınız!\nHer gün giriş yapın, her gün kazanın!",
            amount.ToCasual(full: false));
        ShowAlert.Dispatch(AlertVO.Prompt(text, LocalizationService._("Tamam")));
    }
}
