/*
 * Fills the result dialog's captions, passes its container and the server's data on to be drawn,
 * and then hides the dialog if the data names a winner. Accept and Quit both close it, but Accept
 * also declares a player ready for the next game and signals that the game is idle, while Quit
 * leaves the game.
 */
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.Views;

/// <summary>Has the table module draw the result, and lets the player stay for the next game or leave.</summary>
public sealed class GameFinishedViewMediator : GameMediator<GameFinishedView>
{
    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required PutGameFinishedDetailsSignal PutGameFinishedDetails { get; init; }
    [Inject] public required SystemMessageSignal SystemMessage { get; init; }
    [Inject] public required GameIdleSignal GameIdle { get; init; }

    /// <summary>
    /// Either a string under "un" or the mere presence of "unm" counts as a winner.
    /// </summary>
    private bool HasWinners => View.Data.GetString("un") is not null || View.Data.ContainsKey("unm");

    protected override void OnRegister()
    {
        View.TitleText.Text = _("Oyun Sonlandı");
        View.QuitButtonText.Text = _("Çık");
        View.AcceptButtonText.Text = _("Tamam");
        OnClick(View.AcceptButton, Accept);
        OnClick(View.QuitButton, Quit);

        // Sent whether or not somebody has won: the dialog is hidden below rather than closed, so
        // its container can still take the result.
        PutGameFinishedDetails.Dispatch(View.Container, View.Data);
        View.Active = !HasWinners;
        SystemMessage.Dispatch("Oyun Sonlandı");
    }

    private void Accept()
    {
        // A spectator has no seat to declare ready, yet still closes the dialog and raises the
        // idle signal.
        if (!IngameModel.AmISpectator)
            RoomService.StartGame();
        Close();
        GameIdle.Dispatch();
    }

    private void Quit()
    {
        RoomService.LeaveGame();
        Close();
    }
}
