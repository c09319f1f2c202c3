namespace Lavo.LocalServer.Social;

/// <summary>
/// Counts, lists and deletes a player's messages. Every answer ends with the counts, which keeps his badge true.
/// </summary>
internal sealed class InboxService
{
    public InboxService(Zone zone) => zone.Router.On("$GM", Handle);

    private static void Handle(ClientRequest request)
    {
        var inbox = request.Sender.Account.Inbox;
        switch ((InboxOperation)request.Data.GetInt("t"))
        {
            case InboxOperation.List:
                var list = DataArray.Of(inbox.Messages, each => new DataObject { ["id"] = each.Id, ["message"] = each.Text });
                request.Sender.Send("$GM", new DataObject { ["t"] = (int)InboxOperation.List, ["l"] = list });
                inbox.MarkRead();
                break;
            case InboxOperation.Delete:
                inbox.Delete(request.Data.GetInt("id"));
                break;
        }

        request.Sender.Send("$GM", inbox.Counts());
    }
}
