/*
 * Plays a second logged-in client beside the player's, and works the server's controls, to cause
 * events from outside. KeepPlaying is meant for each step: it makes the move when it is his turn
 * at the player's table, and elsewhere waits, invites or leaves. Intrude does one random thing to
 * the player. Both look up the tables on the server instead of remembering them, so a lost
 * connection leaves no stale state here.
 */
using Assets.Lavo101.Scripts;
using Lavo.LocalServer.Accounts;
using Lavo.LocalServer.Tables;

namespace Lavo.Lab;

/// <summary>A second person, and the operator: they bring up what no press of the player's own would.</summary>
internal sealed class Neighbour
{
    private const string Name = "vip";

    private readonly HeadlessGame _game;
    private readonly Finger _finger;
    private readonly Random _random;
    private readonly OtherPlayer _other;

    public Neighbour(HeadlessGame game, Finger finger, Random random)
    {
        (_game, _finger, _random) = (game, finger, random);
        _other = game.BringToSalon(Name);
    }

    private Table? HisTable => _game.Server.Tables.Of(_other.Me.Name);

    /// <summary>A bad line may have cut him off, as it does the player.</summary>
    private bool IsOnline => _game.Server.Control.Account(Name).Player is not null;

    /// <summary>He never holds a hand up, and does not stay long at a table without the player.</summary>
    public void KeepPlaying()
    {
        // Nothing in this class reads the events, so they are dropped here before they pile up
        // over many steps.
        _other.Events.Clear();
        if (HisTable is not { } table)
            return;

        // Also true while the player has no table, since MyTable is then null.
        if (table != _game.MyTable())
        {
            AwaitCompany(table);
        }
        else if (table.IsInPlay && table.Seating[table.Referee.Turn.Seat]?.Name == _other.Me.Name)
        {
            // The server's referee names the stone, so he needs no knowledge of his own hand.
            var stone = table.Referee.ForcedMove().Stone;
            Send(LavoExtensionCommands.AutoPlay,
                new() { ["s"] = new DataObject { ["c"] = (int)stone.Suit, ["n"] = stone.Number } });
        }
    }

    public void Intrude()
    {
        // The acts need the player's name and his live session, so nothing happens while he is
        // logged out.
        if (_game.MyName() is not { } me || _game.MyAccount().Player is not { } player)
            return;

        var control = _game.Server.Control;
        // Coming or going is listed twice among twelve entries, so it is drawn one time in six.
        var (what, act) = _random.Any<(string, Action)>(
            ("comes or goes", ComeOrGo),
            ("comes or goes", ComeOrGo),
            ("opens a table", () => Send(Codes.CreateGameRoom, new() { ["point"] = 500, ["timer"] = 15, ["sc"] = 4 })),
            ("takes a break", () => Send(Codes.GamePauseOrPlay, new() { ["isPause"] = true })),
            ("ends his break", () => Send(Codes.GamePauseOrPlay, new() { ["isPause"] = false })),
            ("writes", () => _other.Client.Send(new PrivateMessageRequest("selam <b>", player.Id, []))),
            ("nudges", () => Send(Codes.SendVibration, new() { ["receiver"] = me })),
            ("asks to be a friend",
                () => Send(Codes.FriendRequest, new() { ["receiverId"] = me, ["status"] = "request", ["type"] = "add" })),
            ("gives a privilege", () => control.SetPrivilege(me, _random.Any(Privileges.Root, Privileges.Member))),
            ("gives a membership", () => control.GrantVip(me)),
            ("announces something", () => control.SendAdminMessage(me, "Duyuru", from: _random.OneIn(2) && IsOnline ? Name : null)),
            ("offers a promotion", () => control.Promote(me)));
        // Noted before the act, so that the journal names it even if the act throws.
        _finger.Note($"someone {what}");
        act();
    }

    private void AwaitCompany(Table table)
    {
        // A hand in play without the player is left at once; otherwise he leaves after about a
        // hundred steps.
        if (table.IsInPlay || _random.OneIn(100))
            Leave();
        else if (_random.OneIn(40) && _game.MyName() is { } me)
            Call(me, table);
    }

    private void Call(string name, Table table)
    {
        _finger.Note("someone invites");
        // An invitation needs a user his client knows; failing that, or half the time anyway, he
        // calls by name.
        if (_other.Client.GetUserByName(name) is { } user && _random.OneIn(2))
            _other.Client.Send(new InviteUsersRequest([user], 10, new DataObject { ["roomName"] = table.Room.Name }));
        else
            Send(Codes.InviteMyFriend, new() { ["id"] = name });
    }

    private void ComeOrGo()
    {
        if (HisTable is not null)
        {
            Leave();
        }
        else if (_game.MyTable() is { } table)
        {
            // Seats count from 1, so 0 means that none is open and he comes to watch.
            var seat = table.Seating.OpenSeats.FirstOrDefault();
            Send(Codes.JoinRoom, new() { ["roomId"] = table.Room.Name, ["isSpectator"] = seat == 0, ["slotId"] = seat });
        }
    }

    private void Leave()
    {
        // Callers must have found a table first.
        if (_other.Client.GetRoomByName(HisTable!.Room.Name) is { } room)
            _other.Client.Send(new LeaveRoomRequest(room));
    }

    private void Send(string code, DataObject parameters) => _other.Send(code, parameters);
}
