/*
 * Finds by reflection which members of a type are to be injected, filled from a signal's payload
 * or called after construction. For builds a type's plan on first request, taking in its base
 * type's plan through For as well, and keeps it for the life of the process.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lavo.Engine;

/// <summary>The marked members of a type, base class first, found once.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, since the base type's plan already supplies them.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        // The climb ends at a base type from the core library, such as object.
        var inherited = type.BaseType is { } baseType && baseType.Assembly != typeof(object).Assembly ? For(baseType) : null;
        var properties = type.GetProperties(Declared);
        Injected = [.. inherited?.Injected ?? [], .. properties.Where(IsMarked<InjectAttribute>)];
        Payload = [.. inherited?.Payload ?? [], .. properties.Where(IsMarked<PayloadAttribute>)];
        PostConstruct = [.. inherited?.PostConstruct ?? [], .. type.GetMethods(Declared).Where(IsMarked<PostConstructAttribute>)];
    }

    public PropertyInfo[] Injected { get; }
    public PropertyInfo[] Payload { get; }
    public MethodInfo[] PostConstruct { get; }

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static type => new InjectionPlan(type));

    private static bool IsMarked<TAttribute>(MemberInfo member) => member.IsDefined(typeof(TAttribute), inherit: false);
}
