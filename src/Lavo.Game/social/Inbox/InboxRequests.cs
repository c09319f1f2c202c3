/*
 * Builds the inbox's requests and recognises its list replies. Since all share one command code,
 * the number under "t" tells them apart, both in what is sent and in what comes back.
 */
using Assets.Game.Scripts.SmartFoxService.Services;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>The three things that can be asked of the inbox, all under one code.</summary>
internal static class InboxRequests
{
    private const string OperationKey = "t";
    private const int CountOperation = 1;
    private const int ListOperation = 2;
    private const int DeleteOperation = 3;

    public static ExtensionRequest Count() => Request(new() { [OperationKey] = CountOperation });

    public static ExtensionRequest List() => Request(new() { [OperationKey] = ListOperation });

    public static ExtensionRequest Delete(int id) => Request(new() { [OperationKey] = DeleteOperation, ["id"] = id });

    /// <summary>
    /// Listeners need this test because counts and lists arrive through the same signal.
    /// </summary>
    public static bool IsList(DataObject reply) => reply.GetInt(OperationKey) == ListOperation;

    private static ExtensionRequest Request(DataObject parameters) => new(SmartFoxExtensionCommands.GetMessage, parameters);
}
