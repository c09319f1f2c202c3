using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>Starts the zone login once a login method has gathered its credentials.</summary>
public sealed class LoginWithSmartFoxCommand : Command
{
    [Payload] public required bool Status { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    public override void Execute()
    {
        if (Status)
            SmartFoxService.Login();
    }
}
