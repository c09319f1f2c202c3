namespace Assets.Core.AdService.Signals;

/// <summary>A placement's id and whether a video is ready for it; raised for every answer, changed or not.</summary>
public sealed class AdStatusChangedSignal : Signal<string, bool>;
