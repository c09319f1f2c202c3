using Assets.Game.Scripts.Signals;

namespace Assets.Lavo101.Scripts.WebGL;

/// <summary>Keeps the module's container at least as tall as it is told.</summary>
public sealed class LavoWebGLContainerViewMediator : Mediator<LavoWebGLContainerView>
{
    [Inject] public required ContainerResizeHeightSignal ContainerResizeHeight { get; init; }

    protected override void OnRegister() => Listen(ContainerResizeHeight, OnResize);

    private void OnResize(float height)
    {
        View.Container.StopTweens();
        View.Container.MinHeight = height;
    }
}
