/*
 * Keeps a list of announcements in memory and lets a root read and judge them. List sends the
 * whole list with each entry's approval state, and Judge finds an entry by its id, then either
 * approves it or removes it. Approval stays on the entry, so its text is sent to chat only once.
 */
namespace Lavo.LocalServer.Moderation;

/// <summary>Announcements that wait for a root's approval. No client can post one, so the server starts with a few.</summary>
internal sealed class MarqueeService
{
    private readonly Zone _zone;
    private readonly List<Announcement> _announcements;

    public MarqueeService(Zone zone)
    {
        _zone = zone;
        // The times count back from the server's start. Ids must stay distinct, because Judge
        // takes the first match.
        _announcements =
        [
            new(1, "Zeynep K.", "Doğum günün kutlu olsun Elif, nice yıllara!", zone.Now.AddMinutes(-12)),
            new(2, "Murat35", "Bu akşam dokuzda Usta Salonu'nda eşli turnuva var, herkesi bekleriz.", zone.Now.AddMinutes(-47)),
            new(3, "Şule D.", "Büyük çanağı kırdım, çaylar benden!", zone.Now.AddHours(-2)),
            new(4, "Kemal06", "Bütün masalara iyi oyunlar, bol şans.", zone.Now.AddHours(-5)) { IsApproved = true },
        ];
        zone.Router.On("$GTM", Privileges.IsRoot, List);
        zone.Router.On("$VTM", Privileges.IsRoot, Judge);
    }

    private void List(ClientRequest request) => request.Sender.Send("$GTM", new DataObject
    {
        ["m"] = DataArray.Of(_announcements, each => new DataObject
        {
            ["id"] = each.Id,
            ["un"] = each.Author,
            ["m"] = each.Text,
            ["d"] = each.Time.ToDateText(),
            ["v"] = each.IsApproved ? 1 : 0,
        }),
    });

    /// <summary>An approved announcement goes into every salon's chat.</summary>
    private void Judge(ClientRequest request)
    {
        // An unknown id, such as that of an entry already removed, is ignored without an answer.
        if (_announcements.Find(each => each.Id == request.Data.GetInt("id")) is not { } announcement)
            return;

        // Any verdict but 1 removes the entry, even one approved before.
        if (request.Data.GetInt("s") != 1)
        {
            _announcements.Remove(announcement);
        }
        else if (!announcement.IsApproved)
        {
            // A second approval fails the check above, so the chat does not get the text twice.
            announcement.IsApproved = true;
            foreach (var client in _zone.Players.Clients)
                client.TellInChat($"{announcement.Author}: {announcement.Text}");
        }
    }

    private sealed record Announcement(int Id, string Author, string Text, DateTimeOffset Time)
    {
        public bool IsApproved { get; set; }
    }
}
