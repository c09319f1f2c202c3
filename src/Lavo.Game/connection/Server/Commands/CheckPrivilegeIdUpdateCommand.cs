/*
 * Writes the privilege from the server's reply into the client's record of the user, then
 * dispatches the variables signal. A user the client does not know ends Handle without a signal.
 */
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Commands;

/// <summary>Takes a user's new privilege, and has the screens that follow his variables look at him again.</summary>
public sealed class CheckPrivilegeIdUpdateCommand() : ReplyCommand(SmartFoxExtensionCommands.SetUserPrivilegeLevel)
{
    private const string UserId = "userId";

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required SmartFoxUserVariablesUpdateSignal SmartFoxUserVariablesUpdate { get; init; }

    protected override bool EndsChain => Data.ContainsKey(UserId);

    protected override void Handle()
    {
        if (SmartFoxService.Client.GetUserByName(Data.GetString(UserId)) is not { } user)
            return;

        user.PrivilegeId = Data.GetInt("privilegeId");
        // Dispatched after the write, so listeners read the new privilege; no variable is named,
        // as PrivilegeId is a property of the user.
        SmartFoxUserVariablesUpdate.Dispatch(user, [], new UpdateEvent());
    }
}
