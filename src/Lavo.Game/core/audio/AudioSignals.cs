namespace Assets.Core.AudioService.Signals;

/// <summary>Plays a clip once, at a volume from 0 to 1; a missing clip plays nothing.</summary>
public sealed class PlayAudioSignal : Signal<AudioClip?, float>;

/// <summary>Plays the clip that the audio model has under a name, at a volume from 0 to 1.</summary>
public sealed class PlayAudioIdSignal : Signal<string, float>;
