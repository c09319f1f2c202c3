namespace Lavo.LocalServer.Accounts;

/// <summary>The short messages that wait for a player, the latest first.</summary>
public sealed class Inbox
{
    private const int Capacity = 100;

    private readonly List<(int Id, string Text)> _messages = [];
    private int _lastId;
    private int _lastReadId;

    public IReadOnlyList<(int Id, string Text)> Messages => _messages;

    internal void Add(string text) => _messages.PushLatest((++_lastId, text), Capacity);

    internal void MarkRead() => _lastReadId = _lastId;

    internal void Delete(int id) => _messages.RemoveAll(message => message.Id == id);

    /// <summary>How many are unread and how many are not deleted, as the badge reads them.</summary>
    internal DataObject Counts() => new()
    {
        ["t"] = (int)InboxOperation.Count,
        ["urc"] = _messages.Count(message => message.Id > _lastReadId).ToDigits(),
        ["udc"] = _messages.Count.ToDigits(),
    };
}

/// <summary>The <c>t</c> of <c>$GM</c>.</summary>
internal enum InboxOperation
{
    Count = 1,
    List = 2,
    Delete = 3,
}
