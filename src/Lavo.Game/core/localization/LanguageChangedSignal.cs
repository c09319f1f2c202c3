namespace Assets.Core.LocalizationService.Signals;

/// <summary>Asks the screens that stay open to translate their texts anew.</summary>
public sealed class LanguageChangedSignal : Signal<DeviceLanguage>;
