namespace Assets.Core.PersistenceService;

/// <summary>The player's settings that live on the device: 1 is on (the default), 0 is off.</summary>
public static class PreferenceKeys
{
    public const string Music = "music";
    public const string Vibration = "vibration";
}
