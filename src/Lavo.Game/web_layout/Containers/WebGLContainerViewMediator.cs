using Assets.Game.Scripts.Signals;

namespace Assets.Game.Scripts.WebGL;

/// <summary>Keeps the page's middle at least as tall as it is told.</summary>
public sealed class WebGLContainerViewMediator : Mediator<WebGLContainerView>
{
    [Inject] public required ContainerResizeHeightSignal ContainerResizeHeight { get; init; }

    protected override void OnRegister() => Listen(ContainerResizeHeight, height => View.Container.MinHeight = height);
}
