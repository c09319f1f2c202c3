/*
 * Init adds the observer view whose mediator does the scanning; keeping the view in a field
 * prevents a second scanner.
 */
using Assets.Core.LazyLoadingService.Views;

namespace Assets.Core.LazyLoadingService.Services;

/// <inheritdoc/>
public sealed class Service : ILazyLoadingService
{
    private LazyLoadingObserverView? _observer;

    [Inject] public required ContextView ContextView { get; init; }

    public void Init() => _observer ??= ContextView.Add(new LazyLoadingObserverView());
}
