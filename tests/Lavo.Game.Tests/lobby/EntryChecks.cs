using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Lavo.Game.Tests.Lobby;

/// <summary>What the tests of the way in ask of a running game.</summary>
internal static class EntryChecks
{
    /// <summary>The text of the frontmost alert, once there is one.</summary>
    public static string AlertText(this HeadlessGame game)
    {
        game.Frame();
        return game.WaitFor<AlertView>().Text.PlainText;
    }

    /// <summary>Delivers a system message that the local server has no reason to send.</summary>
    public static void ReceiveSystemMessage(this HeadlessGame game, DataObject data)
    {
        game.Service<SmartFoxExtensionResponseSignal>().Dispatch("$SM", data, new ExtensionResponseEvent("$SM", data));
        game.Run(0.2);
    }
}
