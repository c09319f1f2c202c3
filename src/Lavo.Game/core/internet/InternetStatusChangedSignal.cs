using Assets.Core.InternetStatusService.Services;

namespace Assets.Core.InternetStatusService.Signals;

/// <summary>Carries the new status.</summary>
public sealed class InternetStatusChangedSignal : Signal<InternetStatus>;
