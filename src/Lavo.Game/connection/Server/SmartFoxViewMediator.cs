using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Views;

/// <summary>Pumps the connection once a frame, keeps it alive, and tells the server when the game is paused.</summary>
public sealed class SmartFoxViewMediator : Mediator<SmartFoxView>, IUpdatable
{
    private const float KeepAliveSeconds = 10;
    private const float ReactivationSeconds = 0.5f;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    public void Update() => SmartFoxService.ProcessEvents();

    protected override void OnRegister()
    {
        WhenRemoved(Delay.Every(KeepAliveSeconds, SendAliveMessage).Kill);

        var stage = Stage;
        stage.PauseChanged += OnApplicationPause;
        WhenRemoved(() => stage.PauseChanged -= OnApplicationPause);
    }

    // An inactive view gets no frames, and the game would go deaf.
    protected override void OnDisabled() => View.After(ReactivationSeconds, () =>
    {
        View.Active = true;
        View.Parent?.Active = true;
    });

    private void SendAliveMessage()
    {
        if (SmartFoxService.Client.IsConnected)
            SmartFoxService.Send(SmartFoxExtensionCommands.ConnectionTest);
    }

    private void OnApplicationPause(bool paused)
    {
        dle($"OnApplicationPause : {paused}");
        SmartFoxService.Send(SmartFoxExtensionCommands.OnApplicationPause, new() { ["ps"] = paused });
    }
}
