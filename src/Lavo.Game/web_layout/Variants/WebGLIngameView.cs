using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.WebGL;

/// <summary>The table frame of the browser layout, whose page has the table's chat and the store button already.</summary>
public sealed class WebGLIngameView : IngameView
{
    /// <summary>The parts of the frame that this layout does without.</summary>
    public Node[] HideList { get; set; } = [];

    /// <summary>Holds the floating salon chat.</summary>
    public Node RoomChatContainer { get; } = new Node { SortOrder = SortOrders.TablePanels }.Stretch().Hidden();
}
