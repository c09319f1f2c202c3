/*
 * Enriches the attribute map of an event in place, so that an adapter given the same map later
 * finds the event's arguments under plain keys. Each method names its keys and leaves the work to
 * Add. The order of adapters matters: FacebookAnalyticsAdapter also writes "itemPrice" into the
 * map, and Add does not accept a key that is already there.
 */
using Attributes = System.Collections.Generic.IDictionary<string, object?>;

namespace Assets.Core.AnalyticsService.Adapters;

/// <summary>Sends nothing itself; it adds the standard keys to the caller's map for the adapters that follow.</summary>
public sealed class EngineAnalyticsAdapter : IAnalyticsAdapter
{
    public void LogAddToCart(
        decimal? itemPrice, string? currency, string? itemName, string? itemType, string? itemId, Attributes? attributes) =>
        Add(
            attributes,
            ("itemPrice", itemPrice), ("currency", currency), ("itemName", itemName), ("itemType", itemType), ("itemId", itemId));

    public void LogStartCheckout(decimal? totalPrice, string? currency, int? itemCount, Attributes? attributes) =>
        Add(attributes, ("totalPrice", totalPrice), ("currency", currency), ("itemCount", itemCount));

    /// <summary>
    /// Purchases leave the map as it is, and so do custom events, which have no arguments besides
    /// their name.
    /// </summary>
    public void LogPurchase(
        decimal? price, string? currency, bool? success, string? itemName, string? itemType, string? itemId,
        Attributes? attributes)
    {
    }

    public void LogContentView(string? contentName, string? contentType, string? contentId, Attributes? attributes) =>
        Add(attributes, ("contentName", contentName), ("contentType", contentType), ("contentId", contentId));

    public void LogSearch(string? query, Attributes? attributes) =>
        Add(attributes, ("query", query));

    public void LogShare(string? method, string? contentName, string? contentType, string? contentId, Attributes? attributes) =>
        Add(attributes, ("method", method), ("contentName", contentName), ("contentType", contentType), ("contentId", contentId));

    public void LogRating(int? rating, string? contentName, string? contentType, string? contentId, Attributes? attributes) =>
        Add(attributes, ("rating", rating), ("contentName", contentName), ("contentType", contentType), ("contentId", contentId));

    public void LogSignUp(string? method, bool? success, Attributes? attributes) =>
        Add(attributes, ("method", method), ("success", success));

    public void LogLogin(string? method, bool? success, Attributes? attributes) =>
        Add(attributes, ("method", method), ("success", success));

    public void LogInvite(string? method, Attributes? attributes) =>
        Add(attributes, ("method", method));

    public void LogLevelStart(string? level, Attributes? attributes) =>
        Add(attributes, ("level", level));

    public void LogLevelEnd(string? level, double? score, bool? success, Attributes? attributes) =>
        Add(attributes, ("level", level), ("score", score), ("success", success));

    public void LogCustom(string eventName, Attributes? attributes)
    {
    }

    /// <summary>
    /// Skips null values, so an absent argument leaves no key. LogLevelEnd("3", null, true, map)
    /// adds "level" and "success" but no "score". Without a map there is nothing to enrich and the
    /// call does nothing.
    /// </summary>
    private static void Add(Attributes? attributes, params ReadOnlySpan<(string Key, object? Value)> entries)
    {
        foreach (var (key, value) in entries)
        {
            // Add on a dictionary throws for a key that exists, so callers must not use these
            // standard keys for attributes of their own.
            if (value is not null)
                attributes?.Add(key, value);
        }
    }
}
