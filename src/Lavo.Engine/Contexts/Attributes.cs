namespace Lavo.Engine;

/// <summary>
/// The property is filled from the context's bindings: <c>[Inject] public required IFoo Foo { get; init; }</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;

/// <summary>
/// The command's property is filled from its signal's payload: it takes the first value of a fitting type that no earlier
/// property has taken. A command declares only the values that it needs.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PayloadAttribute : Attribute;

/// <summary>The method runs once, after the object and everything it depends on have been injected.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstructAttribute : Attribute;
