/*
 * Tracks views in lists by type and takes them through creation, showing, hiding and destruction
 * under one root, which SetRoot must supply before anything can be created. Get finds or creates a
 * view, brings it to the front and enables it. The ways to destroy, by type, by view or with
 * exceptions, end in a single method that only hides locked types. Signals go out along the way
 * and their listeners may call back in, so the order of steps matters and loops run over copies.
 */
using Assets.Core.ViewManagerService.Signals;

namespace Assets.Core.ViewManagerService.Services;

/// <inheritdoc/>
public sealed class Service : IViewManagerService
{
    /// <summary>
    /// Each list runs from oldest to newest. A type keeps its key even when its list is emptied,
    /// which is how ForEach can tell that it was once created.
    /// </summary>
    private readonly OrderedDictionary<Type, List<View>> _views = [];
    private readonly HashSet<Type> _locked = [];
    /// <summary>
    /// Raised in this order, so the last type ends up in front: with A and then B, B stands above
    /// A.
    /// </summary>
    private readonly List<Type> _alwaysOnTop = [];
    private Node? _root;

    [Inject] public required ViewCreatedSignal ViewCreated { get; init; }
    [Inject] public required ViewDestroyedSignal ViewDestroyed { get; init; }
    [Inject] public required ViewDisabledSignal ViewDisabled { get; init; }
    [Inject] public required ViewEnabledSignal ViewEnabled { get; init; }
    [Inject] public required ViewRootChangedSignal ViewRootChanged { get; init; }
    [Inject] public required Stage Stage { get; init; }

    public string? BasePath { get; set; }

    public Node? GetRoot() => _root;

    public void SetRoot(Node canvas)
    {
        if (_root == canvas)
            return;

        _root = canvas;
        ViewRootChanged.Dispatch(canvas);
    }

    public View? Create(Type type, string? folder = null)
    {
        if (_root is null || Instantiate(type, folder) is not { } view)
            return null;

        _views.TryAdd(type, []);
        // Tracked, parented and stacked before the signals go out, so that a listener already
        // finds the view through Has.
        _views[type].Add(view);
        view.SetParent(_root);
        RaiseAlwaysOnTop();
        ViewCreated.Dispatch(view);
        ViewEnabled.Dispatch(view);
        return view;
    }

    public bool Has(Type type, string? folder = null) => GetOnly(type) is not null;

    public View? GetOnly(Type type, string? folder = null) =>
        _views.GetValueOrDefault(type)?.Find(static view => !view.IsDestroyed);

    public View? Get(Type type, bool createIfNotExists = true, string? folder = null)
    {
        if ((GetOnly(type) ?? (createIfNotExists ? Create(type, folder) : null)) is not { } view)
            return null;

        // Must come before Enable, which raises the always-on-top views again when it shows a
        // hidden view.
        view.BringToFront();
        Enable(view);
        return view;
    }

    public bool Destroy(Type type)
    {
        ForEach(type, Destroy);
        return true;
    }

    public bool Destroy(View view)
    {
        if (_locked.Contains(view.GetType()))
            return Disable(view);

        // Untracked before the signals, so that a listener asking for the type is not given a view
        // on its way out. The node itself lives until the listeners have run.
        RemoveFromList(view);
        ViewDisabled.Dispatch(view);
        ViewDestroyed.Dispatch(view);
        view.Destroy();
        return true;
    }

    /// <summary>
    /// Types are compared exactly, so a subclass of the exception is not spared. Null equals no
    /// view's type, so then all are taken.
    /// </summary>
    public void DestroyAll(Type? exception = null) => DestroyWhere(view => view.GetType() != exception);

    public void DestroyAll(IReadOnlyCollection<Type> exceptions) => DestroyWhere(view => !exceptions.Contains(view.GetType()));

    public void DestroyAll(View exception) => DestroyWhere(view => view != exception);

    public void DestroyAll(IReadOnlyCollection<View> exceptions) => DestroyWhere(view => !exceptions.Contains(view));

    public void SetAlwaysOnTop(Type type, bool status)
    {
        // Taking the type out first prevents duplicates and moves it to the end: setting A again
        // on A, B gives B, A.
        _alwaysOnTop.Remove(type);
        if (status)
            _alwaysOnTop.Add(type);
    }

    public void Lock(Type type) => _locked.Add(type);

    public void Unlock(Type type) => _locked.Remove(type);

    public bool Enable(Type type)
    {
        // Makes sure that there is a view and brings the oldest forward; the loop then shows the
        // others.
        Get(type);
        return ForEach(type, Enable);
    }

    public bool Enable(View view)
    {
        // Only a real change is signalled and restacks the views; a view already shown or
        // destroyed is passed over, still with true.
        if (view is { IsDestroyed: false, Active: false })
        {
            ViewEnabled.Dispatch(view);
            view.Active = true;
            RaiseAlwaysOnTop();
        }

        return true;
    }

    public bool Disable(Type type) => ForEach(type, Disable);

    public bool Disable(View view)
    {
        if (view is { IsDestroyed: false, Active: true })
        {
            ViewDisabled.Dispatch(view);
            view.Active = false;
        }

        return true;
    }

    public void RemoveFromList(Type type) => _views.GetValueOrDefault(type)?.Clear();

    public void RemoveFromList(View view) => _views.GetValueOrDefault(view.GetType())?.Remove(view);

    private View? Instantiate(Type type, string? folder)
    {
        folder = string.IsNullOrEmpty(folder) ? BasePath : folder;
        // HomeView gives "Views/HomeView" without any folder, and "Views/Room/HomeView" with the
        // folder Room.
        var path = string.IsNullOrEmpty(folder) ? $"Views/{type.Name}" : $"Views/{folder}/{type.Name}";
        var node = Stage.Resources.Instantiate(path);
        if (node is not View view || !type.IsInstanceOfType(view))
        {
            // A node of the wrong type is destroyed, since nothing would track it.
            node?.Destroy();
            return null;
        }

        // Views that went down with a parent of theirs would otherwise be remembered for ever.
        _views.GetValueOrDefault(type)?.RemoveAll(static other => other.IsDestroyed);
        return view.Named(type.Name);
    }

    private void RaiseAlwaysOnTop()
    {
        foreach (var type in _alwaysOnTop)
            _views.GetValueOrDefault(type)?.ForEach(static view => view.BringToFront());
    }

    /// <summary>
    /// The query reads the lists lazily, and destroying changes them; it works because ForEach
    /// copies the result before the first action.
    /// </summary>
    private void DestroyWhere(Func<View, bool> isDoomed) =>
        ForEach(_views.Values.SelectMany(views => views).Where(isDoomed), Destroy);

    /// <returns>Whether a view of the type was ever created.</returns>
    private bool ForEach(Type type, Func<View, bool> action)
    {
        ForEach(_views.GetValueOrDefault(type) ?? [], action);
        return _views.ContainsKey(type);
    }

    /// <summary>Works on a copy, since the listeners and mediators that an action wakes create and destroy views too.</summary>
    private static void ForEach(IEnumerable<View> views, Func<View, bool> action)
    {
        foreach (var view in views.ToArray())
        {
            // An earlier action may have destroyed a view that is still in the copy.
            if (!view.IsDestroyed)
                action(view);
        }
    }
}
