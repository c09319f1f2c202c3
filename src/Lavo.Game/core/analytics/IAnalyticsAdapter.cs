/*
 * Sets the contract between code that reports usage events and the back ends that record them,
 * with one method for each kind of event. RouterAdapter implements it as well, so a caller logs in
 * the same way whether no back end, one or several are registered. An implementation must cope
 * with null in every argument except the event name of LogCustom.
 */
using Attributes = System.Collections.Generic.IDictionary<string, object?>;

namespace Assets.Core.AnalyticsService.Adapters;

/// <summary>One back end for usage events. An adapter may add keys to the attributes that it is given.</summary>
public interface IAnalyticsAdapter
{
    void LogAddToCart(
        decimal? itemPrice, string? currency, string? itemName, string? itemType, string? itemId, Attributes? attributes = null);

    void LogStartCheckout(decimal? totalPrice, string? currency, int? itemCount, Attributes? attributes = null);

    void LogPurchase(
        decimal? price, string? currency, bool? success, string? itemName, string? itemType, string? itemId,
        Attributes? attributes = null);

    void LogContentView(string? contentName, string? contentType, string? contentId, Attributes? attributes = null);

    void LogSearch(string? query, Attributes? attributes = null);

    void LogShare(string? method, string? contentName, string? contentType, string? contentId, Attributes? attributes = null);

    void LogRating(int? rating, string? contentName, string? contentType, string? contentId, Attributes? attributes = null);

    void LogSignUp(string? method, bool? success, Attributes? attributes = null);

    void LogLogin(string? method, bool? success, Attributes? attributes = null);

    void LogInvite(string? method, Attributes? attributes = null);

    void LogLevelStart(string? level, Attributes? attributes = null);

    /// <summary>
    /// Score and success may be left out: LogLevelEnd("3") passes null for both, which means "not
    /// given" and must not be recorded as 0 or as a failed level.
    /// </summary>
    void LogLevelEnd(string? level, double? score = null, bool? success = null, Attributes? attributes = null);

    void LogCustom(string eventName, Attributes? attributes = null);
}
