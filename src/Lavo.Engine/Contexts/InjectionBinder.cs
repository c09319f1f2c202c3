using System.Reflection;

namespace Lavo.Engine;

/// <summary>A context's table of services and signals. Binding a type again replaces its binding.</summary>
public sealed class InjectionBinder
{
    // Injections nest across contexts; post-construction waits for the outermost, so that it meets no half-filled object.
    [ThreadStatic]
    private static List<object>? t_awaitingPostConstruct;

    private readonly Dictionary<Type, InjectionBinding> _own = [];
    private readonly Dictionary<Type, InjectionBinding> _shared;

    /// <summary>A binder that stands alone, outside any context.</summary>
    public InjectionBinder()
        : this([])
    {
    }

    internal InjectionBinder(Dictionary<Type, InjectionBinding> shared)
    {
        _shared = shared;
        BindValue(this);
    }

    /// <summary>Asked for whatever is bound neither here nor across contexts, for a context that extends another.</summary>
    public InjectionBinder? Fallback { get; set; }

    /// <summary>The singletons made so far that this binder can see.</summary>
    public IEnumerable<object> Instances =>
        _own.Values.Concat(_shared.Values).Select(binding => binding.Instance).OfType<object>();

    public InjectionBinding Bind<T>()
        where T : class => Bind<T, T>();

    public InjectionBinding Bind<TKey, TImplementation>()
        where TImplementation : class, TKey => Add(typeof(TKey), typeof(TImplementation), null);

    /// <summary>Binds a finished object, which is handed out as it is.</summary>
    public InjectionBinding BindValue<TKey>(TKey value)
        where TKey : class => Add(typeof(TKey), value.GetType(), value);

    public bool Has<T>() => Find(typeof(T)) is not null;

    public T Get<T>() => (T)Resolve(typeof(T), neededBy: null);

    /// <summary>Fills the object's <see cref="InjectAttribute"/> properties and runs its post-construction.</summary>
    public T Inject<T>(T target)
        where T : notnull
    {
        var isOutermost = t_awaitingPostConstruct is null;
        var awaiting = t_awaitingPostConstruct ??= [];
        try
        {
            foreach (var property in InjectionPlan.For(target.GetType()).Injected)
                property.SetValue(target, Resolve(property.PropertyType, target.GetType()));
            awaiting.Add(target);
        }
        finally
        {
            if (isOutermost)
                t_awaitingPostConstruct = null;
        }

        if (isOutermost)
            awaiting.ForEach(PostConstruct);
        return target;
    }

    internal InjectionBinding Add(Type key, Type implementation, object? instance) =>
        _own[key] = new InjectionBinding(this, key, implementation, instance);

    internal void Share(Type key, InjectionBinding binding)
    {
        _own.Remove(key);
        _shared[key] = binding;
    }

    private static void PostConstruct(object target)
    {
        foreach (var method in InjectionPlan.For(target.GetType()).PostConstruct)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private InjectionBinding? Find(Type key) => _own.GetValueOrDefault(key) ?? _shared.GetValueOrDefault(key) ?? Fallback?.Find(key);

    private object Resolve(Type key, Type? neededBy) =>
        Find(key)?.Resolve()
        ?? throw new InvalidOperationException(
            $"Nothing is bound to {key}{(neededBy is null ? "" : $", which {neededBy} needs")}.");
}
