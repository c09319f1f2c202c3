using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.WebGL;

/// <summary>Runs the table frame, less what the page replaces, and shows and hides the floating salon chat's container.</summary>
public sealed class WebGLIngameViewMediator : IngameViewMediator
{
    [Inject] public required OpenIngameChatPanelSignal OpenIngameChatPanel { get; init; }

    protected override void OnRegister()
    {
        base.OnRegister();

        var view = (WebGLIngameView)View;
        foreach (var node in view.HideList)
            node.Active = false;
        Listen(OpenIngameChatPanel, () => view.RoomChatContainer.Active = true);
        Listen(CloseIngameChatPanel, () => view.RoomChatContainer.Active = false);
    }
}
