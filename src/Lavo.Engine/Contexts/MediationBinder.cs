namespace Lavo.Engine;

/// <summary>A context's table of which mediator controls which view.</summary>
public sealed class MediationBinder(InjectionBinder injectionBinder)
{
    private readonly Dictionary<Type, Type> _mediators = [];

    public IReadOnlyCollection<Type> ViewTypes => _mediators.Keys;

    public void Bind<TView, TMediator>()
        where TView : View
        where TMediator : Mediator<TView> => _mediators[typeof(TView)] = typeof(TMediator);

    /// <summary>Pairs a view that derives from another with a mediator that derives from that one's.</summary>
    public void BindVariant<TBase, TView, TMediator>()
        where TBase : View
        where TView : TBase
        where TMediator : Mediator<TBase> => _mediators[typeof(TView)] = typeof(TMediator);

    /// <summary>Injects the view and attaches its mediator, if this context has one for it.</summary>
    internal bool TryRegister(View view)
    {
        if (!_mediators.TryGetValue(view.GetType(), out var type))
            return false;

        injectionBinder.Inject(view);
        view.Attach(injectionBinder.Inject((Mediator)Activator.CreateInstance(type, nonPublic: true)!));
        return true;
    }
}
