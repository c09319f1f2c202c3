using Assets.Game.Scripts.IngameService.Models;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Signals.API;

/// <summary>A table frame has opened: the table module creates its board.</summary>
public sealed class InitGameSignal : Signal;

/// <summary>The table frame is closing: the board goes too.</summary>
public sealed class DestroyGameSignal : Signal;

/// <summary>Opens the create-table dialog for the salon of this name.</summary>
public sealed class RequestCreateGameSignal : Signal<string>;

/// <summary>Creates a table in the salon of this name, with these settings.</summary>
public sealed class CreateGameSignal : Signal<string, DataObject>;

/// <summary>Closes the create-table dialog.</summary>
public sealed class DestroyCreateGameSignal : Signal;

/// <summary>Opens the table settings dialog.</summary>
public sealed class ShowGameSettingsViewSignal : Signal;

/// <summary>Closes the table settings dialog.</summary>
public sealed class DestroyGameSettingsViewSignal : Signal;

/// <summary>Fills the container with the details of the table that the player is invited to.</summary>
public sealed class PutInviteRequestDetailsSignal : Signal<Node, Room>;

/// <summary>Fills the container with the result of the finished hand.</summary>
public sealed class PutGameFinishedDetailsSignal : Signal<Node, DataObject>;

/// <summary>Asks the table module to fill the scoreboard model.</summary>
public sealed class ScoreboardPrepareSignal : Signal;

/// <summary>The scoreboard model is filled.</summary>
public sealed class ScoreboardReadySignal : Signal;

/// <summary>The scoreboard could not be prepared.</summary>
public sealed class ScoreboardFailedSignal : Signal;

/// <summary>A game is about to start.</summary>
public sealed class GameStartingSignal : Signal;

/// <summary>The stones are dealt.</summary>
public sealed class GameStartedSignal : Signal;

/// <summary>The seat that has asked to start, or 0 to clear the ready marks.</summary>
public sealed class StartGameSignal : Signal<int>;

/// <summary>The game was paused (true) or resumed (false).</summary>
public sealed class PauseGameSignal : Signal<bool>;

/// <summary>The turn passes: the seat, where it sits, and <see cref="ShortTimer"/> or 0 for the full turn timer.</summary>
public sealed class IngameActiveSlotChangedSignal : Signal<int, IngamePlayerPosition, int>
{
    /// <summary>With this the board asks for a little more time, because its stones were still moving.</summary>
    public const int ShortTimer = 1;
}

/// <summary>The player's time has run out: the board plays the turn.</summary>
public sealed class IngameAutoPlaySignal : Signal;

/// <summary>The player has moved by hand: the count of missed turns starts over.</summary>
public sealed class IngameCleanAutoPlayCountSignal : Signal;

/// <summary>Stops the turn timer.</summary>
public sealed class StopPlayerTimerSignal : Signal;

/// <summary>Shows a short message over the table.</summary>
public sealed class GameAlertSignal : Signal<string>;

/// <summary>The server has finished the game: the board plays its end.</summary>
public sealed class GameFinishedReadySignal : Signal;

/// <summary>The board has played the end; carries the finished game's data.</summary>
public sealed class GameFinishedSignal : Signal<DataObject>;

/// <summary>
/// A countdown to the next game may be due: it shows, if the server has sent one and no hand's end is still on its way to
/// the screen. Raised by the countdown's arrival, and by the end of a hand once its result has been drawn.
/// </summary>
public sealed class ShowCountdownSignal : Signal;

/// <summary>The player has closed the result; the table waits for the next game.</summary>
public sealed class GameIdleSignal : Signal;
