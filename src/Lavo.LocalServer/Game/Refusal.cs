/*
 * Reasons that the referee's checks hand back instead of events; where CheckDiscard returns null
 * rather than one of these, the discard may go ahead.
 */
namespace Lavo.LocalServer.Game;

/// <summary>Why the referee turned a move down.</summary>
public enum Refusal
{
    Malformed,
    HandIsOver,
    NotYourTurn,
    AlreadyDrawn,
    NotDrawn,
    NoSideStone,
    StoneNotOnRack,
    InvalidGroup,
    BelowThreshold,
    PlayingForPairs,
    NoPairsOnTable,
    NotOpened,
    DoesNotFit,
    TooManyAtOneEnd,
    NothingLeftToDiscard,
    NothingToTakeBack,
    AlreadyCollectedBack,
    SideStoneDiscarded,
    SideStoneNotLaid,
}
