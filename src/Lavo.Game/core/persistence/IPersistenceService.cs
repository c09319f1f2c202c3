using System.Diagnostics.CodeAnalysis;

namespace Assets.Core.PersistenceService.Services;

/// <summary>
/// Typed values that survive a restart. A key holds one value; read as another type, it gives the default.
/// </summary>
public interface IPersistenceService
{
    float GetFloat(string key, float defaultValue = 0);

    void SetFloat(string key, float value);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string key, string? defaultValue = null);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteAll();

    void DeleteKey(string key);

    /// <summary>Writes everything to disk now. Values that are never saved are written when the game quits.</summary>
    void Save();
}
