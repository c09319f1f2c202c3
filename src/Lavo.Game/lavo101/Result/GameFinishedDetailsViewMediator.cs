using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;
using Assets.Lavo101.Scripts.Models;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>Tells how a hand ended: without a winner in words, with one through the scoreboard and a sound.</summary>
public sealed class GameFinishedDetailsViewMediator : GameMediator<GameFinishedDetailsView>
{
    private const string NameSeparator = " ve ";

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IScoreboardModel ScoreboardModel { get; init; }
    [Inject] public required ScoreboardReadySignal ScoreboardReady { get; init; }
    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required ShowCountdownSignal ShowCountdown { get; init; }

    protected override void OnRegister()
    {
        Tell();

        // The end of the hand has been shown, its result is in the scoreboard: the next game's countdown may take its place.
        IngameModel.IsFinishing = false;
        ShowCountdown.Dispatch();
    }

    private void Tell()
    {
        if (View is not { Container: { } container, Data: { } result })
            return;

        if ((result.GetString("unm") ?? result.GetString("un")) is { } winners)
        {
            View.Text.Text = _("Oyun kısa bir süre içinde başlayacak");
            FillScoreboard(result);
            Play(AmIAmong(winners) ? Sounds.Instance.Win : Sounds.Instance.Lose);
        }
        else
        {
            View.Text.Text = _("Oyunu kazanan olmadı.\nOyun kısa bir süre içinde başlayacak");
        }

        View.SetParent(container);
    }

    /// <summary>The shell's dialog destroys this panel, which the module's view manager would not hear of.</summary>
    protected override void OnRemove() => ViewManagerService.RemoveFromList(View);

    private void FillScoreboard(DataObject result)
    {
        if (ScoreSheet.Read(result.GetObject("sb"), numbersPerSeat: 1) is not { } hands)
            return;

        ScoreboardModel.Data = result;
        ScoreboardModel.Set(hands);
        if (ScoreboardModel.IsAvailable())
            ScoreboardReady.Dispatch();
    }

    /// <summary>
    /// Matches a whole name among the winners, not any stretch of the list that spells it: searched for anywhere in the text,
    /// "Can" would hear the win sound when "Alican" won and he lost. Nor is the list split at its separator, which would
    /// break up a name that holds one ("Ali ve Can").
    /// </summary>
    private bool AmIAmong(string winners) =>
        UserHelper.ScreenName(SmartFoxService.Me) is { Length: > 0 } name
        && (NameSeparator + winners + NameSeparator).Contains(NameSeparator + name + NameSeparator, StringComparison.Ordinal);
}
