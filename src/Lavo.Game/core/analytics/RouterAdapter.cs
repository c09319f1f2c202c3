/*
 * Turns one logged event into one call on each adapter that the service holds. Each Log method
 * wraps its arguments in a lambda that repeats the same call on whatever adapter it is given, and
 * Route runs that lambda over the list from GetAdapters. The class keeps no list of its own, so
 * registration stays wholly with the service. That list must not contain this router, or Route
 * would call itself until the stack overflows, which no catch can stop.
 */
using Assets.Core.AnalyticsService.Services;
using Attributes = System.Collections.Generic.IDictionary<string, object?>;

namespace Assets.Core.AnalyticsService.Adapters;

/// <summary>Forwards every event to all registered adapters, in their order and with one and the same attribute map.</summary>
public sealed class RouterAdapter(IAnalyticsService service) : IAnalyticsAdapter
{
    /// <summary>
    /// The attributes have no default value here, unlike in the interface. A call through
    /// IAnalyticsAdapter may omit them, while one through a variable of type RouterAdapter must
    /// pass them, if only as null.
    /// </summary>
    public void LogAddToCart(
        decimal? itemPrice, string? currency, string? itemName, string? itemType, string? itemId, Attributes? attributes) =>
        Route(adapter => adapter.LogAddToCart(itemPrice, currency, itemName, itemType, itemId, attributes));

    public void LogStartCheckout(decimal? totalPrice, string? currency, int? itemCount, Attributes? attributes) =>
        Route(adapter => adapter.LogStartCheckout(totalPrice, currency, itemCount, attributes));

    public void LogPurchase(
        decimal? price, string? currency, bool? success, string? itemName, string? itemType, string? itemId,
        Attributes? attributes) =>
        Route(adapter => adapter.LogPurchase(price, currency, success, itemName, itemType, itemId, attributes));

    public void LogContentView(string? contentName, string? contentType, string? contentId, Attributes? attributes) =>
        Route(adapter => adapter.LogContentView(contentName, contentType, contentId, attributes));

    public void LogSearch(string? query, Attributes? attributes) =>
        Route(adapter => adapter.LogSearch(query, attributes));

    public void LogShare(string? method, string? contentName, string? contentType, string? contentId, Attributes? attributes) =>
        Route(adapter => adapter.LogShare(method, contentName, contentType, contentId, attributes));

    public void LogRating(int? rating, string? contentName, string? contentType, string? contentId, Attributes? attributes) =>
        Route(adapter => adapter.LogRating(rating, contentName, contentType, contentId, attributes));

    public void LogSignUp(string? method, bool? success, Attributes? attributes) =>
        Route(adapter => adapter.LogSignUp(method, success, attributes));

    public void LogLogin(string? method, bool? success, Attributes? attributes) =>
        Route(adapter => adapter.LogLogin(method, success, attributes));

    public void LogInvite(string? method, Attributes? attributes) =>
        Route(adapter => adapter.LogInvite(method, attributes));

    public void LogLevelStart(string? level, Attributes? attributes) =>
        Route(adapter => adapter.LogLevelStart(level, attributes));

    public void LogLevelEnd(string? level, double? score, bool? success, Attributes? attributes) =>
        Route(adapter => adapter.LogLevelEnd(level, score, success, attributes));

    public void LogCustom(string eventName, Attributes? attributes) =>
        Route(adapter => adapter.LogCustom(eventName, attributes));

    /// <summary>
    /// A new kind of event needs only a method that passes its own call to Route; the loop and the
    /// handling of failures are shared.
    /// </summary>
    private void Route(Action<IAnalyticsAdapter> log)
    {
        // The list is asked for anew at each event, so an adapter added or removed takes part, or
        // stops doing so, from the next event on. With an empty list the event is simply dropped.
        foreach (var adapter in service.GetAdapters())
        {
            // The try stands inside the loop: if the second of three adapters throws, the third
            // still gets the event. Keys that the second put into the shared map before it threw
            // stay there for the third.
            try
            {
                log(adapter);
            }
            catch (Exception)
            {
                // A back end that fails must disturb neither the game nor the other back ends.
            }
        }
    }
}
