/*
 * Exercises small interface parts on a shell without a full game: a switch, pointer handlers, a
 * snapping carousel and the choice of the canvas's reference size. Tests add their nodes to the
 * shell's game canvas, then click, run or resize and read the resulting state.
 */
using System.Numerics;
using Assets.Game.Scripts.UI;
using Lavo.Engine;
using Lavo.Game.Tests.Core;

namespace Lavo.Game.Tests.UI;

public sealed class BehaviourTests : IDisposable
{
    private readonly ShellFixture _shell = new();

    public void Dispose() => _shell.Dispose();

    [Fact]
    public void A_switch_reports_every_click_but_flips_only_while_it_is_interactable()
    {
        var switcher = _shell.Root.gameCanvas.Add(new UISwitcher());
        var events = new List<string>();
        switcher.OnClicked += () => events.Add("clicked");
        switcher.OnChanged += isOn => events.Add($"{isOn}");

        _shell.Click(switcher);
        switcher.Interactable = false;
        _shell.Click(switcher);

        // The switch starts out on, so the first click reports itself and then the change to
        // False. The second, made while it is not interactable, reports only the click.
        Assert.Equal(["clicked", "False", "clicked"], events);
        Assert.False(switcher.Checked);
        Assert.Equal(switcher.WorldRect.Left, switcher.Indicator.WorldRect.Left);
    }

    [Fact]
    public void Pointer_handlers_hear_a_press_only_while_they_are_interactable()
    {
        var events = "";
        var handlers = _shell.Root.gameCanvas.Add(new Node().Sized(50, 50)).Attach(new UIPointerHandlers
        {
            PointerDown = _ => events += "down ",
            PointerUp = _ => events += "up ",
            PointerClick = _ => events += "click",
        });

        _shell.Click(handlers.Node);
        handlers.Interactable = false;
        _shell.Click(handlers.Node);

        Assert.Equal("down up click", events);
    }

    [Fact]
    public void A_carousel_shows_the_card_at_its_middle_larger_than_the_others()
    {
        Node[] cards = [new Node().Sized(300, 400), new Node().Sized(300, 400), new Node().Sized(300, 400)];
        var carousel = new ScrollView(Kit.Row(0, cards), horizontal: true).Sized(300, 400).With(new ScrollRectHorizontalSnap());
        _shell.Root.gameCanvas.Add(carousel);
        _shell.Run(0.3);
        Assert.Equal([1, 0.8f, 0.8f], cards.Select(card => card.Scale.X));

        // The view is 300 wide, so an offset of 200 puts its middle at 350, inside the second
        // card, which spans 300 to 600. At offset 0 the middle was at 150, in the first.
        carousel.Offset = 200;
        _shell.Run(0.3);
        Assert.Equal([0.8f, 1, 0.8f], cards.Select(card => card.Scale.X));
    }

    /// <summary>
    /// Windows needn't match a ratio exactly: 1360 by 800 is 1.7, not 1.78, and still counts as
    /// 16:9. The reference height stays 800 throughout, and only the width changes.
    /// </summary>
    [Theory]
    [InlineData(1064, 800, "4:3", 1700)]
    [InlineData(1200, 800, "3:2", 1280)]
    [InlineData(1360, 800, "16:9", 1280)]
    [InlineData(1736, 800, "21:9", 1550)]
    public void The_reference_size_follows_the_shape_of_the_window(int width, int height, string ratio, int referenceWidth)
    {
        _shell.Stage.Resize(width, height);

        Assert.Equal((ratio, new Vector2(referenceWidth, 800)), (CanvasRatioManager.ratio, _shell.Stage.ReferenceSize));
    }
}
