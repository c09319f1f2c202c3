using Assets.Core.LocalizationService;
using Assets.Core.Platform;
using Lavo.Protocol;

namespace Assets.Game.Scripts;

/// <summary>What the game needs from whoever runs it, beyond the stage. It is bound in every context: inject it.</summary>
public sealed record GameHost
{
    /// <summary>Opens the link to the game server.</summary>
    public required IConnector Connector { get; init; }

    /// <summary>Carries every web request. It belongs to the host, which disposes of it.</summary>
    public required HttpMessageHandler Http { get; init; }

    /// <summary>Where preferences and credentials are kept; it need not exist yet.</summary>
    public required string DataFolder { get; init; }

    public DeviceLanguage DeviceLanguage { get; init; } = DeviceLanguage.Unknown;

    public PlatformServices Platform { get; init; } = PlatformServices.Unavailable;
}
