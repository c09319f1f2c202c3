namespace Assets.Core.LocalizationService;

/// <summary>A language that a device may be set to. The name of a member is the name of its catalogue.</summary>
public enum DeviceLanguage
{
    English = 10,
    Turkish = 37,

    /// <summary>As a choice: follow the device. As a device's answer: any language that the game has no name for.</summary>
    Unknown = 42,
}
