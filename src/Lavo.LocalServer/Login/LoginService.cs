using Lavo.LocalServer.Moderation;

namespace Lavo.LocalServer.Login;

/// <summary>Takes a connection through handshake, login and logout, and passes all else on to the router.</summary>
internal sealed class LoginService(Zone zone, BanList bans)
{
    public void Handle(ClientSession session, Message message)
    {
        // The handshake hands out the token that a password is salted with, once; nothing is answered before it.
        if (session.HasShakenHands == (message.Action == ActionId.Handshake))
        {
            session.Close(session.HasShakenHands ? "A second handshake." : $"{message.Action} before the handshake.");
            return;
        }

        switch (message.Action)
        {
            case ActionId.Handshake:
                session.HasShakenHands = true;
                session.Send(ActionId.Handshake, new DataObject
                {
                    ["tk"] = session.Token,
                    ["ct"] = ClientSession.CompressAbove,
                    ["ms"] = ClientSession.MaxRequestSize,
                });
                break;
            case ActionId.Ping:
                session.Send(ActionId.Ping, []);
                break;
            case ActionId.Login:
                LogIn(session, message.Parameters);
                break;
            case ActionId.Logout:
                session.Send(ActionId.Logout, new DataObject { ["zn"] = zone.Settings.Zone });
                LogOut(session);
                break;
            case var _ when session.Player is { } player:
                zone.Router.Route(player, message);
                break;
        }
    }

    public void LogOut(ClientSession session)
    {
        if (session.Player is not { } player)
            return;

        // What his going sets off is not for him: he would take the end of his rooms for a step to follow up.
        session.Player = null;
        zone.Players.Remove(player);
    }

    /// <summary>
    /// A client hangs up on a server that it has not heard from for this long, and it is never silent so long itself while it
    /// holds the line: it sends a keep-alive every ten seconds.
    /// </summary>
    private static readonly TimeSpan ClientSilenceLimit = TimeSpan.FromSeconds(15);

    // A refusal's details are what its message speaks of: the name tried, and the zone where it says so.
    private void LogIn(ClientSession session, DataObject login)
    {
        var (zoneName, name) = (login.GetString("zn") ?? "", login.GetString("un") ?? "");
        var method = login.GetObject("p") ?? [];
        if (session.Player is not null)
            Refuse(session, LoginErrors.AlreadyOnline, name, zoneName);
        else if (zoneName != zone.Settings.Zone)
            Refuse(session, LoginErrors.NoSuchZone, zoneName);
        else if (Identify(name, method) is not { } account)
            Refuse(session, LoginErrors.UnknownName, name);
        else if (method.GetBool("isGuest") && account.Kind == AccountKind.Member)
            Refuse(session, LoginErrors.Explained, SignedUp(account, method.GetString("language")));
        else if (account.Kind == AccountKind.Member && !KnowsPassword(session, login, account))
            Refuse(session, LoginErrors.WrongPassword, name);
        else if (bans.Covers(account, session.Address))
            Refuse(session, LoginErrors.Banned, name);
        // A session that is alive keeps the account: dropping the other window would make the two take turns for ever.
        else if (account.Player is { } online && !DropIfGivenUp(online))
            Refuse(session, LoginErrors.AlreadyOnline, name, zoneName);
        else
            Admit(session, account, method.GetString("language"));
    }

    private Account? Identify(string name, DataObject method)
    {
        if (method.GetBool("isGuest"))
            return zone.Accounts.GuestFor(name);
        if (method.GetBool("isFacebook"))
            return name.Length > 0 ? zone.Accounts.FacebookUserFor(name) : null;
        return zone.Accounts.FindMember(name);
    }

    /// <summary>
    /// Whether the player's client has hung up on a line that died on the way, so that its hang-up never came. Its next login
    /// then takes his place instead of being refused until the idle limit drops the old session.
    /// </summary>
    private bool DropIfGivenUp(Player online)
    {
        if (online.Session is not { } old || zone.Now - old.LastHeard < ClientSilenceLimit)
            return false;

        zone.Players.Drop(online, DropReason.Idle);
        return true;
    }

    /// <summary>A guest's key never opens the member account that he has made of it: that takes the password.</summary>
    private static string SignedUp(Account member, string? language) => language == "en"
        ? $"This guest account has become a member. Log in as a member with the user name {member.UserName}."
        : $"Bu misafir hesabı üye oldu. {member.UserName} kullanıcı adıyla üye girişi yapınız.";

    private void Admit(ClientSession session, Account account, string? language)
    {
        account.Address = session.Address;
        account.LastLogin = zone.Now;
        account.ReadsEnglish = language == "en";
        var player = zone.Players.Add(account, session);
        session.Send(ActionId.Login, new DataObject
        {
            ["zn"] = zone.Settings.Zone,
            ["un"] = player.Name,
            ["id"] = player.Id,
            ["pi"] = (short)account.Privilege,
            ["rs"] = (short)0,
            ["rl"] = RoomRecord.WriteList([zone.Salons.Lobby.ToRecord()]),
            ["p"] = new DataObject { ["ap"] = "un", ["tu"] = false },
        });
        player.Publish();
        zone.Rooms.Join(player, zone.Salons.Lobby);
        zone.Players.AnnounceLogin(player);
    }

    private static bool KnowsPassword(ClientSession session, DataObject login, Account member) =>
        login.GetString("pw") == PasswordDigest.Of(session.Token, member.Password);

    private static void Refuse(ClientSession session, short code, params string[] details) =>
        session.Channel.Send(Message.Refusal(ActionId.Login, code, details));
}
