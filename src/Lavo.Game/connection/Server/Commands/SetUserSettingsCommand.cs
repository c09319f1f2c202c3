using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>Makes the server's copy of the own settings the one that is read and saved from now on.</summary>
public sealed class SetUserSettingsCommand() : ReplyCommand(SmartFoxExtensionCommands.SetUserSettings)
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    protected override void Handle() => SmartFoxService.Settings?.Data = Data;
}
