using Assets.Core.AudioService.Models;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>Makes the server's copy of the own settings the one that is read and saved from now on.</summary>
public sealed class SetUserSettingsCommand() : ReplyCommand(SmartFoxExtensionCommands.SetUserSettings)
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    [Inject] public required IAudioModel AudioModel { get; init; }

    // Settings saved after a login come back after the login's own, whose sound switch they may change.
    protected override void Handle()
    {
        if (SmartFoxService.Settings is not { } settings)
            return;

        settings.Data = Data;
        AudioModel.MasterVolume = settings.Sound == 0 ? 0 : 1;
    }
}
