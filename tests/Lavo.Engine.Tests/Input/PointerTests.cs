/*
 * Drives the stage's pointer by hand and checks which node takes each event and what state the
 * controls end in. Moves, presses and releases can all fall between two frames, so several tests
 * depend on what the pointer brings up to date before it delivers an event. Buttons from NewButton
 * write their name to Trace when clicked, which makes an empty or short Trace the proof that a
 * click was blocked.
 */
namespace Lavo.Engine.Tests;

public sealed class PointerTests : StageTest
{
    private static readonly Vector2 Middle = new(640, 400);

    [Fact]
    public void The_click_goes_to_what_is_drawn_in_front()
    {
        var raised = Root.Add(NewButton("raised"));
        var later = Root.Add(NewButton("later"));
        Click(Middle);

        raised.SortOrder = 1;
        Click(Middle);

        raised.Interactable = false;
        // The disabled button still stands in front and swallows the click, so "later" gets
        // nothing.
        Click(Middle);

        raised.Active = false;
        later.SetParent(Root.Add(new Node { Masks = true }.Sized(10, 10)));
        // Twenty units to the right is inside the button, which reaches 50 from its centre, but
        // outside the mask, which reaches 5. What a mask cuts away cannot be clicked.
        Click(Middle + new Vector2(20, 0));

        Assert.Equal(["later", "raised"], Trace);
    }

    [Fact]
    public void Nothing_within_a_fully_transparent_node_takes_the_pointer()
    {
        Root.Add(NewButton("below"));
        var cover = Root.Add(new Node { BlocksPointer = true, Alpha = 0 }.Sized(1280, 800));
        cover.Add(NewButton("within"));
        Click(Middle);

        // Any alpha above zero is enough to take the pointer, however faint the node looks.
        cover.Alpha = 0.01f;
        Click(Middle);

        Assert.Equal(["below", "within"], Trace);
    }

    [Fact]
    public void A_flick_within_one_frame_drops_where_it_ended_even_after_the_node_was_reparented()
    {
        var target = Root.Add(new Node { Name = "target" }.Sized(80, 80).At(Anchor.TopRight).With(new TriggerArea()));
        var stone = Root.Add(new Node()).Add(new Carried(Trace).Sized(40, 40));
        var area = stone.Attach(new TriggerArea { IsAwake = true });
        area.Entered += node => Trace.Add($"entered {node.Name}");
        area.Left += node => Trace.Add($"left {node.Name}");
        Frame();

        Stage.Pointer.MoveTo(Middle);
        Stage.Pointer.Press();
        // The press went to the stone under its old parent. The release must still find it after
        // this move.
        stone.SetParent(Root);
        Stage.Pointer.MoveTo(target.WorldRect.Center);
        // No frame has run since the press, so the stone has to be updated and its overlap noticed
        // before the release is delivered. Otherwise "entered target" would be missing or come
        // after "released".
        Stage.Pointer.Release();
        target.Destroy();
        Frame();

        Assert.Equal(["entered target", "released", "left target"], Trace);
    }

    [Fact]
    public void What_a_wheel_turn_or_a_drag_opens_has_started_before_the_next_event()
    {
        var opener = Root.Add(new Opener { BlocksPointer = true }.Sized(400, 400));
        Frame();

        Stage.Pointer.MoveTo(Middle);
        Stage.Pointer.Wheel(Vector2.UnitY);
        // Read before the next event and without a frame between, so the wheel call itself must
        // have started the node that OnWheel added.
        var startedByWheel = opener.Children[^1].IsStarted;
        Stage.Pointer.Press();
        Stage.Pointer.MoveTo(Middle + new Vector2(0, 20));

        Assert.Equal((2, true, true), (opener.Children.Count, startedByWheel, opener.Children[^1].IsStarted));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_with_inertia_and_clicks_no_row()
    {
        var list = NewList();
        Stage.Pointer.MoveTo(Middle);
        Stage.Pointer.Press();
        for (var i = 1; i <= 10; i++)
        {
            Stage.Pointer.MoveTo(Middle + new Vector2(0, 10 * i));
            Frame();
        }

        Stage.Pointer.Release();
        // Ten steps of 10 units upward give exactly 100, so the distance needed to recognise a
        // drag is not lost. The range after two more seconds is the inertia's share.
        Assert.Equal(100, list.Offset);
        Run(2);

        Assert.InRange(list.Offset, 150, 200);
        Assert.Empty(Trace);
    }

    [Fact]
    public void A_list_follows_the_wheel_and_never_shows_beyond_its_content()
    {
        var list = NewList();
        Stage.Pointer.MoveTo(Middle);
        // Far more than the list can scroll, so the offset has to stop at the end, where the last
        // row lies on the bottom edge.
        Stage.Pointer.Wheel(new Vector2(0, -100));
        Run(2);
        Click(list.WorldRect.Min + new Vector2(100, 5));
        Assert.Equal(["row 29"], Trace);

        // Taking a row away shortens the content by its height while the list is scrolled to the
        // end. The offset must shrink with it, or a gap would show below the last row.
        list.Content.Children[0].Destroy();
        Frame();

        Assert.Equal(list.WorldRect.Bottom, list.Content.WorldRect.Bottom);
    }

    [Fact]
    public void One_toggle_of_a_group_is_on_and_a_dropdown_takes_the_option_clicked()
    {
        var group = new ToggleGroup();
        var (first, second) = (new Toggle { Group = group, IsOn = true }, new Toggle { Group = group });
        var dropdown = new Dropdown
        {
            BuildList = () => new Column { AutoHeight = true },
            BuildOption = (option, _) => NewButton(option),
        };
        dropdown.With(new Label()).Options = ["a", "b"];
        Root.Add(new Row()).With(first.Sized(50, 50), second.Sized(50, 50), dropdown.Sized(100, 50));

        Click(second);
        // A second click on the toggle that is on must not switch it off, since the group keeps
        // one on.
        Click(second);
        Click(dropdown);
        // Option "b" is in the tree only while the dropdown is open, so the click before this one
        // has to come first.
        Click(Root.Tree().Single(node => node.Name == "b"));

        Assert.Equal((false, true, 1, "b"), (first.IsOn, second.IsOn, dropdown.Value, dropdown.Caption.Text));
        Assert.Single(Root.Children);
    }

    private Button NewButton(string name)
    {
        var button = new Button { Name = name }.Sized(100, 50);
        button.Clicked += () => Trace.Add(name);
        return button;
    }

    private ScrollView NewList()
    {
        var list = Root.Add(new ScrollView(new Column { AutoHeight = true }).Sized(200, 300));
        list.Content.Children.Add(Enumerable.Range(0, 30).Select(i => NewButton($"row {i}")));
        Frame();
        return list;
    }

    private sealed class Opener : Node, IWheelTarget, IDragTarget
    {
        public bool OnWheel(Vector2 notches) => Add(new Node()) is not null;

        public void OnDrag(PointerEvent pointer, Vector2 delta) => Add(new Node());
    }

    private sealed class Carried(List<string> trace) : Node, IPointerTarget, IUpdatable
    {
        public void OnPointerUp(PointerEvent pointer) => trace.Add("released");

        public void Update()
        {
            // Follows the pointer only while it is held, so the stone reaches the target only if
            // this runs before the release has cleared IsDown.
            if (Stage!.Pointer.IsDown)
                WorldPosition = Stage.Pointer.Position;
        }
    }
}
