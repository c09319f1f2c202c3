/*
 * Checks how rows are told that they come into view or leave it, using a Row behaviour that lists
 * its notices. AddRow hangs a node of 100 by 40 on the game canvas, and the tests move, hide or
 * destroy such nodes while frames run.
 */
using Assets.Core.LazyLoadingService;
using Lavo.Engine;

namespace Lavo.Game.Tests.Core;

public sealed class LazyLoadingTests : IDisposable
{
    private readonly ShellFixture _shell = new();

    public void Dispose() => _shell.Dispose();

    [Fact]
    public void A_row_is_told_of_each_change_and_of_the_first_of_each_kind_as_such()
    {
        var row = AddRow(x: -101);

        // At -100 its right edge just touches the screen.
        foreach (var x in new[] { -101, -100, 500, 1281, 1280 })
        {
            row.Node.X = x;
            _shell.Run(2.5);
        }

        // Five positions give four notices: -101 is outside, -100 touches the left edge, 500
        // changes nothing, 1281 is outside again and 1280 touches the right edge. The flag is true
        // only for the first notice of each visibility.
        Assert.Equal([(false, true), (true, true), (false, false), (true, false)], row.Notices);
    }

    [Fact]
    public void One_row_is_told_in_a_frame_and_those_that_are_hidden_or_destroyed_meanwhile_are_passed_over()
    {
        Row[] rows = [AddRow(0), AddRow(0), AddRow(0), AddRow(0)];
        rows[2].Node.Active = false;
        // Stops at the frame that serves the first row, so the counts show that no other row was
        // told in it.
        while (rows[0].Notices.Count == 0)
            _shell.Frame();
        Assert.Equal([1, 0, 0, 0], rows.Select(row => row.Notices.Count));

        rows[1].Node.Destroy();
        _shell.Frame();

        // Row 1 is destroyed and row 2 hidden, so the very next frame goes to row 3 without
        // wasting a turn.
        Assert.Equal([1, 0, 0, 1], rows.Select(row => row.Notices.Count));
    }

    [Fact]
    public void Scanning_rows_that_do_not_change_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
            AddRow(x: i * 40);
        // Lets the 50 rows get their first notices, one a frame, since those allocate; only the
        // unchanged scan is measured afterwards.
        _shell.Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _shell.Run(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Row AddRow(float x) => _shell.Root.gameCanvas.Add(new Node().Sized(100, 40).At(Anchor.Left, x)).Attach(new Row());

    private sealed class Row : Behaviour, ILazyUIElement
    {
        public List<(bool Visible, bool FirstTime)> Notices { get; } = [];

        public void OnLazyUIElement(bool visible, bool firstTime) => Notices.Add((visible, firstTime));
    }
}
