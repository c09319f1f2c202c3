/*
 * Carries out the moderators' commands on players, chips, privileges and salon chat, each
 * registered in the constructor with the right it needs. Most handlers find the target account,
 * change it and then publish the change to clients. Salon commands take the salon that the sender
 * is in and are refused outside one. KickEveryone can also start a maintenance period, which the
 * scheduler ends through EndMaintenance.
 */
namespace Lavo.LocalServer.Moderation;

/// <summary>What moderators do to players and salons, bans apart.</summary>
internal sealed class ModerationService
{
    /// <summary>
    /// Both the level that a top-up fills to and the fixed sum that AddChips grants.
    /// </summary>
    private const int GrantedChips = 20_000;

    private static readonly TimeSpan Maintenance = TimeSpan.FromMinutes(1);

    private readonly Zone _zone;

    public ModerationService(Zone zone)
    {
        _zone = zone;
        zone.Router.On("$US", Privileges.IsModerator, Mute);
        zone.Router.On("$KUFS", Privileges.IsModerator, Kick);
        zone.Router.On("$SUP", Privileges.IsSenior, TopUpChips);
        zone.Router.On("$SGTU", Privileges.MayAddChips, AddChips);
        zone.Router.On("$CGC", Privileges.IsSenior, ClearChat);
        zone.Router.On("$EGC", Privileges.IsSenior, SwitchChat);
        zone.Router.On("$GOP", Privileges.IsRoot, Appoint);
        zone.Router.On("$KAU", Privileges.IsRoot, KickEveryone);
    }

    /// <summary>Changes a privilege, and tells every client that knows the player.</summary>
    public static void SetPrivilege(Account account, int privilege)
    {
        account.Privilege = privilege;
        var change = new DataObject { ["userId"] = account.Name, ["privilegeId"] = privilege };
        // An offline account has no player, so its privilege changes with nobody told.
        account.Player?.SendToAcquaintances(Message.Extension("$SUPL", change));
    }

    private static Salon SalonOf(ClientRequest request) =>
        request.Sender.Salon ?? throw new RefusalException("Bu işlem için bir salonda olmalısınız.");

    private static void Announce(Salon salon, string text)
    {
        foreach (var client in salon.Room.Clients)
            client.TellInChat(text);
    }

    /// <summary>The server keeps no chat and no message empties a client's, so a notice is all there is to it.</summary>
    private static void ClearChat(ClientRequest request) =>
        Announce(SalonOf(request), "Salon sohbeti yönetici tarafından temizlendi.");

    private void SwitchChat(ClientRequest request)
    {
        var salon = SalonOf(request);
        var open = request.Data.GetBool(Salon.ChatStatus);
        // The room variable carries the state to the salon's clients and the followers of its
        // group, and stays on the room for those who join later. The chat line is only a notice.
        _zone.Rooms.SetVariables(salon.Room, (Salon.ChatStatus, open));
        Announce(salon, open ? "Salon sohbeti açıldı." : "Salon sohbeti kapatıldı.");
    }

    private void Mute(ClientRequest request)
    {
        var target = request.Target(_zone.Accounts.Find(request.Data.GetInt("userId").ToDigits()));
        var silence = (Silence)request.Data.GetInt("type");
        // The cast accepts any number, so a value outside the enum is dropped here before it
        // reaches the account.
        if (!Enum.IsDefined(silence))
            return;

        target.Silence = silence;
        target.Publish();
    }

    private void Kick(ClientRequest request)
    {
        // An offline target is passed over, as there is no connection to drop.
        if (request.Target(_zone.Accounts.Find(request.Text("kickedId"))).Player is { } player)
            _zone.Players.Drop(player, DropReason.Kicked);
    }

    /// <summary>Never takes chips away.</summary>
    private void TopUpChips(ClientRequest request)
    {
        var target = request.Target(_zone.Accounts.Find(request.Text("userId")));
        // Grants only the difference: 12,500 chips get 7,500 more, while 20,000 or above get
        // nothing.
        if (target.Chips < GrantedChips)
            Grant(target, GrantedChips - target.Chips);
    }

    /// <summary>
    /// Adds the full sum whatever the target already holds, unlike TopUpChips.
    /// </summary>
    private void AddChips(ClientRequest request) =>
        Grant(request.Target(_zone.Accounts.Find(request.Text("userId"))), GrantedChips);

    private static void Grant(Account target, int chips)
    {
        target.AddChips(chips);
        target.Publish();
        target.Notify($"Yönetici hesabınıza {chips.ToAmount()} QX ekledi.");
    }

    private void Appoint(ClientRequest request)
    {
        var target = request.Target(_zone.Accounts.Search(request.Text("name")));
        var privilege = request.Data.GetInt("num");
        // Both bounds are themselves allowed. The check is made here because SetPrivilege takes
        // any number.
        if (privilege is < Privileges.Guest or > Privileges.HighestOperator)
            throw new RefusalException("Böyle bir yetki seviyesi yok.");
        SetPrivilege(target, privilege);
    }

    /// <summary>For an update, those who come straight back find the lobby closed for a while.</summary>
    private void KickEveryone(ClientRequest request)
    {
        // The sender is spared and stays connected. ToArray fixes the list before players begin to
        // leave it.
        foreach (var player in _zone.Players.Clients.Where(player => player != request.Sender).ToArray())
            _zone.Players.Drop(player, DropReason.Kicked);
        if (!request.Data.GetBool("isUpdate"))
            return;

        // The flag stays among the lobby's variables, so whoever joins during the wait receives it
        // with the room's description.
        _zone.Rooms.SetVariables(_zone.Salons.Lobby, ("isUpdate", true));
        _zone.Scheduler.After(Maintenance, EndMaintenance);
    }

    /// <summary>The notice has no button; only a lost connection takes it away.</summary>
    private void EndMaintenance()
    {
        // Cleared before the kick, so that players who reconnect find the lobby open.
        _zone.Rooms.SetVariables(_zone.Salons.Lobby, ("isUpdate", false));
        // Unlike the first kick, this one spares nobody in the lobby, the root who began it
        // included.
        foreach (var player in _zone.Salons.Lobby.Clients.ToArray())
            _zone.Players.Drop(player, DropReason.Kicked);
    }
}
