/*
 * Holds the vocabulary that tables and clients share: the command strings, the numeric states of a
 * game, and the record that pairs a command with its data. The strings and numbers are the wire
 * format itself, so changing one breaks any peer that still uses the old value. Some codes begin
 * with another whole code, as "$SGT" and "$SGUTU" do with "$SG", so match the complete string and
 * not a prefix.
 */
namespace Lavo.LocalServer.Tables;

/// <summary>The extension commands that concern tables.</summary>
internal static class TableCodes
{
    public const string ChooseSalon = "$PNR";
    public const string PlayNow = "$PN";
    public const string CreateTable = "$CGR";
    public const string JoinTable = "$JR";
    public const string TakeSeat = "$STP";
    public const string DeleteTable = "$RDR";
    public const string Countdown = "$SGT";
    public const string Ready = "$SG";
    public const string StartWithRobots = "$SWR";
    public const string Break = "$GP";
    public const string ProposeKick = "$KUFG";
    public const string KickVote = "$KU";
    public const string Gift = "$SGUTU";
    public const string Scoreboard = "$GST";
    public const string GameFinished = "$GF";

    public const string State = "$SS";
    public const string Draw = "$RS";
    public const string GiveBack = "$BRS";
    public const string Open = "$OS";
    public const string TakeBackOpenings = "$COS";
    public const string Add = "$AS";
    public const string TakeBackAdditions = "$CAS";
    public const string GoForPairs = "$GD";
    public const string Discard = "$TS";
    public const string AutoPlay = "$AP";
    public const string OpenedValue = "$OSC";
    public const string Penalty = "$SP";
    public const string Notice = "$GI";
}

/// <summary>The room variable "GameState".</summary>
public enum GameState
{
    /// <summary>
    /// Zero is also what an unset GameState holds, so a state that nobody has assigned reads as not
    /// started.
    /// </summary>
    NotStarted = 0,
    Paused = 1,
    Playing = 2,
    Finished = 3,
}

/// <summary>An extension message from a table to a client.</summary>
internal sealed record TableMessage(string Code, DataObject Data);
