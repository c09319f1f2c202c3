/*
 * Fits a screen to the browser layout's container by scaling it down and widening its offsets,
 * then announces it through ViewResizedForWebGL. Fit runs twice and sets fixed values, so the
 * second run does not shrink further.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Views;
using Assets.Game.Scripts.Views.RoomViews;
using Assets.Game.Scripts.WebGL;

namespace Assets.Game.Scripts.Commands;

/// <summary>Shrinks a screen into the browser layout's container: at once, and again after its own set-up.</summary>
public sealed class ResizeViewForWebGLCommand : Command
{
    private const float Scale = 0.7f;
    private const float RefitSeconds = 0.05f;

    /// <summary>
    /// Added on each side before scaling: (915 + 2 × 196) × 0.7 ≈ 915 and (607 + 2 × 130) × 0.7 ≈
    /// 607.
    /// </summary>
    private static readonly Vector2 Margins = new(196, 130);

    [Payload] public required View View { get; init; }
    [Inject] public required IViewManagerService ViewManagerService { get; init; }
    [Inject] public required ViewResizedForWebGLSignal ViewResizedForWebGL { get; init; }

    public override void Execute()
    {
        Fit();
        Delay.Call(RefitSeconds, Fit);
    }

    private void Fit()
    {
        // The delayed run may find the view destroyed or moved to another parent.
        if (View is { IsDestroyed: true } or RoomUserListView or WebGLSettingsView || View.Parent != ViewManagerService.GetRoot())
            return;

        View.Scale = new Vector2(Scale);
        if (View is not PrivateChatView)
            View.SetOffsets(-Margins, Margins);
        ViewResizedForWebGL.Dispatch(View);
    }
}
