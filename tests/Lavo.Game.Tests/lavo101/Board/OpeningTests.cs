/*
 * Checks when a hand may be opened with series or pairs, what going for pairs changes, and what
 * collecting back undoes. Each test deals a known hand through TableFixture, presses the board's
 * buttons and compares the groups on the table, the score texts, the notice and the requests sent.
 * GoForPairs holds the steps shared by tests that commit to pairs before drawing. Some tests
 * rejoin the table to see what survives a new board.
 */
namespace Lavo.Game.Tests.Lavo101;

public class OpeningTests
{
    /// <summary>Seventeen stones without a twin, to go with two pairs.</summary>
    private const string TwoPairs = "r7 r7 y9 y9 r1 r3 r5 r9 r11 y1 y3 y5 y11 k2 k4 k6 k8 b2 b4 b6 b8";

    [Fact]
    public void Series_open_from_the_threshold_and_the_score_then_counts_what_is_left()
    {
        // The runs are worth 46, 33 and 21, which is 100 and one short. The drawn b9 lifts the
        // last run to 30 and the total to 109.
        using var table = TableFixture.OnMyTurn("r10 r11 r12 r13 y10 y11 y12 b6 b7 b8", deck: "b9");
        table.Board.Draw();

        table.Press(table.View.OpenSerialButton);
        Assert.Equal("100", table.View.ScoreText.Text);
        Assert.Equal("Elinizdeki perlerin toplamı 101 sayısına ulaşamadığı için elinizi açamazsınız.", table.Notice);

        // The drawn b9 counts only after sorting has put it beside b6 b7 b8.
        table.Press(table.View.SortSerialButton);
        table.Press(table.View.OpenSerialButton);
        Assert.Equal(["r10 r11 r12 r13", "b6 b7 b8 b9", "y10 y11 y12"], table.Series);
        Assert.Equal("0", table.View.ScoreText.Text);

        table.Board.Discard(table.Stone("r1"));
        // After opening, the score counts the stones still on the rack once the turn is over.
        Assert.Equal("30", table.View.ScoreText.Text);
    }

    [Fact]
    public void At_a_folding_table_an_opening_must_beat_the_one_before()
    {
        using var table = TableFixture.OnMyTurn(
            TableFixture.Opener,
            opened: "b10 b11 b12 b13, k9 k10 k11, y9 y10 y11",
            rules: usual => usual with { Rules = usual.Rules with { Folding = true } });
        table.Board.Draw();

        table.Press(table.View.OpenSerialButton);

        // The opponent's runs are worth 46, 30 and 30, so 106 lies on the table and the next
        // opening needs 107.
        Assert.Equal("107", table.View.PrimaryScoreText.Text);
        Assert.Contains("107", table.Notice);
    }

    /// <summary>
    /// Six pairs are opened first; then the next seat goes for pairs and lays two beside them, which needs no threshold. At a
    /// table of two that is me; at a table of four it is the seat before the one that lays five pairs, me, after one more.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void At_a_folding_table_pairs_laid_without_a_threshold_leave_it_where_the_referee_has_it(int seats)
    {
        const string sixPairs = "r12 r12, y12 y12, b12 b12, r10 r10, y10 y10, k10 k10";
        const string fivePairs = "r7 r7 y7 y7 b7 b7 r8 r8 y8 y8 r1 r3 r5 r11 y1 y3 y5 y11 k4 k6 k8";
        using var table = new TableFixture(
            seats == 2 ? TwoPairs : fivePairs,
            his: $"{sixPairs.Replace(',', ' ')} k1",
            deck: "b1 b2 b3",
            rules: usual => usual with { Rules = usual.Rules with { Folding = true } },
            between: seats == 2 ? [] : ["r9 r9 y9 y9 k2", "k3"]);
        table.Opponent.Open(sixPairs);
        table.Opponent.Discard("k1");
        if (seats == 2)
        {
            GoForPairs(table);
            table.Press(table.View.OpenDoubleButton);
            table.Board.Discard(table.Stone("r1"));
        }
        else
        {
            var (second, third) = (table.Between[0], table.Between[1]);
            second.Draw();
            // This seat commits to pairs first, which is what lets it lay two pairs where the
            // threshold asks for seven.
            second.Send("$GD");
            second.Open("r9 r9, y9 y9");
            second.Discard("k2");
            third.Draw();
            third.Discard("k3");
            table.Board.AwaitRest();

            table.Board.Draw();
            table.Press(table.View.SortDoubleButton);
            table.Press(table.View.OpenDoubleButton);
            Assert.Equal("Elinizdeki çift perlerin toplamı 7 olmadığı için elinizi açamazsınız.", table.Notice);
            Assert.Empty(table.Sent("$OS"));
        }

        // Six pairs and two make eight on the table, yet the threshold stays at seven, one above
        // the six that were opened. The pairs laid beside them do not raise it.
        Assert.Equal(8, table.Pairs.Count);
        Assert.Equal(7, table.Thresholds.PairCount);
        Assert.Equal("7", table.View.SecondaryScoreText.Text);
    }

    [Fact]
    public void Collecting_back_closes_the_hand_again_once_a_turn()
    {
        using var table = TableFixture.Opened("b10");
        table.Drag(table.Stone("b10"), to: table.Cell(2, 10));

        // The added b10 and the whole opening come back to the rack, so the table is empty and the
        // hand counts as closed.
        table.Press(table.View.GetBackButton);
        Assert.Empty(table.Series);
        Assert.Equal("113", table.View.ScoreText.Text);

        table.Press(table.View.OpenSerialButton);
        table.Press(table.View.GetBackButton);
        Assert.Equal("Aynı turda elinizi bir kez toplayabilirsiniz.", table.Notice);
        // The second collect is refused, so the three reopened runs stay where they are.
        Assert.Equal(3, table.Series.Count);
    }

    [Fact]
    public void Whoever_goes_for_pairs_opens_no_series_and_lays_pairs_only_beside_pairs_on_the_table()
    {
        using var table = TableFixture.OnMyTurn("r7 r8 r9");
        GoForPairs(table);

        table.Press(table.View.OpenSerialButton);
        Assert.Equal("Çift açtığınız için seri per açamazsınız.", table.Notice);

        // The hand is committed to pairs, but no pair lies on the table to lay others beside.
        table.Press(table.View.OpenDoubleButton);
        Assert.Equal("Çift Per açılmadığı için, çift per işleyemezsiniz.", table.Notice);
        Assert.Empty(table.Pairs);
    }

    [Fact]
    public void Whoever_goes_for_pairs_lays_pairs_beside_others_without_a_threshold_and_his_hand_counts_double()
    {
        using var table = TableFixture.OnMyTurn(TwoPairs, opened: "r12 r12, y12 y12, b12 b12, r10 r10, y10 y10");
        GoForPairs(table);

        table.Press(table.View.OpenDoubleButton);
        Assert.Equal(7, table.Pairs.Count);

        table.Board.Discard(table.Stone("y8"));
        // The seventeen single stones are worth 29 in r and 20 in each of y, k and b. That makes
        // 89, which counts double as 178.
        Assert.Equal("178", table.View.ScoreText.Text);
    }

    [Fact]
    public void Whoever_goes_for_pairs_may_add_stones_and_a_collect_back_does_not_undo_it()
    {
        using var table = TableFixture.OnMyTurn("b10", opened: "r10 r11 r12 r13, y10 y11 y12, b7 b8 b9");
        GoForPairs(table);

        table.Drag(table.Stone("b10"), to: table.Cell(2, 10));
        Assert.Equal("b7 b8 b9 b10", table.Series[2]);

        // Collecting takes back the added stone but not the commitment, so opening a series is
        // still refused.
        table.Press(table.View.GetBackButton);
        table.Press(table.View.OpenSerialButton);
        Assert.Equal("Çift açtığınız için seri per açamazsınız.", table.Notice);
    }

    /// <summary>The opened values of a table state tell who opened with pairs; the state tells apart who went for them.</summary>
    [Fact]
    public void Whoever_went_for_pairs_and_comes_back_to_the_table_still_opens_no_series()
    {
        const string refusal = "Çift açtığınız için seri per açamazsınız.";
        using var table = TableFixture.OnMyTurn(TableFixture.Opener);
        table.Press(table.View.GoDoubleButton);
        table.Game.Click("Evet");
        // The request must have left before the rejoin, or the server would not know of the
        // commitment.
        table.Game.Until(() => table.Sent("$GD").Count > 0);
        var (notice, offers) = (table.Notice, 0);
        // Counts at each step of the game, so even a button that appears only briefly after the
        // rejoin is caught. Destroyed boards are left out.
        table.Game.Stepping += () => offers += table.Game.All<Assets.Lavo101.Scripts.Views.IngameView>()
            .Count(board => !board.IsDestroyed && board.GoDoubleButton.ActiveInHierarchy);

        table.Rejoin();
        table.Board.AwaitRest();
        // An unchanged notice and a count of zero show that coming back neither says anything new
        // nor offers the choice again.
        Assert.Equal((notice, 0), (table.Notice, offers));

        table.Board.Draw();
        table.Press(table.View.OpenSerialButton);
        Assert.Equal(refusal, table.Notice);
        Assert.Empty(table.Sent("$OS"));
        Assert.Empty(table.Series);
    }

    [Fact]
    public void The_question_whether_to_go_for_pairs_goes_with_its_table()
    {
        using var table = TableFixture.OnMyTurn(TableFixture.Opener);
        table.Press(table.View.GoDoubleButton);
        table.Game.WaitFor<AlertView>();

        // The question is still unanswered here. It must vanish with the old board and leave the
        // choice open on the new one, with nothing sent.
        table.Rejoin();

        Assert.False(table.Game.Shows<AlertView>());
        Assert.True(table.View.GoDoubleButton.Active);
        Assert.Empty(table.Sent("$GD"));
    }

    [Fact]
    public void After_series_one_may_still_go_for_pairs_and_then_opens_no_more_series()
    {
        using var table = TableFixture.Opened();
        Assert.True(table.View.GoDoubleButton.Active);

        table.Press(table.View.GoDoubleButton);
        table.Game.Click("Evet");
        table.Press(table.View.OpenSerialButton);

        Assert.Single(table.Sent("$GD"));
        Assert.Equal("Çift açtığınız için seri per açamazsınız.", table.Notice);
        table.Board.Discard(table.Stone("r1"));
        // The commitment doubles the rest of the hand even after an opening with series, so 76
        // stands for 38 points.
        Assert.Equal("76", table.View.ScoreText.Text);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("k9 k9, b12 b12, k10 k10, b11 b11, k11 k11", 6)]
    public void After_series_pairs_can_be_laid_only_beside_somebody_elses(string hisPairs, int pairsOnTable)
    {
        using var table = TableFixture.Opened(opened: hisPairs);
        table.Press(table.View.SortDoubleButton);

        table.Press(table.View.OpenDoubleButton);

        Assert.Equal(pairsOnTable, table.Pairs.Count);
    }

    /// <summary>
    /// Must be called on my turn before drawing, because it draws the stone itself. It ends with
    /// the rack sorted for pairs, and checks that the request went out exactly once and that the
    /// choice is no longer offered.
    /// </summary>
    private static void GoForPairs(TableFixture table)
    {
        table.Press(table.View.GoDoubleButton);
        table.Game.Click("Evet");
        table.Board.Draw();
        table.Press(table.View.SortDoubleButton);
        Assert.Single(table.Sent("$GD"));
        Assert.False(table.View.GoDoubleButton.Active);
    }
}
