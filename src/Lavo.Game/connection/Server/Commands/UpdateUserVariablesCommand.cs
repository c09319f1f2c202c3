/*
 * Copies the chip count from the reply's uv object into the own user's variables, then dispatches
 * the update signal. Without an own user it does neither.
 */
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Commands;

/// <summary>Takes a new count of the own chips, and announces it like any other change of a user variable.</summary>
public sealed class UpdateUserVariablesCommand() : ReplyCommand(SmartFoxExtensionCommands.UserVariableUpdate)
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required SmartFoxUserVariablesUpdateSignal SmartFoxUserVariablesUpdate { get; init; }

    protected override void Handle()
    {
        if (SmartFoxService.Me is not { } me)
            return;

        // Stays empty when uv or its POINT entry is missing; the signal still goes out, naming no
        // changed variable.
        string[] changed = [];
        if (Data.GetObject("uv") is { } variables && variables.ContainsKey(UserHelper.POINT))
        {
            // Written before the dispatch below, so listeners already read the new count.
            me.Variables[UserHelper.POINT] = variables.GetInt(UserHelper.POINT);
            changed = [UserHelper.POINT];
        }

        SmartFoxUserVariablesUpdate.Dispatch(me, changed, new UpdateEvent());
    }
}
