/*
 * Holds each message code once, so that both directions share it: the table commands pass theirs
 * to the base constructor as the code they answer to, and the scoreboard request is sent under the
 * same code as its reply. The values must match the server's exactly.
 */
namespace Assets.Lavo101.Scripts;

/// <summary>The codes of the messages between a table and the game server.</summary>
public static class LavoExtensionCommands
{
    public const string SetStones = "$SS";
    public const string OpenedStoneCount = "$OSC";
    public const string ThrownStone = "$TS";
    public const string AutoPlay = "$AP";
    public const string RequestStone = "$RS";
    public const string BackRequestStone = "$BRS";
    public const string OpenStones = "$OS";
    public const string CancelledOpenStones = "$COS";
    public const string AdditionalStone = "$AS";
    public const string CancelledAdditionalStones = "$CAS";
    public const string GoDouble = "$GD";
    public const string ShowShowingStone = "$SSS";
    public const string ShowPunishment = "$SP";
    public const string GameInfo = "$GI";
    public const string GetScoreboard = "$GST";
    public const string FinishGame = "$FG";
}
