/*
 * Keeps the list of analytics adapters, at most one of each type, and offers Router as the adapter
 * built on top of it. Adding and removing replace the array, so a caller still looping over
 * GetAdapters is not disturbed.
 */
using Assets.Core.AnalyticsService.Adapters;

namespace Assets.Core.AnalyticsService.Services;

/// <inheritdoc/>
public sealed class AnalyticsService : IAnalyticsService
{
    private IAnalyticsAdapter[] _adapters = [];

    public AnalyticsService() => Router = new RouterAdapter(this);

    public IAnalyticsAdapter Router { get; }

    public bool AddAdapter<T>() where T : IAnalyticsAdapter, new() => Find(typeof(T)) is null && AddAdapter(new T());

    public bool AddAdapter(IAnalyticsAdapter adapter)
    {
        if (Find(adapter.GetType()) is not null)
            return false;

        _adapters = [.. _adapters, adapter];
        return true;
    }

    public bool RemoveAdapter<T>() where T : IAnalyticsAdapter => Remove(typeof(T));

    public bool RemoveAdapter(IAnalyticsAdapter adapter) => Remove(adapter.GetType());

    public T? GetAdapter<T>() where T : class, IAnalyticsAdapter => (T?)Find(typeof(T));

    public IAnalyticsAdapter[] GetAdapters() => _adapters;

    /// <summary>
    /// Compares the exact type: asking for a base class or the interface finds nothing, even if a
    /// derived adapter is registered.
    /// </summary>
    private IAnalyticsAdapter? Find(Type type) => Array.Find(_adapters, adapter => adapter.GetType() == type);

    private bool Remove(Type type)
    {
        if (Find(type) is not { } registered)
            return false;

        _adapters = Array.FindAll(_adapters, adapter => adapter != registered);
        return true;
    }
}
