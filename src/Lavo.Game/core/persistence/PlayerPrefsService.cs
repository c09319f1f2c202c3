/*
 * Serves typed preferences from a dictionary that Open fills from PreferencesFile once the service
 * is injected. Setters and deletions touch only memory and mark it as changed; Save writes the
 * whole dictionary if the mark is set, on request or when the stage quits.
 */
using System.Diagnostics.CodeAnalysis;
using Assets.Game.Scripts;

namespace Assets.Core.PersistenceService.Services;

/// <summary>Keeps the preferences in memory, and in one file of the data folder.</summary>
public sealed class PlayerPrefsService : IPersistenceService
{
    private Dictionary<string, Preference> _values = [];
    private bool _hasUnsavedChanges;

    [Inject] public required GameHost Host { get; init; }
    [Inject] public required Stage Stage { get; init; }

    /// <summary>
    /// Made at first use because the folder comes from the injected Host, which a field initializer
    /// cannot read.
    /// </summary>
    private PreferencesFile File => field ??= new PreferencesFile(Host.DataFolder);

    [PostConstruct]
    public void Open()
    {
        _values = File.Read();
        Stage.Quitting += Save;
    }

    /// <summary>
    /// After SetInt, the entry's Float is null, so this returns the default instead of converting
    /// the number.
    /// </summary>
    public float GetFloat(string key, float defaultValue = 0) => _values.GetValueOrDefault(key)?.Float ?? defaultValue;

    public void SetFloat(string key, float value) => Set(key, new Preference(Float: value));

    public int GetInt(string key, int defaultValue = 0) => _values.GetValueOrDefault(key)?.Int ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, new Preference(Int: value));

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = null) => _values.GetValueOrDefault(key)?.Text ?? defaultValue;

    public void SetString(string key, string value) => Set(key, new Preference(Text: value));

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteAll()
    {
        _values.Clear();
        _hasUnsavedChanges = true;
    }

    /// <summary>
    /// The |= keeps an earlier unsaved change marked when the key does not exist.
    /// </summary>
    public void DeleteKey(string key) => _hasUnsavedChanges |= _values.Remove(key);

    public void Save()
    {
        // A failed write leaves the mark set, so the next Save tries again.
        if (_hasUnsavedChanges)
            _hasUnsavedChanges = !File.Write(_values);
    }

    private void Set(string key, Preference value)
    {
        _values[key] = value;
        _hasUnsavedChanges = true;
    }
}
