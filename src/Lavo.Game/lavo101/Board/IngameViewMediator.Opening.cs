using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Views.AlertViews;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;
using Lavo.Protocol;
using TableFrameMediator = Assets.Game.Scripts.Views.IngameViewMediator;

namespace Assets.Lavo101.Scripts.Views;

// Opening with series or pairs, and going for pairs.
public sealed partial class IngameViewMediator
{
    /// <summary>Whoever lays this many stones at once needs no threshold.</summary>
    private const int WholeHand = 21;

    /// <summary>Asks the table frame for a whole new turn time.</summary>
    private const int FullTimer = 2;

    private int MaxSerialScore;
    private int MaxDoubleScore;

    private bool _isOpenedSerial;

    /// <summary>Pairs laid, or gone for pairs: either way the hand counts double and opens no series.</summary>
    private bool _isOpenedDouble;

    // The same two as they were when the turn began.
    private bool _isOpenedSerialTemp;
    private bool _isOpenedDoubleTemp;

    /// <summary>A turn in which I opened, or had gone for pairs, has ended.</summary>
    private bool _isOpened;

    /// <summary>I have gone for pairs in this hand, which a table state does not tell.</summary>
    private bool _isGoingDouble;

    /// <summary>My time is up, and only the stones in the air keep the turn from being played for me.</summary>
    private bool lockButton;

    private bool HasOpened => _isOpenedSerial || _isOpenedDouble;

    private bool CanUseTableButtons => !lockButton && stoneAnimationCount == 0;

    private void SetMaxScore()
    {
        View.PrimaryScoreText.Text = MaxSerialScore.ToPlain();
        View.SecondaryScoreText.Text = MaxDoubleScore.ToPlain();
    }

    private void OnOpenSerialButtonClicked()
    {
        if (CanUseTableButtons)
            OpenSeries();
    }

    private void OnOpenDoubleButtonClicked()
    {
        if (CanUseTableButtons)
            OpenDouble();
    }

    private void OpenSeries()
    {
        var groups = StonesAt(Opening.Series(ReadRack(), _lavoStone));
        if (!Allows(TurnRefusal() ?? SeriesRefusal(groups)))
            return;

        MarkOpened(GroupKind.Series);
        SetPrimaryStones(groups, fast: false, addCallelled: true);
        SendOpening(GroupKind.Series, groups);
    }

    private void OpenDouble()
    {
        var pairs = StonesAt(Opening.Pairs(ReadRack(), _lavoStone));
        if (!Allows(TurnRefusal() ?? PairsRefusal(pairs)))
            return;

        MarkOpened(GroupKind.Pairs);
        SetSecondaryStones(pairs, fast: false, addCallelled: true);
        SendOpening(GroupKind.Pairs, pairs);
    }

    private List<StoneView[]> StonesAt(List<int[]> groups) =>
        groups.ConvertAll(slots => Array.ConvertAll(slots, slot => View.BoardSlots[slot].Top!));

    private string? TurnRefusal()
    {
        if (!IsMyTurn)
            return OynamaSirasiSizdeDegil;

        return HasDrawn ? null : _("Taş çekmeden taş atamazsınız.");
    }

    private string? SeriesRefusal(List<StoneView[]> groups)
    {
        var laid = groups.Sum(group => group.Length);
        if (_isOpenedDouble)
            return _("Çift açtığınız için seri per açamazsınız.");
        if (laid == 0)
            return _("Hiç periniz yok.");
        if (laid == _stones.Count)
            return _("Taşlarınızı açtığınızda bitmek için taşınız kalmıyor.");
        if (laid == WholeHand || _isOpenedSerial || penalty >= MaxSerialScore)
            return null;

        return _("Elinizdeki perlerin toplamı {0} sayısına ulaşamadığı için elinizi açamazsınız.", MaxSerialScore);
    }

    private string? PairsRefusal(List<StoneView[]> pairs)
    {
        if (pairs.Count == 0)
            return _("Elinizde hiç çift periniz yok.");
        if (pairs.Count * GroupCheck.PairSize == _stones.Count)
            return _("Taşlarınızı açtığınızda bitmek için taşınız kalmıyor.");
        if (HasOpened)
            return HasOpenedDoubleStones() ? null : _("Çift Per açılmadığı için, çift per işleyemezsiniz.");
        if (pairs.Count >= MaxDoubleScore)
            return null;

        return _("Elinizdeki çift perlerin toplamı {0} olmadığı için elinizi açamazsınız.", MaxDoubleScore);
    }

    private bool HasOpenedDoubleStones() => View.StoneContainerDouble.StoneGroupContainer.Any(row => row.IsUsed);

    private void SendOpening(GroupKind kind, List<StoneView[]> groups)
    {
        IngameModel.ResendActiveSlot(FullTimer);
        var faces = DataArray.Of(groups, group => FacesOf(group).ToData());
        Send(LavoExtensionCommands.OpenStones, new() { ["s"] = faces, ["t"] = (int)kind });
    }

    /// <summary>The first opening decides how the hand is played; pairs laid after series change nothing.</summary>
    private void MarkOpened(GroupKind kind)
    {
        if (!HasOpened)
            (_isOpenedSerial, _isOpenedDouble) = (kind == GroupKind.Series, kind == GroupKind.Pairs);
    }

    private void OnGoDoubleButtonClicked()
    {
        if (_isOpenedDouble || !_interactable)
        {
            View.GoDoubleButton.Active = false;
            return;
        }

        // A question about this table, which goes with its frame.
        var question = AlertVO.Confirmation(_("Çifte gitmek istediğinize emin misiniz?"), _("Evet"), _("Hayır"), GoDouble);
        ShowAlert.Dispatch(question with { Id = TableFrameMediator.TableAlertId });
    }

    private void GoDouble()
    {
        // The question may have stayed open until the hand was over.
        if (IsDestroyed || !_interactable)
            return;

        MarkGoingDouble();
        Send(LavoExtensionCommands.GoDouble);
    }

    private void MarkGoingDouble()
    {
        // Going for pairs lays nothing, so it counts as part of how the turn began: a collect-back must not undo it, since
        // the server holds me to it whatever I take back.
        _isGoingDouble = _isOpenedDouble = _isOpenedDoubleTemp = true;
        View.GoDoubleButton.Active = false;
    }
}
