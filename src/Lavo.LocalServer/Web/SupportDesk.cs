using System.Globalization;
using System.Net;
using System.Web;

namespace Lavo.LocalServer.Web;

/// <summary>A support form as it arrived, with the screenshot posted before it, if there was one.</summary>
public sealed record SupportReport(string Email, string Topic, string Name, string Message, byte[]? Screenshot);

/// <summary>Takes support reports in two posts: the screenshot, answered with a cookie, then the form with that cookie.</summary>
public sealed class SupportDesk
{
    private const string CookieName = "report";
    private const int Capacity = 10;

    private readonly Lock _lock = new();
    private readonly OrderedDictionary<string, byte[]> _screenshots = [];
    private readonly List<SupportReport> _reports = [];
    private int _lastTicket;

    /// <summary>While set, every post is answered with a server error.</summary>
    public bool IsOutOfOrder { get; set; }

    /// <summary>The last few, in the order of their arrival.</summary>
    public IReadOnlyList<SupportReport> Reports
    {
        get
        {
            lock (_lock)
                return [.. _reports];
        }
    }

    internal PageResponse Receive(PageRequest request)
    {
        if (IsOutOfOrder)
            return new PageResponse(HttpStatusCode.ServiceUnavailable);

        lock (_lock)
            return request.ContentType == WebRoot.Jpeg ? KeepScreenshot(request.Body) : FileForm(request);
    }

    private PageResponse KeepScreenshot(byte[] screenshot)
    {
        var cookie = string.Create(CultureInfo.InvariantCulture, $"{CookieName}={++_lastTicket}");
        if (_screenshots.Count == Capacity)
            _screenshots.RemoveAt(0);

        _screenshots[cookie] = screenshot;
        return new PageResponse(HttpStatusCode.OK) { Cookie = cookie };
    }

    private PageResponse FileForm(PageRequest request)
    {
        var form = HttpUtility.ParseQueryString(System.Text.Encoding.UTF8.GetString(request.Body));
        if (form["email"] is not { Length: > 0 } email || form["message"] is not { Length: > 0 } message)
            return new PageResponse(HttpStatusCode.BadRequest);

        var cookie = request.Cookie.Split(';', StringSplitOptions.TrimEntries).FirstOrDefault(_screenshots.ContainsKey);
        _screenshots.Remove(cookie ?? "", out var screenshot);
        if (_reports.Count == Capacity)
            _reports.RemoveAt(0);

        _reports.Add(new SupportReport(email, form["topic"] ?? "", form["name"] ?? "", message, screenshot));
        return new PageResponse(HttpStatusCode.OK);
    }
}
