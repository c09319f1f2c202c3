using System.Numerics;

namespace Lavo.Engine;

/// <summary>
/// The running engine: one tree of nodes with its clock, input, animation and sound. A host feeds it input, calls
/// <see cref="Update"/> once per frame and then has its <see cref="Renderer"/> paint. A process has one stage at a time.
/// </summary>
public sealed partial class Stage : IDisposable
{
    private static Stage? s_current;

    private readonly long _startedAt;
    private readonly Queue<Node> _pendingStarts = new();
    private readonly UpdateList _updates = new();
    private bool _isStarting;

    public Stage(StageOptions options)
    {
        Clock = options.Clock;
        Random = options.Random;
        Window = options.Window;
        Resources = new Resources(options.ResourceFolder);
        Background = new BackgroundWork(options.Deterministic);
        Pointer = new PointerInput(this);
        Keyboard = new KeyboardInput(this);
        Renderer = new Renderer(this);
        _startedAt = Clock.GetTimestamp();
        s_current = this;
        Root.AttachAsRoot(this);
        FitCanvas();
    }

    /// <summary>Raised with true when the window is minimised and with false when it is restored.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once, before the stage is taken down.</summary>
    public event Action? Quitting;

    public static Stage Current => s_current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>The canvas. World coordinates are its units, counted from its bottom left corner.</summary>
    public Node Root { get; } = new() { Name = "Canvas", Pivot = Vector2.Zero };

    public TimeProvider Clock { get; }
    public Random Random { get; }
    public IWindow Window { get; }
    public Resources Resources { get; }
    public BackgroundWork Background { get; }
    public PointerInput Pointer { get; }
    public KeyboardInput Keyboard { get; }
    public Renderer Renderer { get; }
    public AudioMixer Audio { get; } = new();

    /// <summary>Seconds from the stage's start to the start of this frame.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public bool IsPaused { get; private set; }

    public int TweenCount => Tweens.Count;

    public int RoutineCount => Routines.Count;

    internal TweenRunner Tweens { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TriggerSystem Triggers { get; } = new();

    /// <summary>The bindings that every context on this stage sees.</summary>
    internal Dictionary<Type, InjectionBinding> SharedBindings { get; } = [];

    public void Update()
    {
        var now = Clock.GetElapsedTime(_startedAt).TotalSeconds;
        DeltaTime = (float)(now - Time);
        Time = now;

        RunPendingStarts();
        Background.Deliver();
        RunPendingStarts();
        _updates.Update();
        Tweens.Advance(DeltaTime);
        Routines.Advance(Time);
        RunPendingStarts();
        _updates.LateUpdate();
        Routines.EndFrame(Time);
        Settle();
        Triggers.Step();
        Pointer.EndFrame();
        Settle();
    }

    /// <summary>Starts the nodes added since the last call, and those that they add. Call it after each outside event.</summary>
    public void RunPendingStarts()
    {
        if (_isStarting)
            return;

        _isStarting = true;
        while (_pendingStarts.TryDequeue(out var node))
            node.StartTree();
        _isStarting = false;
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Log.Guard(paused, PauseChanged);
        RunPendingStarts();
    }

    /// <summary>Quits in order: <see cref="Quitting"/> is raised, then every node is destroyed.</summary>
    public void Dispose()
    {
        if (Root.IsDestroyed)
            return;

        Log.Guard(Quitting);
        Root.Destroy();
        Background.Dispose();
        Renderer.Dispose();
        if (s_current == this)
            s_current = null;
    }

    internal void QueueStart(Node node) => _pendingStarts.Enqueue(node);

    internal void AddUpdates(Node node, object updatable) => _updates.Add(node, updatable);

    /// <summary>Lets whatever follows the pointer catch up with it between two frames, without time passing.</summary>
    internal void CatchUp()
    {
        DeltaTime = 0;
        _updates.Update();
        Settle();
        Triggers.Step();
    }

    internal void Settle()
    {
        RunPendingStarts();
        UpdateLayout();
    }
}
