using Assets.Core.LocalizationService.Services;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Lavo101.Scripts.Models;

namespace Assets.Lavo101.Scripts.Commands;

/// <summary>Stores the scores that were asked for, and tells the shell whether there is anything to show.</summary>
public sealed class LavoScoreboardReceivedCommand() : TableMessageCommand(LavoExtensionCommands.GetScoreboard)
{
    private const int NumbersPerSeat = 3;

    [Inject] public required IScoreboardModel ScoreboardModel { get; init; }
    [Inject] public required ScoreboardReadySignal ScoreboardReady { get; init; }
    [Inject] public required ScoreboardFailedSignal ScoreboardFailed { get; init; }
    [Inject] public required ShowAlertSignal ShowAlert { get; init; }
    [Inject] public required ILocalizationService LocalizationService { get; init; }

    protected override void HandleAtTable()
    {
        if (!ScoreSheet.HasBegun(Data))
            ShowAlert.Notice(LocalizationService._("İlk el henüz sonlanmadı."));

        var hands = ScoreSheet.Read(Data, NumbersPerSeat);
        if (hands is not null)
            ScoreboardModel.Set(hands);

        // A sheet that lacks a seat shows nothing, rather than what the model still holds from an earlier table.
        if (hands is { Length: > 0 })
            ScoreboardReady.Dispatch();
        else
            ScoreboardFailed.Dispatch();
    }
}
