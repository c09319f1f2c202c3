/*
 * Turns the server's request to remove a player into a yes-or-no alert and sends the answer back
 * as a vote. Handle runs on the reply, resolves both user names through UserUnder and builds the
 * text with NameOf. The vote itself is cast later, in the alert's callback, through
 * RoomService.VoteKick.
 */
using Assets.Core.LocalizationService.Services;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;
using Assets.Game.Scripts.Views.AlertViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Commands;

/// <summary>Asks for the player's vote on whom the table's owner wants to remove.</summary>
public sealed class CheckKickUserCommand() : ReplyCommand(SmartFoxExtensionCommands.KickUser)
{
    /// <summary>
    /// Matches the place of "Evet" in the Buttons array below, counted from 0, so the two must
    /// change together. Any other value that the alert reports is cast as a vote against the
    /// removal.
    /// </summary>
    private const int YesButton = 1;

    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required ILocalizationService LocalizationService { get; init; }
    [Inject] public required ShowAlertSignal ShowAlert { get; init; }

    protected override void Handle()
    {
        // A vote that comes once the player has left would be cast for a table that he no longer sees.
        if (RoomService.CurrentGame is null || UserUnder("kicker") is not { } kicker || UserUnder("kicked") is not { } kicked)
            return;

        ShowAlert.Dispatch(new AlertVO
        {
            Id = IngameViewMediator.TableAlertId,
            Text = LocalizationService._(
                "{0} (Masa Yöneticisi) {1} isimli oyuncuyu masadan atmak istiyor, onaylıyor musunuz?",
                NameOf(kicker),
                NameOf(kicked)),
            Buttons = [AlertButtonVO.Red(LocalizationService._("Hayır")), AlertButtonVO.Green(LocalizationService._("Evet"))],
            OnComplete = button => RoomService.VoteKick(kicked, button == YesButton),
        });
    }

    /// <summary>
    /// The alert's text is built around names that players chose, so they are escaped before they
    /// go in.
    /// </summary>
    private static string NameOf(User user) => Markup.Escape(UserHelper.ScreenName(user));

    private User? UserUnder(string key) => SmartFoxService.Client.GetUserByName(Data.GetString(key));
}
