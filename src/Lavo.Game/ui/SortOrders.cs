namespace Assets.Game.Scripts.UI;

/// <summary>
/// What lies in front of what, for drawing and for the pointer, across the shell and the table module. Within one order, later
/// siblings lie in front.
/// </summary>
public static class SortOrders
{
    public const int Background = -10;

    public const int Board = 0;

    /// <summary>The table frame's seats and bars.</summary>
    public const int TableFrame = 10;

    /// <summary>The table module's waiting view.</summary>
    public const int Waiting = 20;

    public const int FlyingStone = 30;

    public const int DraggedStone = 50;

    /// <summary>The table frame's menu, chat panel, notices and flying gifts.</summary>
    public const int TablePanels = 60;

    /// <summary>The table chat's quick phrases and input start here, and climb a little whenever the panel opens.</summary>
    public const int TableChatPhrases = 72;

    public const int TableChatInput = 73;

    /// <summary>The shell's view root: every screen and dialog that names no order of its own.</summary>
    public const int Shell = 100;

    /// <summary>A profile card that was opened from the list of lookers.</summary>
    public const int LookerCard = 103;

    /// <summary>The offer to share a broken pot, over the dialogs that follow it.</summary>
    public const int ShareOffer = 104;

    /// <summary>A dialog that one of the shell's always-on-top windows has opened, and would otherwise cover.</summary>
    public const int AboveShell = 150;

    /// <summary>The table module's view root.</summary>
    public const int TableDialogs = 200;

    /// <summary>The store, when it is opened from the create-table dialog, which stays beneath it.</summary>
    public const int AboveTableDialogs = 250;

    /// <summary>The open list of a drop-down, and whatever flies across dialogs.</summary>
    public const int Popup = 300;

    public const int Promotion = 300;

    /// <summary>
    /// The table invitation and a friend's call. Both run out unanswered, so they lie above every dialog that is lifted over
    /// the shell, and above a private chat brought to the front, but beneath the wait overlay and the alerts.
    /// </summary>
    public const int Prompt = 350;

    public const int Loading = 400;

    /// <summary>What the platform shows over the game, such as a video.</summary>
    public const int Platform = 500;

    /// <summary>An alert starts here and climbs while it is open.</summary>
    public const int Alert = 1000;
}
