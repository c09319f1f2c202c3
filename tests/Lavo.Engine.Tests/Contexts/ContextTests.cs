/*
 * Exercises signals, commands, mediators, injection and promises, mostly through a shell context
 * that the constructor builds anew for each test. The shell shares Trace and the Reply signal
 * across contexts, so code run on behalf of different modules appends to one list, whose order the
 * tests compare. Tests that need a second module make another context themselves. A mediator comes
 * into being only when its view starts, so the view tests run the pending starts or a frame before
 * they look for entries.
 */
namespace Lavo.Engine.Tests;

public sealed class ContextTests : StageTest
{
    private readonly TestContext _shell;

    public ContextTests()
    {
        _shell = new TestContext(Root.Add(new ContextView()));
        _shell.InjectionBinder.BindValue(Trace).CrossContext();
        _shell.InjectionBinder.Bind<Reply>().CrossContext();
        _shell.MediationBinder.Bind<Screen, ScreenMediator>();
    }

    private Node ShellRoot => _shell.InjectionBinder.Get<ContextView>();

    [Fact]
    public void A_dispatch_reaches_listeners_then_once_listeners_then_each_contexts_commands()
    {
        var module = new TestContext(Root.Add(new ContextView()));
        _shell.CommandBinder.Bind<Reply>().InSequence().To<Handle>().To<Handle>();
        module.CommandBinder.Bind<Reply>().To<Handle>().Once();
        // Reply is bound across contexts, so the module gets the very signal that the shell's
        // commands are bound to, and one dispatch reaches both.
        var reply = module.InjectionBinder.Get<Reply>();
        reply.AddOnce((_, _, _) => Trace.Add("once"));
        reply.AddListener((_, _, _) => Trace.Add("listener"));

        reply.Dispatch("$A", 1, "go on");
        reply.Dispatch("$B", 2, "stop");

        // The first dispatch runs both steps of the shell's sequence and the module's command,
        // hence three equal entries. In the second, "stop" makes the first step fail, which ends
        // the sequence; the once listener and the module's once command are already spent.
        Assert.Equal(["listener", "once", "$A go on", "$A go on", "$A go on", "listener", "$B stop"], Trace);
    }

    [Fact]
    public void A_listener_that_throws_or_removes_another_leaves_the_rest_in_order()
    {
        var signal = new Signal();
        Action removed = () => Trace.Add("removed");
        signal.AddListener(() => throw new InvalidOperationException());
        // The removal happens while the dispatch is under way and must count at once: the removed
        // listener, though next in line, is skipped.
        signal.AddListener(() => signal.RemoveListener(removed));
        signal.AddListener(removed);
        signal.AddListener(() => Trace.Add("last"));

        signal.Dispatch();

        Assert.Equal(["last"], Trace);
        Assert.IsType<InvalidOperationException>(Faults.Dequeue());
    }

    [Fact]
    public void Views_register_after_their_creator_has_returned_children_first_and_release_what_they_listen_to()
    {
        var screen = ShellRoot.Add(new Screen { Children = { new Screen { Name = "hidden", Active = false } } });
        screen.Name = "outer";
        Assert.Empty(Trace);

        Stage.RunPendingStarts();
        ShellRoot.Active = false;
        ShellRoot.Active = true;
        // Both mediators listen, the inactive view's too, because registering does not depend on
        // being active. Switching the parent off and on must leave this count alone.
        Assert.Equal(2, _shell.InjectionBinder.Get<Reply>().ListenerCount);
        screen.Destroy();

        // The hidden screen gets no "on" or "off" entry, as it is inactive throughout.
        // Registration runs from child to parent, removal from parent to child.
        Assert.Equal(["+hidden", "+outer", "on outer", "off outer", "on outer", "off outer", "-outer", "-hidden"], Trace);
        Assert.Equal(0, _shell.InjectionBinder.Get<Reply>().ListenerCount);
    }

    [Fact]
    public void A_view_destroyed_before_it_starts_never_registers_and_one_on_another_modules_screen_does()
    {
        var module = Root.Add(new ContextView());
        _ = new TestContext(module);
        ShellRoot.Add(new Screen { Name = "gone" }).Destroy();
        // The module's own context binds no mediator for Screen, so the entries for "guest" can
        // only come from the shell's binding.
        module.Add(new Screen { Name = "guest" });

        Frame();

        Assert.Equal(["+guest", "on guest"], Trace);
    }

    [Fact]
    public void Singletons_may_need_each_other_and_a_contexts_own_stay_its_own()
    {
        _shell.InjectionBinder.Bind<Hen>();
        _shell.InjectionBinder.Bind<Egg>();

        var hen = _shell.InjectionBinder.Get<Hen>();

        Assert.Same(hen, hen.Egg.Hen);
        // Hen and Egg refer to each other, so one is handed out before it is complete. The flag
        // shows that Hatch ran only after the hen had received its egg.
        Assert.True(hen.Egg.SawWholeHen);
        var error =
            Assert.Throws<InvalidOperationException>(new TestContext(Root.Add(new ContextView())).InjectionBinder.Get<Hen>);
        Assert.Contains(nameof(Hen), error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_promise_settles_once_and_background_work_settles_on_a_later_frame()
    {
        var promise = Stage.Background.Run(() => "done").Then(Trace.Add).Catch(_ => Trace.Add("wrong"));
        Stage.Background.Run<string>(() => throw new IOException("lost")).Then(Trace.Add)
            .Catch(error => Trace.Add(error.Message));
        Assert.Empty(Trace);

        Frame();
        // The promise already holds "done", so this call changes nothing, and the Then below gets
        // "done" without another frame.
        promise.Resolve("again");
        promise.Then(Trace.Add);

        Assert.Equal(["done", "lost", "done"], Trace);
    }

    private sealed class TestContext(ContextView view) : ModuleContext(view)
    {
        protected override void mapBindings()
        {
        }
    }

    private sealed class Reply : Signal<string, int, string>;

    private sealed class Screen : View;

    private sealed class Handle : Command
    {
        /// <summary>
        /// The payload is a string, an int and a string. The strings go to Code and Text in the
        /// order declared, so swapping these two properties would swap their values.
        /// </summary>
        [Payload] public required string Code { get; init; }
        [Payload] public required string Text { get; init; }
        [Inject] public required List<string> Trace { get; init; }

        public override void Execute()
        {
            Trace.Add($"{Code} {Text}");
            if (Text == "stop")
                Fail();
        }
    }

    private sealed class ScreenMediator : Mediator<Screen>
    {
        [Inject] public required List<string> Trace { get; init; }
        [Inject] public required Reply Reply { get; init; }

        protected override void OnRegister()
        {
            Trace.Add($"+{View.Name}");
            Listen(Reply, (_, _, _) => Trace.Add("reply"));
        }

        protected override void OnEnabled() => Trace.Add($"on {View.Name}");

        protected override void OnDisabled() => Trace.Add($"off {View.Name}");

        protected override void OnRemove() => Trace.Add($"-{View.Name}");
    }

    private sealed class Hen
    {
        [Inject] public required Egg Egg { get; init; }
    }

    private sealed class Egg
    {
        [Inject] public required Hen Hen { get; init; }

        public bool SawWholeHen { get; private set; }

        [PostConstruct]
        public void Hatch() => SawWholeHen = Hen.Egg == this;
    }
}
