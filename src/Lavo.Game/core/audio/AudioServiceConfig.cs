/*
 * Connects the sound signals to their commands and shares them and the audio model across
 * contexts. A request by name passes through both commands: PlayAudioIdCommand finds the clip and
 * dispatches PlayAudioSignal, which PlayAudioCommand then plays.
 */
using Assets.Core.AudioService.Commands;
using Assets.Core.AudioService.Models;
using Assets.Core.AudioService.Signals;

namespace Assets.Core.AudioService;

/// <summary>Binds the sound effects for all contexts.</summary>
public static class AudioServiceConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Bind<PlayAudioSignal>().CrossContext();
        injectionBinder.Bind<PlayAudioIdSignal>().CrossContext();
        injectionBinder.Bind<IAudioModel, AudioModel>().CrossContext();
        commandBinder.Bind<PlayAudioSignal>().To<PlayAudioCommand>();
        commandBinder.Bind<PlayAudioIdSignal>().To<PlayAudioIdCommand>();
    }
}
