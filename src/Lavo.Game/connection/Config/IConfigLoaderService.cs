using Assets.Game.Scripts.ConfigLoaderService.VO;

namespace Assets.Game.Scripts.ConfigLoaderService.Services;

/// <summary>Finds out which servers to talk to: from the remote document, or else from the settings.</summary>
public interface IConfigLoaderService
{
    /// <summary>Null until the configured address has been loaded once.</summary>
    ConfigVO? Config { get; }

    /// <summary>The configured address of the remote document.</summary>
    string GetURL();

    /// <summary>Loads the configured address; unless forced, only the first time.</summary>
    Promise<ConfigVO> Load(bool force = false);

    /// <summary>Only a load of the configured address changes <see cref="Config"/>.</summary>
    Promise<ConfigVO> Load(string? url, bool force);

    bool IsCustomConfigEnabled();

    ConfigVO GetCustomConfig();
}
