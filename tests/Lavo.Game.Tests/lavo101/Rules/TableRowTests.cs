/*
 * Pins where stones lie in a table row and which stones such a row accepts. CellsFor turns a group
 * written in the tests' notation into cell indexes, and FitOf answers with a cell, whether a lavo
 * comes free and which side grows, or with null. Row builds the rows for both fitting tests out of
 * CellsFor, so a mistake in the placing shows up in those tests too.
 */
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using static Lavo.Game.Tests.Lavo101.Notation;

namespace Lavo.Game.Tests.Lavo101;

public class TableRowTests
{
    /// <summary>
    /// Cells count from 0, so a run's number n lies in cell n - 1. The set of 4s starts at its
    /// number's cell (3, 4, 5), while the set of 11s ends there (8, 9, 10).
    /// </summary>
    [Theory]
    [InlineData("r5 r6 * r8", new[] { 4, 5, 6, 7 })]
    [InlineData("r3 r2 r1", new[] { 2, 1, 0 })]
    [InlineData("r4 y4 b4", new[] { 3, 4, 5 })]
    [InlineData("r11 * b11", new[] { 8, 9, 10 })]
    [InlineData("r13 y13 f b13", new[] { 9, 10, 11, 12 })]
    [InlineData("r1 y5 b9", new int[0])]
    public void A_run_lies_under_its_numbers_and_a_set_beside_its_number(string group, int[] cells) =>
        Assert.Equal(cells, TableRow.CellsFor(GroupKind.Series, Stones(group), LavoTile));

    /// <summary>
    /// The side asked for matters for a * at a run's ends: it goes to cell 2 or 6 beside r4 r5 r6.
    /// A plain r7 goes right even when Left is asked.
    /// </summary>
    [Theory]
    [InlineData("r4 r5 r6", "r7", Side.Left, 6, false, Side.Right)]
    [InlineData("r4 r5 r6", "r3", Side.None, 2, false, Side.Left)]
    [InlineData("r4 r5 r6", "*", Side.Left, 2, false, Side.Left)]
    [InlineData("r4 r5 r6", "*", Side.Right, 6, false, Side.Right)]
    [InlineData("r4 * r6", "r5", Side.None, 4, true, Side.None)]
    [InlineData("k10 k11 k12", "f", Side.None, 12, false, Side.Right)]
    [InlineData("r4 y4 *", "b4", Side.None, 6, false, Side.None)]
    [InlineData("r11 y11 k11", "*", Side.None, 7, false, Side.None)]
    [InlineData("r9 * k9 y9", "b9", Side.None, 9, true, Side.None)]
    [InlineData("r8 *", "r8", Side.None, 1, true, Side.None)]
    [InlineData("* f", "f", Side.None, 0, true, Side.None)]
    public void A_fitting_stone_has_one_place(string row, string stone, Side side, int cell, bool freesLavo, Side extends) =>
        Assert.Equal(new Fit(cell, freesLavo, extends), Row(row).FitOf(Stone(stone), side));

    /// <summary>
    /// Runs don't wrap: neither * nor r1 follows 13, and nothing precedes 1. A * with no side is
    /// refused by a run that could take it at both ends.
    /// </summary>
    [Theory]
    [InlineData("r4 r5 r6", "r8", Side.Right)]
    [InlineData("r4 r5 r6", "r5", Side.None)]
    [InlineData("r4 r5 r6", "b7", Side.Right)]
    [InlineData("r4 r5 r6", "*", Side.None)]
    [InlineData("r11 r12 r13", "*", Side.Right)]
    [InlineData("r11 r12 r13", "r1", Side.Right)]
    [InlineData("r1 r2 r3", "*", Side.Left)]
    [InlineData("r4 y4 k4", "r4", Side.None)]
    [InlineData("r9 * k9 y9", "*", Side.None)]
    [InlineData("r8 *", "*", Side.None)]
    [InlineData("r8 *", "b8", Side.None)]
    public void Other_stones_do_not_fit(string row, string stone, Side side) => Assert.Null(Row(row).FitOf(Stone(stone), side));

    /// <summary>
    /// Two stones make a pair and any other count a series. Zip matches stones to cells in order
    /// and stops at the shorter list, so a group that CellsFor can't place would give an empty row.
    /// </summary>
    private static TableRow Row(string text)
    {
        var faces = Stones(text);
        var kind = faces.Length == 2 ? GroupKind.Pairs : GroupKind.Series;
        var cells = new StoneVO?[TableRow.SeriesCells];
        foreach (var (face, cell) in faces.Zip(TableRow.CellsFor(kind, faces, LavoTile)))
            cells[cell] = face;

        return new TableRow(kind, cells, LavoTile);
    }
}
