namespace Lavo.Engine;

/// <summary>What a context hands out for one type: by default a singleton of that context, made on first use.</summary>
public sealed class InjectionBinding
{
    private readonly InjectionBinder _owner;
    private readonly Type _key;
    private readonly Type _implementation;
    private bool _isSingleton = true;

    internal InjectionBinding(InjectionBinder owner, Type key, Type implementation, object? instance) =>
        (_owner, _key, _implementation, Instance) = (owner, key, implementation, instance);

    internal object? Instance { get; private set; }

    /// <summary>Lets every context of the stage see this binding.</summary>
    public InjectionBinding CrossContext()
    {
        _owner.Share(_key, this);
        return this;
    }

    /// <summary>Makes a new instance for every injection.</summary>
    public InjectionBinding PerInjection()
    {
        _isSingleton = false;
        return this;
    }

    internal object Resolve()
    {
        if (Instance is not null)
            return Instance;

        // Stored before it is injected, so that singletons may depend on each other.
        var instance = Activator.CreateInstance(_implementation, nonPublic: true)!;
        if (_isSingleton)
            Instance = instance;
        return _owner.Inject(instance);
    }
}
