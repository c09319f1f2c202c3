using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Signals.API;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Views;

// The server's messages pass through one queue, so each is played for the seat that is active once all before it are over.
public sealed partial class IngameViewMediator
{
    [Inject] public required LavoSetStonesSignal LavoSetStones { get; init; }
    [Inject] public required LavoOpenedStoneCountSignal LavoOpenedStoneCount { get; init; }
    [Inject] public required LavoShowPunishmentSignal LavoShowPunishment { get; init; }
    [Inject] public required LavoGameInfoSignal LavoGameInfo { get; init; }
    [Inject] public required LavoOpenStonesSignal LavoOpenStones { get; init; }
    [Inject] public required LavoCancelOpenStonesSignal LavoCancelOpenStones { get; init; }
    [Inject] public required LavoAdditionalStoneSignal LavoAdditionalStone { get; init; }
    [Inject] public required LavoCancelAdditionalStonesSignal LavoCancelAdditionalsStone { get; init; }
    [Inject] public required LavoThrownStoneSignal LavoThrownStone { get; init; }
    [Inject] public required LavoBackRequestStoneSignal LavoBackRequestStone { get; init; }
    [Inject] public required LavoRequestStoneSignal LavoRequestStone { get; init; }

    /// <summary>The active seat is mine, so its moves are on the board before the server repeats them.</summary>
    private bool IsMyMove => !IngameModel.AmISpectator && IngameModel.ActiveSlot == IngameModel.Slot;

    private void ListenToMessages()
    {
        Listen(LavoSetStones, OnLavoSetStones);
        Listen(LavoOpenedStoneCount, OnLavoOpenedStoneCount);
        Listen(LavoOpenStones, OnLavoOpenStones);
        Listen(LavoCancelOpenStones, OnLavoCancelOpenStones);
        Listen(LavoAdditionalStone, OnLavoAdditionalStone);
        Listen(LavoCancelAdditionalsStone, OnLavoCancelAdditionalStones);
        Listen(LavoShowPunishment, OnLavoShowPunishment);
        Listen(LavoGameInfo, OnLavoGameInfo);
        Listen(LavoThrownStone, OnLavoThrownStone);
        Listen(LavoRequestStone, OnLavoRequestStone);
        Listen(LavoBackRequestStone, OnLavoBackRequestStone);
    }

    private void OnLavoOpenedStoneCount(DataObject data) =>
        Enqueue(() => RunOpenedStoneCount(data.GetInt("s"), data.GetInt("c")));

    /// <remarks>
    /// Another player's opening is meant to be laid at once, and openings, additions and their taking back to be judged mine
    /// or not when they arrive. Here they are queued like every other move and judged when they are played. The seat moves on
    /// only when the discard in front of them is played: judged on arrival, the next player's opening that comes while my
    /// discard is still in the queue would be taken for mine and dropped, and an opening laid at once would come before the
    /// draw in front of it, or land on a table that is still being built.
    /// </remarks>
    private void OnLavoOpenStones(GroupKind kind, List<StoneVO[]> groups) =>
        EnqueueUnlessMine(() => ReplayOpening(kind, groups, delay: 0));

    private void OnLavoCancelOpenStones() => EnqueueUnlessMine(RunCancelOpenStones);

    private void OnLavoAdditionalStone(DataObject data) =>
        EnqueueUnlessMine(() => RunSetAdditionalStone(data.GetArray("s") ?? []));

    private void OnLavoCancelAdditionalStones() => EnqueueUnlessMine(RunCancelAdditionalStones);

    private void OnLavoShowPunishment(DataObject data) =>
        Enqueue(() => RunLavoShowPunishment(data.GetInt("ec"), data.GetString("un")));

    private void OnLavoGameInfo(DataObject data) => Enqueue(() => RunLavoGameInfo(data.GetInt("ic"), data.GetString("un")));

    private void OnLavoThrownStone(ThrownStoneVO vo) => EnqueueTimed(() => RunThrownStone(vo));

    private void OnLavoRequestStone(DrawSource from) => EnqueueTimed(() => RunRequestStone(from));

    private void OnLavoBackRequestStone(BackRequestStoneVO vo) => EnqueueUnlessMine(() => RunBackRequestStone(vo));

    /// <summary>
    /// Queues a step that tells for how many seconds it holds the queue. Whatever it schedules on the view within that time
    /// runs before the next step, however long a frame takes.
    /// </summary>
    private void EnqueueTimed(Func<float> step) => QueueManager.Add(release =>
    {
        if (step() is > 0 and var seconds)
            View.After(seconds, release);
        else
            release();
    });

    private void Enqueue(Action step) => EnqueueTimed(() =>
    {
        step();
        return 0;
    });

    private void EnqueueUnlessMine(Action step) => Enqueue(() =>
    {
        if (!IsMyMove)
            step();
    });

    /// <remarks>
    /// The threshold only ever rises, as it does when it is read from a table state, although an opened value is meant to
    /// replace it outright. Some openings need no threshold: pairs laid beside pairs by whoever went for pairs, a whole rack
    /// laid at once. Their value could lower it, and the next opening that the lowered threshold let through would be
    /// refused by the server, which holds every opening to the highest one of its kind so far.
    /// </remarks>
    private void RunOpenedStoneCount(int seat, int value)
    {
        if (settings.IsFolding && Scoring.KindOfOpenedValue(value) == GroupKind.Series)
            MaxSerialScore = Math.Max(MaxSerialScore, value + 1);
        else if (settings.IsFolding)
            MaxDoubleScore = Math.Max(MaxDoubleScore, value + 1);

        SetPlayerScore(seat, value);
        SetMaxScore();
    }

    /// <summary>Shows a seat's opened value; seat 0 is the active one.</summary>
    private void SetPlayerScore(int seat, int score) =>
        IngameModel.GetPlayerIndicator(seat == 0 ? IngameModel.ActiveSlot : seat)?.Find<StoneScoreView>()?.SetScore(score);

    private void RunLavoShowPunishment(int code, string? username)
    {
        SystemMessageToChat.Dispatch(GetPunishmentMessage(code, username), ChatTarget.Table);
        Play(Sounds.Instance.Lose);
    }

    private string GetPunishmentMessage(int errorCode, string? username) => errorCode switch
    {
        1 => $"{username} " + _("işler taş attığı için 101 ceza puanı almıştır."),
        2 => $"{username} " + _("lavo taşı attığı için 101 ceza puanı almıştır."),
        3 => $"{username} " + _("hatalı el açtığı için 101 ceza puanı almıştır."),
        4 => _(
            "{0} tarıfından açılan perkeki lavo taşına işler yapıldığı için, {1} 101 ceza puanı almıştır.", username, username),
        _ => "",
    };

    private void RunLavoGameInfo(int code, string? username)
    {
        var text = GetGameInfoMessage(code, username);
        GameAlertSignal.Dispatch(text);
        SystemMessageToChat.Dispatch(text, ChatTarget.Table);
    }

    private string GetGameInfoMessage(int errorCode, string? username) => errorCode switch
    {
        1 => $"{username} " + _("elini açıyor."),
        2 => $"{username} " + _("elini topluyor."),
        _ => "",
    };
}
