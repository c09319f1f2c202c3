using Assets.Game.Scripts.SmartFoxService.VO;

namespace Assets.Game.Scripts.Views;

/// <summary>The salon screen.</summary>
public sealed class RoomView : View
{
    /// <summary>Set by whoever creates the screen, before it starts.</summary>
    public RoomVO? Room { get; set; }
}
