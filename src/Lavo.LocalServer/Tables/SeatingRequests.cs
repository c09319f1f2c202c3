using static Lavo.LocalServer.Core.RefusalException;

namespace Lavo.LocalServer.Tables;

/// <summary>The ways to a table: play now, open one, sit down, watch; and deleting one.</summary>
internal sealed class SeatingRequests
{
    /// <summary>Opening a table takes chips for one and a half stakes.</summary>
    private const double StakesToOpen = 1.5;

    private static readonly TimeSpan TimeToDeleteAfterLeaving = TimeSpan.FromSeconds(5);

    private readonly Zone _zone;

    public SeatingRequests(Zone zone)
    {
        _zone = zone;
        zone.Router.On(TableCodes.ChooseSalon, ChooseSalon);
        zone.Router.On(TableCodes.PlayNow, Entering(PlayNow));
        zone.Router.On(TableCodes.CreateTable, Entering(Create));
        zone.Router.On(TableCodes.JoinTable, Entering(Join));
        zone.Router.On(TableCodes.TakeSeat, TakeSeat);
        zone.Router.On(TableCodes.DeleteTable, Delete);
    }

    /// <exception cref="RefusalException">He may not sit at that table, or not in that seat.</exception>
    private static void Seat(Player player, Table table, int seat)
    {
        ThrowIfAny(table.ObjectionToSitting(player));
        ThrowIfAny(table.Seating.OpenSeats.Contains(seat) ? null : "Bu koltuk dolu.");
        table.Sit(player, seat);
    }

    private static Salon SalonOf(Player player) => player.Salon ?? throw new RefusalException("Önce bir salona girmelisiniz.");

    /// <summary>The client waits for a room to be joined, so besides the reason it is told that none will be.</summary>
    private static Action<ClientRequest> Entering(Action<ClientRequest> handler) => request =>
    {
        try
        {
            ThrowIfAny(request.Sender.Table is null ? null : "Zaten bir masadasınız.");
            handler(request);
        }
        catch (RefusalException refusal)
        {
            RoomDirectory.RefuseJoin(request.Sender, refusal);
            throw;
        }
    };

    /// <summary>Who can afford none is named the cheapest, and learns the reason at its door.</summary>
    private void ChooseSalon(ClientRequest request)
    {
        var account = request.Sender.Account;
        var salons = _zone.Salons;
        var chosen = salons.All.FirstOrDefault(
            salon => salons.ObjectionTo(account, salon) is null && account.Chips >= salon.MinBet,
            defaultValue: salons.All.MinBy(salon => salon.MinEntry)!);
        request.Sender.Send(TableCodes.ChooseSalon, new DataObject { ["rn"] = chosen.Name });
    }

    /// <summary>Joins other people where that means no waiting; otherwise residents come to a new table.</summary>
    private void PlayNow(ClientRequest request)
    {
        var player = request.Sender;
        var salon = SalonOf(player);
        var company = _zone.Tables.All.FirstOrDefault(table =>
            table.Salon == salon
            && table.Seating.Humans.Any()
            && table.Seating.FreeSeats.Count() is var free and > 0
            && (free == 1 || table.Kind != TableKind.Private)
            && table.ObjectionToSitting(player) is null);
        if (company is not null)
        {
            company.Sit(player, company.Seating.FreeSeats.First());
            return;
        }

        ThrowIfAny(player.Account.Chips < salon.MinBet ? "Puanınız bu salonda oynamak için yeterli değil." : null);
        _zone.Tables.Open(player, salon, new TableSettings { Stake = salon.MinBet }, TableKind.Quick);
    }

    private void Create(ClientRequest request)
    {
        var salon = SalonOf(request.Sender);
        var settings = TableSettings.Read(request.Data);
        if (settings.Stake < salon.MinBet || settings.Stake > salon.MaxBet)
        {
            throw new RefusalException(
                $"Bu odada en az {salon.MinBet.ToAmount()} en çok {salon.MaxBet.ToAmount()} QX'lik oyun kurabilirsiniz.");
        }

        if (settings.Stake * StakesToOpen > request.Sender.Account.Chips)
            throw new RefusalException("Puanınız masa açmak için yeterli değil!");

        _zone.Tables.Open(request.Sender, salon, settings, TableKind.Private);
    }

    private void Join(ClientRequest request)
    {
        var table = _zone.Tables.In(_zone.Rooms.Find(request.Text("roomId")))
            ?? throw new RefusalException("Bu masa kapandı.") { JoinError = JoinErrors.NoSuchRoom, Room = request.Text("roomId") };
        if (request.Data.GetBool("isSpectator"))
        {
            ThrowIfAny(table.ObjectionToWatching(request.Sender));
            table.Watch(request.Sender);
        }
        else
        {
            Seat(request.Sender, table, request.Data.GetInt("slotId"));
        }
    }

    private void TakeSeat(ClientRequest request)
    {
        if (_zone.Tables.Of(request.Sender) is { } table && table.Seating.SeatOf(request.Sender) is null)
            Seat(request.Sender, table, request.Data.GetInt("slotId"));
    }

    /// <summary>A table that is not found has usually closed already, because its owner was the last to leave.</summary>
    private void Delete(ClientRequest request)
    {
        var player = request.Sender;
        if (_zone.Tables.In(_zone.Rooms.Find(request.Text("roomName"))) is not { } table)
            return;

        if (!player.Account.IsRoot)
        {
            var justLeft = table.FormerOwner is var (owner, left) && _zone.Now - left < TimeToDeleteAfterLeaving ? owner : null;
            var isHis = table.Kind != TableKind.Standing && (player == justLeft || player == table.Seating.Owner);
            ThrowIfAny(isHis ? null : "Bir masayı yalnızca masa yöneticisi silebilir.");
            ThrowIfAny(table.IsInPlay ? "Oyun sürerken masa silinemez." : null);
        }

        table.Close();
    }
}
