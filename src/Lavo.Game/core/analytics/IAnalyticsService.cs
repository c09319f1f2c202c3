using Assets.Core.AnalyticsService.Adapters;

namespace Assets.Core.AnalyticsService.Services;

/// <summary>Keeps at most one adapter of each class. Log through <see cref="Router"/>.</summary>
public interface IAnalyticsService
{
    IAnalyticsAdapter Router { get; }

    /// <returns>False, and no adapter is made, when one of that class is registered already.</returns>
    bool AddAdapter<T>() where T : IAnalyticsAdapter, new();

    bool AddAdapter(IAnalyticsAdapter adapter);

    bool RemoveAdapter<T>() where T : IAnalyticsAdapter;

    /// <summary>Removes whichever adapter of that class is registered.</summary>
    bool RemoveAdapter(IAnalyticsAdapter adapter);

    T? GetAdapter<T>() where T : class, IAnalyticsAdapter;

    /// <summary>In the order of registration, without the router.</summary>
    IAnalyticsAdapter[] GetAdapters();
}
