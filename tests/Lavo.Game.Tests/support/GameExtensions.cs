using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Lavo.Game.Tests;

/// <summary>What tests of any feature ask of a running game, or put to it.</summary>
internal static class GameExtensions
{
    /// <summary>The text of the frontmost alert, once there is one.</summary>
    public static string AlertText(this HeadlessGame game)
    {
        game.Frame();
        return game.WaitFor<AlertView>().Text.PlainText;
    }

    /// <summary>Hands the client an extension response at once, without the server.</summary>
    public static void ReceiveReply(this HeadlessGame game, string code, DataObject data) =>
        game.Service<SmartFoxExtensionResponseSignal>().Dispatch(code, data, new ExtensionResponseEvent(code, data));

    /// <summary>Delivers a system message that the local server has no reason to send.</summary>
    public static void ReceiveSystemMessage(this HeadlessGame game, DataObject data)
    {
        game.ReceiveReply("$SM", data);
        game.Run(0.2);
    }
}
