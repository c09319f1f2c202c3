/*
 * Checks the timing and lifetime of tweens, sequences, delayed calls and routines on a stage whose
 * time moves only when a test calls Run or Frame. Callbacks write to Trace, so its order is the
 * order of play, and exceptions thrown in them are picked up from Faults.
 */
namespace Lavo.Engine.Tests;

public sealed class AnimationTests : StageTest
{
    [Fact]
    public void A_delayed_tween_starts_from_where_the_node_is_by_then_and_ends_exactly()
    {
        var node = Root.Add(new Node());
        node.MoveXTo(200, 0.5f).Delayed(0.25f).Eased(Ease.Linear).Then(() => Trace.Add("done"));
        Run(0.2);
        node.X = 100;

        // The tween starts at 0.25 s from the 100 set meanwhile. At 0.5 s it is halfway through
        // its 0.5 s, so X is 150.
        Run(0.3);
        Assert.Equal(150, node.X, tolerance: 0.1);

        Run(0.25);
        Assert.Equal(200, node.X);
        Assert.Equal(["done"], Trace);
        Assert.Equal(0, Stage.TweenCount);
    }

    [Fact]
    public void Tweens_and_routines_die_with_their_node_but_delayed_calls_do_not()
    {
        var node = Root.Add(new Node());
        node.FadeTo(0, 1).Then(() => Trace.Add("fade"));
        node.StartRoutine(Steps("routine"));
        Delay.Call(1, () => Trace.Add("call"));
        Delay.Every(0.5f, () => Trace.Add("tick"), times: 3);

        node.Destroy();
        Run(3);

        // "routine 1" was traced by StartRoutine itself, before the node was destroyed. At 1 s the
        // call and the second tick are both due, and the call, made first, comes first.
        Assert.Equal(["routine 1", "tick", "call", "tick", "tick"], Trace);
    }

    [Fact]
    public void A_sequence_plays_forwards_and_backwards_without_end()
    {
        var node = Root.Add(new Node());
        node.Sequence().Append(node.MoveXTo(100, 1).Eased(Ease.Linear)).Wait(1).Append(node.MoveXTo(0, 1).Eased(Ease.Linear))
            .Looping(yoyo: true);

        // The seconds are steps, not times. One pass lasts 3 s: at 2.75 s X is on its way back at
        // 25, at 3.5 s the pass runs in reverse at 50, and at 6.75 s it runs forwards again at 75.
        foreach (var (seconds, x) in new[] { (0.5, 50), (1, 100), (1.25, 25), (0.75, 50), (2.25, 25), (1, 75) })
        {
            Run(seconds);
            Assert.Equal(x, node.X, tolerance: 0.1);
        }
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0, false)]
    public void A_step_that_ends_its_sequence_is_the_last_to_play(float waitAfter, bool destroys)
    {
        var node = Root.Add(new Node());
        // The callback ends the sequence while it is being played. The next call is due at the
        // same moment and must still not run, even if a wait of zero follows.
        node.Sequence().Wait(0.5f).Call(destroys ? node.Destroy : () => node.StopTweens()).Call(() => Trace.Add("late"))
            .Wait(waitAfter);

        Run(2);

        Assert.Empty(Trace);
    }

    [Fact]
    public void A_completion_that_throws_does_not_cost_the_next_its_call()
    {
        // Both callbacks fall due in the same frame, so the exception of the first must be caught
        // before the second is called.
        Delay.Call(0, () => throw new InvalidOperationException()).Then(() => Trace.Add("next"));

        Frame();

        Assert.Equal(["next"], Trace);
        Assert.IsType<InvalidOperationException>(Faults.Dequeue());
    }

    [Fact]
    public void A_shake_leaves_the_node_where_it_was_also_when_it_is_cut_short()
    {
        var node = Root.Add(new Node { X = 7 });
        node.ShakePosition(1, 40);
        Run(0.1);
        Assert.NotEqual(new Vector2(7, 0), node.AnchoredPosition);

        node.StopTweens(complete: true);

        Assert.Equal(new Vector2(7, 0), node.AnchoredPosition);
    }

    [Fact]
    public void A_routine_takes_its_first_step_at_once_and_a_fault_ends_only_its_own_animation()
    {
        Root.Count(0, 1, 1, _ => throw new InvalidOperationException());
        Root.StartRoutine(Outer());
        Assert.Equal(["inner 1"], Trace);

        // Still short of the 0.5 s that the inner routine waits; the next run passes it, and the
        // outer one then goes on after the end of a frame.
        Run(0.45);
        Assert.Equal(["inner 1"], Trace);
        Run(0.1);

        Assert.Equal(["inner 1", "inner 2", "outer"], Trace);
        Assert.IsType<InvalidOperationException>(Faults.Dequeue());

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Steps("inner"));
            yield return Wait.EndOfFrame;
            Trace.Add("outer");
        }
    }

    /// <summary>
    /// The part before the yield runs as soon as the routine is started, the rest half a second
    /// later if it is still alive.
    /// </summary>
    private IEnumerator<Wait> Steps(string name)
    {
        Trace.Add($"{name} 1");
        yield return Wait.Seconds(0.5f);
        Trace.Add($"{name} 2");
    }
}
