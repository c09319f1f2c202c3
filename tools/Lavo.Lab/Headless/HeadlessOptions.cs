using Assets.Core.Platform;
using Assets.Game.Scripts;
using Lavo.LocalServer;

namespace Lavo.Lab;

/// <summary>How a <see cref="HeadlessGame"/> is set up. The same options and the same input always give the same run.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public bool InEnglish { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 800;

    /// <summary>Kept between games, to play a restart; none uses a folder that goes with the game.</summary>
    public string? DataFolder { get; init; }

    /// <summary>None takes the stand-ins that go with the local server.</summary>
    public PlatformServices? Platform { get; init; }

    public Func<GameSettings, GameSettings> Settings { get; init; } = settings => settings;

    public Func<ServerSettings, ServerSettings> Server { get; init; } = settings => settings;

    /// <summary>Wraps each of the client's links to the server, to delay, split or cut what passes.</summary>
    public Func<ILink, ILink> Link { get; init; } = link => link;

    /// <summary>Paints every frame and measures it; without one only the pictures asked for are painted.</summary>
    public FrameMeter? Meter { get; init; }
}
