/*
 * Translates the game's analytics events into Facebook app events. Each method collects its
 * arguments with With or WithContent under Facebook's keys, then logs the map under a standard
 * event name, or through LogCustom under a name of the game's own where it uses no standard one.
 * The helpers write into the caller's map when there is one, so the added keys stay in it after
 * the call.
 */
using Assets.Core.Platform;
using Attributes = System.Collections.Generic.IDictionary<string, object?>;

namespace Assets.Core.AnalyticsService.Adapters;

/// <summary>Sends events as Facebook app events, under the names and keys that Facebook's reports know.</summary>
public sealed class FacebookAnalyticsAdapter : IAnalyticsAdapter
{
    private const string ContentId = "fb_content_id";
    private const string ContentType = "fb_content_type";
    private const string Currency = "fb_currency";
    private const string Level = "fb_level";
    private const string Method = "fb_registration_method";
    private const string Success = "fb_success";
    /// <summary>
    /// The top of the scale that is reported with a rating when the caller names none.
    /// </summary>
    private const int DefaultMaxRating = 5;

    private readonly IFacebook _facebook;

    public FacebookAnalyticsAdapter(IFacebook facebook)
    {
        _facebook = facebook;
        // ActivateApp is handed over as the callback of Init, since it has to wait until the SDK
        // is ready.
        if (!facebook.IsInitialized)
            facebook.Init(facebook.ActivateApp);
    }

    public void LogAddToCart(
        decimal? itemPrice, string? currency, string? itemName, string? itemType, string? itemId, Attributes? attributes)
    {
        var map = With(attributes, (ContentId, itemId), (ContentType, itemType), (Currency, currency));
        // With returns the map it was given, so this second call extends the same one. The price
        // goes out twice, as the event's value and as an attribute.
        _facebook.LogAppEvent("fb_mobile_add_to_cart", itemPrice, With(map, ("itemPrice", itemPrice), ("itemName", itemName)));
    }

    public void LogStartCheckout(decimal? totalPrice, string? currency, int? itemCount, Attributes? attributes)
    {
        var map = With(attributes, ("fb_num_items", itemCount), (Currency, currency), ("totalPrice", totalPrice));
        _facebook.LogAppEvent("fb_mobile_initiated_checkout", totalPrice, map);
    }

    public void LogPurchase(
        decimal? price, string? currency, bool? success, string? itemName, string? itemType, string? itemId,
        Attributes? attributes)
    {
        var map = With(attributes, (Success, success), (ContentType, itemType), (ContentId, itemId), ("itemName", itemName));
        // The currency is an argument of its own here and not a key in the map. A missing price is
        // logged as 0.
        _facebook.LogPurchase(price ?? 0, currency, map);
    }

    public void LogContentView(string? contentName, string? contentType, string? contentId, Attributes? attributes) =>
        _facebook.LogAppEvent("fb_mobile_content_view", null, WithContent(attributes, contentName, contentType, contentId));

    public void LogSearch(string? query, Attributes? attributes) =>
        _facebook.LogAppEvent("fb_mobile_search", null, With(attributes, ("fb_search_string", query)));

    public void LogShare(string? method, string? contentName, string? contentType, string? contentId, Attributes? attributes) =>
        LogCustom("Share", WithContent(With(attributes, (Method, method)), contentName, contentType, contentId));

    public void LogRating(int? rating, string? contentName, string? contentType, string? contentId, Attributes? attributes)
    {
        var map = WithContent(attributes, contentName, contentType, contentId);
        // TryAdd lets the caller's own scale win: a map that already holds 10 under this key keeps
        // it, and otherwise 5 is added. The map cannot be null here, because WithContent creates
        // one if needed.
        map.TryAdd("fb_max_rating_value", DefaultMaxRating);
        _facebook.LogAppEvent("fb_mobile_rate", rating, map);
    }

    public void LogSignUp(string? method, bool? success, Attributes? attributes) =>
        _facebook.LogAppEvent("fb_mobile_complete_registration", null, With(attributes, (Method, method), (Success, success)));

    public void LogLogin(string? method, bool? success, Attributes? attributes) =>
        LogCustom("Login", With(attributes, (Method, method), (Success, success)));

    public void LogInvite(string? method, Attributes? attributes) => LogCustom("Invite", With(attributes, (Method, method)));

    public void LogLevelStart(string? level, Attributes? attributes) => LogCustom("LevelStart", With(attributes, (Level, level)));

    public void LogLevelEnd(string? level, double? score, bool? success, Attributes? attributes) =>
        LogCustom("LevelEnd", With(attributes, (Level, level)));

    /// <summary>
    /// Passes the map on untouched, null included; the methods above that call it have already
    /// filled theirs.
    /// </summary>
    public void LogCustom(string eventName, Attributes? attributes) => _facebook.LogAppEvent(eventName, null, attributes);

    /// <summary>
    /// The type and id have Facebook keys, while the name goes under the plain key "contentName".
    /// </summary>
    private static Attributes WithContent(Attributes? attributes, string? name, string? type, string? id) =>
        With(attributes, (ContentType, type), (ContentId, id), ("contentName", name));

    /// <summary>
    /// Creates a map only if the caller gave none. The indexer overwrites, so the event's argument
    /// wins over an attribute with the same key, and calling twice with one map does not throw.
    /// Null values are stored too, unlike in EngineAnalyticsAdapter: LogSearch(null, null) sends
    /// "fb_search_string" with null.
    /// </summary>
    private static Attributes With(Attributes? attributes, params ReadOnlySpan<(string Key, object? Value)> entries)
    {
        attributes ??= new Dictionary<string, object?>();
        foreach (var (key, value) in entries)
            attributes[key] = value;
        return attributes;
    }
}
