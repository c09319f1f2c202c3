/*
 * Lets the server's own players react to people and keep the salons busy. The constructor
 * subscribes to chat and friend events, whose reactions all pass through Later, which delays them
 * by two seconds on the zone's scheduler. In a lively lobby it also has MoveIn fill the salons
 * once, and Chatter speak up in them periodically.
 */
using Lavo.LocalServer.Social;

namespace Lavo.LocalServer.Lobby;

/// <summary>Makes the residents good company: they fill the salons, chat, answer private lines and accept friends.</summary>
internal sealed class ResidentLife
{
    private const int FriendsPerMember = 5;
    private const int LookersPerMember = 4;

    private static readonly TimeSpan ChatterPeriod = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan TimeToAnswer = TimeSpan.FromSeconds(2);

    private readonly Zone _zone;

    public ResidentLife(Zone zone, ChatService chat, FriendService friends)
    {
        _zone = zone;
        chat.Whispered += Reply;
        friends.Asked += (asker, asked) => Later(asked, () => friends.Answer(asker, asked, accept: true));
        friends.Invited += (host, guest) => Later(guest.Account, () => Follow(guest, host));
        // The subscriptions above hold either way; only the crowd and its chatter depend on this
        // setting.
        if (!zone.Settings.LivelyLobby)
            return;

        MoveIn();
        zone.Scheduler.Every(ChatterPeriod, Chatter);
    }

    private void MoveIn()
    {
        var residents = new List<Account>();
        foreach (var salon in _zone.Salons.All)
            residents.AddRange(Enumerable.Range(0, Residents.Bystanders).Select(_ => _zone.Residents.Arrive(salon).Account));

        // The demo members have been here a while, so that their lists are not empty.
        foreach (var member in _zone.Accounts.All.Where(account => account.Kind == AccountKind.Member))
        {
            // A missing player or salon makes the comparison false, so such a resident drops out.
            // With 4,000 chips a member qualifies for the salons that ask 500 and 100, which
            // leaves twelve residents to choose from.
            var affordable = residents.FindAll(resident => resident.Player?.Salon?.MinEntry <= member.Chips);
            // Shuffling and taking the first five gives distinct friends, or fewer if fewer are
            // affordable. The lookers below are drawn one by one, so the same resident may come up
            // twice.
            foreach (var friend in affordable.OrderBy(_ => _zone.Random.Next()).Take(FriendsPerMember))
                FriendService.Befriend(member, friend, _zone.Now);
            for (var i = 0; i < LookersPerMember; i++)
                member.NoteLooker(_zone.Random.Pick(residents));
        }
    }

    private void Chatter()
    {
        // A salon without clients is passed over, as nobody would read the remark.
        foreach (var salon in _zone.Salons.All.Where(salon => salon.Room.Clients.Count > 0))
        {
            var speakers = Residents.IdleIn(salon).FindAll(each => ChatService.ObjectionToSaying(each, salon.Room) is null);
            if (speakers.Count == 0)
                continue;

            var speaker = _zone.Random.Pick(speakers);
            ChatService.Say(speaker, salon.Room, SmallTalk.Remark(_zone.Random), speaker.Account.Settings.ChatStyle());
        }
    }

    private void Reply(Player sender, Player recipient, string text) => Later(recipient.Account, () =>
    {
        // This runs after the delay, so the objection below is judged by how things stand then,
        // not when the line came in. The look is noted even if the answer is held back.
        sender.Account.NoteLooker(recipient.Account);
        var answer = SmallTalk.AnswerTo(text, _zone.Random);
        if (ChatService.ObjectionToWhispering(recipient.Account, sender.Account) is null)
            ChatService.Whisper(recipient, sender, answer, recipient.Account.Settings.ChatStyle());
    });

    /// <summary>A resident who is not playing comes to a friend's table, from another salon if need be.</summary>
    private void Follow(Player resident, Player host)
    {
        if (resident.Table is not null || _zone.Tables.Of(host) is not { } table)
            return;
        // The seat and the table's rules are checked before he moves, so a resident who cannot sit
        // stays in his own salon.
        if (!table.Seating.OpenSeats.Any() || table.ObjectionToSitting(resident) is not null)
            return;

        if (resident.Salon != table.Salon)
        {
            _zone.Rooms.LeaveAll(resident);
            _zone.Rooms.Join(resident, table.Salon.Room);
        }

        table.Sit(resident, table.Seating.OpenSeats.First());
    }

    /// <summary>Acts for a resident after a moment's thought, if he is still here. People act for themselves.</summary>
    private void Later(Account account, Action act)
    {
        if (account.Kind != AccountKind.Resident)
            return;

        _zone.Scheduler.After(TimeToAnswer, () =>
        {
            // He may have been taken offline during the delay, in which case the action is
            // dropped.
            if (account.Player is not null)
                act();
        });
    }
}
