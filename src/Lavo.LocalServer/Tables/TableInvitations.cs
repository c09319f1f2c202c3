/*
 * Carries invitations from a seated host to guests in his salon and acts on their replies. Invite
 * filters the guests, Deliver stores each invitation in _pending under a fresh id and sends it,
 * and Answer takes it out again, tells the host and seats a guest who accepted. For a guest who is
 * not human, Deliver schedules an acceptance that goes through the same Answer.
 */
namespace Lavo.LocalServer.Tables;

/// <summary>Carries a seated player's invitations within his salon, and seats those who accept. Residents always do.</summary>
internal sealed class TableInvitations
{
    private const short LongestAnswerSeconds = 60;

    private static readonly TimeSpan ResidentAnswer = TimeSpan.FromSeconds(1.5);

    /// <summary>A client shows invitations one after another, so its count for one may start late.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    private readonly Zone _zone;
    private readonly Dictionary<int, Invited> _pending = [];
    private int _lastId;

    public TableInvitations(Zone zone)
    {
        _zone = zone;
        zone.Router.OnAction(ActionId.Invite, Invite);
        zone.Router.OnAction(ActionId.InvitationReply, request => Answer(
            request.Sender, request.Data.GetInt("i"), (InvitationReply)request.Data.GetByte("r")));
    }

    private void Invite(ClientRequest request)
    {
        var host = request.Sender;
        // The lookup also finds a table that the host only watches, so his seat is checked as
        // well.
        if (_zone.Tables.Of(host) is not { } table || table.Seating.SeatOf(host) is null)
            return;

        // A request for 0 seconds becomes 1, and one for 300 becomes 60.
        var seconds = Math.Clamp(request.Data.GetShort("t"), (short)1, LongestAnswerSeconds);
        // A repeated id invites its guest once, and ids that find no player are dropped.
        var guests = (request.Data.GetIntArray("iu") ?? []).Distinct().Select(_zone.Players.Find).OfType<Player>();
        foreach (var guest in guests.Where(guest => guest.Salon == table.Salon && guest.Table is null))
        {
            if (guest.Account.Settings.Invitation && !guest.Account.Blocked.Contains(host.Account))
                Deliver(new Invited(host, guest, table), seconds);
        }
    }

    private void Deliver(Invited invited, short seconds)
    {
        var id = ++_lastId;
        _pending[id] = invited;
        // This needs no cancelling when the guest answers: ids are not reused, and removing one
        // that is gone does nothing.
        _zone.Scheduler.After(Lifetime, () => _pending.Remove(id));
        invited.Table.Invite(invited.Guest.Account);
        invited.Guest.SendAction(ActionId.Invite, new DataObject
        {
            ["ui"] = invited.Host.Id,
            ["t"] = seconds,
            ["ii"] = id,
            ["p"] = new DataObject { ["roomName"] = invited.Table.Room.Name, ["isSuccess"] = true },
        });
        if (!invited.Guest.IsHuman)
            _zone.Scheduler.After(ResidentAnswer, () => Answer(invited.Guest, id, InvitationReply.Accept));
    }

    private void Answer(Player guest, int id, InvitationReply reply)
    {
        // Only the guest whom the id was given to can answer it. An unknown, expired or already
        // answered id finds null and ends here too.
        if (_pending.GetValueOrDefault(id) is not var (host, invitee, table) || invitee != guest)
            return;

        _pending.Remove(id);
        host.SendAction(ActionId.InvitationReply, new DataObject
        {
            ["u"] = guest.ToRecord().Write(),
            ["ri"] = (byte)reply,
            ["p"] = new DataObject { ["roomName"] = table.Room.Name },
        });
        // The guest may have joined a table or changed salon since he was invited. The host has
        // been told of the acceptance even then.
        if (reply != InvitationReply.Accept || guest.Table is not null || guest.Salon != table.Salon)
            return;

        // A table that the directory has meanwhile forgotten counts as one without seats.
        var hasSeat = _zone.Tables.All.Contains(table) && table.Seating.OpenSeats.Any();
        if ((hasSeat ? table.ObjectionToSitting(guest) : "Davet edildiğiniz masada yer kalmadı.") is { } objection)
            guest.Tell(objection);
        else
            table.Sit(guest, table.Seating.OpenSeats.First());
    }

    private sealed record Invited(Player Host, Player Guest, Table Table);
}
