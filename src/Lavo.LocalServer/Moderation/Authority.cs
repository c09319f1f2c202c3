namespace Lavo.LocalServer.Moderation;

/// <summary>The checks that stand before every moderator's request.</summary>
internal static class Authority
{
    private const string NotAllowed = "Bu işlem için yetkiniz yok.";

    /// <summary>Registers a request that only players whose privilege passes <paramref name="allows"/> may make.</summary>
    public static void On(this RequestRouter router, string command, Func<int, bool> allows, Action<ClientRequest> handler) =>
        router.On(command, request =>
        {
            if (!allows(request.Sender.Account.Privilege))
                throw new RefusalException(NotAllowed);
            handler(request);
        });

    /// <summary>The account that a moderator wants to act on.</summary>
    /// <exception cref="RefusalException">There is none, or he does not outrank it.</exception>
    public static Account Target(this ClientRequest request, Account? target)
    {
        if (target is null)
            throw new RefusalException(AccountBook.NotFound);
        if (!Privileges.Outranks(request.Sender.Account.Privilege, target.Privilege))
            throw new RefusalException(NotAllowed);
        return target;
    }
}
