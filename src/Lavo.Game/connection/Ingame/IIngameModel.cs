using Lavo.Protocol;

namespace Assets.Game.Scripts.IngameService.Models;

/// <summary>
/// The table as the player sees it, shared by the table frame and the board. Seats (slots) count from 1; 0 or less is no seat.
/// Where an operation takes a number of seats, 0 or less stands for the current table's.
/// </summary>
public interface IIngameModel
{
    /// <summary>The pot before its last change.</summary>
    int LastCanak { get; set; }

    /// <summary>The board has been put into the frame.</summary>
    bool IsGameViewAdded { get; set; }

    bool AmISpectator { get; }

    bool AmIOwner { get; }

    /// <summary>The own seat.</summary>
    int Slot { get; set; }

    /// <summary>The seat opposite.</summary>
    int PartnerSlot { get; }

    /// <summary>The seat at the bottom of the screen: the own, or for a spectator the owner's.</summary>
    int SlotFixed { get; }

    /// <summary>The countdown came before the table did, so the frame opens its dialog when it starts.</summary>
    bool OpenGameStartingView { get; set; }

    /// <summary>
    /// The celebration of a broken pot is playing, and the next game's start must not interrupt it. It ends with the
    /// celebration, which goes with its table, and at every <see cref="Reset"/>.
    /// </summary>
    bool WaitForPotAnimation { get; set; }

    /// <summary>
    /// A finished hand is on its way to the screen: from the board's queueing of the result, through the moves before it and a
    /// celebration, until the result has been drawn and has reached the scoreboard. A countdown to the next game waits for it.
    /// </summary>
    bool IsFinishing { get; set; }

    /// <summary>The seconds of a countdown that the server has sent and that has not been shown yet.</summary>
    int? PendingCountdown { get; set; }

    /// <summary>The server's last word on a finished game.</summary>
    DataObject? GameFinishedData { get; set; }

    /// <summary>The seat that was active before the current one; -1 for none.</summary>
    int PreviousSlot { get; }

    IngamePlayerPosition PreviousPosition { get; }

    /// <summary>Whose turn it is; -1 for nobody's. A change raises <c>IngameActiveSlotChangedSignal</c>.</summary>
    int ActiveSlot { get; set; }

    IngamePlayerPosition ActivePosition { get; set; }

    /// <summary>Announces the active seat again, which restarts its timer: a short one for 1, otherwise a full one.</summary>
    void ResendActiveSlot(int fast);

    /// <summary>The time for one move.</summary>
    float MaxPlayTimeSecs { get; set; }

    /// <summary>
    /// Starts afresh for a table, silently. The move time and the last result stay; the wait for a celebration or for a hand's
    /// end does not, as neither outlives its table, and nor does a countdown that waited for them.
    /// </summary>
    void Reset();

    void ClearPlayerIndicators();

    /// <summary>Names the panel that shows the player at that position.</summary>
    void RegisterPlayerIndicator(IngamePlayerPosition position, Node element);

    Node? GetPlayerIndicator(IngamePlayerPosition position);

    Node? GetPlayerIndicator(int slot);

    IngamePlayerPosition GetPosition(int slot, int maxPlayers = -1);

    /// <summary>A position that the table lacks gives <see cref="SlotFixed"/>.</summary>
    int GetSlot(IngamePlayerPosition position, int maxPlayers = -1);

    /// <summary>The seat <paramref name="add"/> places on from a seat, by default from <see cref="SlotFixed"/>.</summary>
    int CalculateSlot(int add, int currentSlot = -1, int maxPlayer = -1);
}
