using System.Globalization;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Views;

// Opening with series or pairs, going for pairs, and collecting back what was laid in this turn.
public sealed partial class IngameViewMediator
{
    /// <summary>Whoever lays this many stones at once needs no threshold.</summary>
    private const int WholeHand = 21;

    /// <summary>Asks the table frame for a whole new turn time.</summary>
    private const int FullTimer = 2;

    private int MaxSerialScore;
    private int MaxDoubleScore;

    private bool _isOpenedSerial;
    private bool _isOpenedDouble;

    // The same two as they were when the turn began.
    private bool _isOpenedSerialTemp;
    private bool _isOpenedDoubleTemp;

    /// <summary>A turn in which I opened has ended.</summary>
    private bool _isOpened;

    /// <summary>I have declared that I play for pairs; that is no opening.</summary>
    private bool _isGoingDouble;

    /// <summary>I have collected back in this turn.</summary>
    private bool _isGetBack;

    /// <summary>My time is up, and only the stones in the air keep the turn from being played for me.</summary>
    private bool lockButton;

    private bool HasOpened => _isOpenedSerial || _isOpenedDouble;

    private bool PlaysPairs => _isOpenedDouble || _isGoingDouble;

    private bool CanUseTableButtons => !lockButton && stoneAnimationCount == 0;

    private void SetMaxScore()
    {
        View.PrimaryScoreText.Text = MaxSerialScore.ToString(CultureInfo.InvariantCulture);
        View.SecondaryScoreText.Text = MaxDoubleScore.ToString(CultureInfo.InvariantCulture);
    }

    private void OnOpenSerialButtonClicked()
    {
        var groups = Opening.Series(ReadRack(), _lavoStone);
        if (CanUseTableButtons && Allows(TurnRefusal() ?? SeriesRefusal(groups)))
            Open(GroupKind.Series, groups);
    }

    private void OnOpenDoubleButtonClicked()
    {
        var pairs = Opening.Pairs(ReadRack(), _lavoStone);
        if (CanUseTableButtons && Allows(TurnRefusal() ?? PairsRefusal(pairs)))
            Open(GroupKind.Pairs, pairs);
    }

    private string? TurnRefusal()
    {
        if (!IsMyTurn)
            return OynamaSirasiSizdeDegil;

        return HasDrawn ? null : _("Taş çekmeden taş atamazsınız.");
    }

    private string? SeriesRefusal(List<int[]> groups)
    {
        var laid = groups.Sum(group => group.Length);
        if (PlaysPairs)
            return _("Çift açtığınız için seri per açamazsınız.");
        if (laid == 0)
            return _("Hiç periniz yok.");
        if (laid == _stones.Count)
            return _("Taşlarınızı açtığınızda bitmek için taşınız kalmıyor.");
        if (laid == WholeHand || _isOpenedSerial || Scoring.OpeningSum(ReadRack(), _lavoStone) >= MaxSerialScore)
            return null;

        return _("Elinizdeki perlerin toplamı {0} sayısına ulaşamadığı için elinizi açamazsınız.", MaxSerialScore);
    }

    private string? PairsRefusal(List<int[]> pairs)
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

    /// <summary>Lays the groups, each given as the rack slots of its stones, and tells the server.</summary>
    private void Open(GroupKind kind, List<int[]> groups)
    {
        var faces = groups.ConvertAll(ReadRack().FacesAt);
        foreach (var (index, slots) in groups.Index())
        {
            openedStoneList.AddRange(
                LayGroup(kind, faces[index], at => View.BoardSlots[slots[at]].Top!, fast: false, delay: index * GroupInterval));
        }

        MarkOpened(kind);
        UpdateStonesDictionary();
        IngameModel.ResendActiveSlot(FullTimer);
        Send(LavoExtensionCommands.OpenStones, new() { ["s"] = DataArray.Of(faces, group => group.ToData()), ["t"] = (int)kind });
    }

    /// <summary>The first opening decides how the hand is played; pairs laid after series change nothing.</summary>
    private void MarkOpened(GroupKind kind)
    {
        if (!HasOpened)
            (_isOpenedSerial, _isOpenedDouble) = (kind == GroupKind.Series, kind == GroupKind.Pairs);
    }

    private void OnGetBackButtonClicked()
    {
        if (!CanUseTableButtons || !LaidStones.Any())
            return;

        if (!Allows(_isGetBack ? _("Aynı turda elinizi bir kez toplayabilirsiniz.") : null))
            return;

        _isGetBack = true;
        if (additionaledStoneList.Count > 0)
            Send(LavoExtensionCommands.CancelledAdditionalStones);
        if (openedStoneList.Count > 0)
            Send(LavoExtensionCommands.CancelledOpenStones);

        var byPairs = PlaysPairs;
        GetBack();
        ArrangeStones(byPairs, fast: true);
    }

    /// <summary>Returns this turn's openings and additions to the rack, without a word to the server.</summary>
    private void GetBack()
    {
        var laid = LaidStones.ToList();
        if (laid.Count == 0)
            return;

        (_isOpenedSerial, _isOpenedDouble) = (_isOpenedSerialTemp, _isOpenedDoubleTemp);
        ReturnToRack(laid, fast: true);
        MakeTableMovesFinal();
        ShowHints();
    }

    private void OnGoDoubleButtonClicked()
    {
        if (HasOpened || !_interactable)
        {
            View.GoDoubleButton.Active = false;
            return;
        }

        ShowAlert.Confirm(_("Çifte gitmek istediğinize emin misiniz?"), _("Evet"), _("Hayır"), GoDouble);
    }

    private void GoDouble()
    {
        // The question may have stayed open until the hand was over.
        if (IsDestroyed || !_interactable)
            return;

        _isGoingDouble = true;
        View.GoDoubleButton.Active = false;
        Send(LavoExtensionCommands.GoDouble);
    }
}
