using System.Text.Json;
using System.Text.Json.Serialization;

namespace Assets.Core.PersistenceService.Services;

/// <summary>One stored value; exactly one member is set.</summary>
internal sealed record Preference(int? Int = null, float? Float = null, string? Text = null);

/// <summary>The preferences on disk: one JSON file that only its owner can read, always replaced as a whole.</summary>
internal sealed class PreferencesFile(string folder)
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    private readonly string _path = Path.Combine(folder, FileName);
    private bool _mustNotOverwrite;

    /// <summary>Never fails: a file that cannot be read is set aside, and the game starts without preferences.</summary>
    public Dictionary<string, Preference> Read()
    {
        if (!File.Exists(_path))
            return [];

        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, Preference>>(File.ReadAllBytes(_path), Format);
            if (values is null || values.Values.Any(value => value is null))
                throw new JsonException("A value is missing.");
            return values;
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            Log.Warning($"Preferences : {FileName} cannot be read and is set aside: {error.Message}");
            SetAside();
            return [];
        }
    }

    /// <returns>Whether the values reached the disk; if not, the previous file is untouched.</returns>
    public bool Write(Dictionary<string, Preference> values)
    {
        if (_mustNotOverwrite)
            return false;

        try
        {
            Directory.CreateDirectory(folder);
            var draft = _path + ".tmp";
            using (var stream = CreateForOwner(draft))
            {
                JsonSerializer.Serialize(stream, values, Format);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, _path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Preferences : {FileName} cannot be written: {error.Message}");
            return false;
        }
    }

    private void SetAside()
    {
        var number = 1;
        while (File.Exists($"{_path}.corrupt-{number}"))
            number++;

        try
        {
            File.Move(_path, $"{_path}.corrupt-{number}");
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The file may hold the only key to a guest's account, so this run's changes are the lesser loss.
            _mustNotOverwrite = true;
            Log.Error($"Preferences : {FileName} cannot be set aside, so nothing will be saved: {error.Message}");
        }
    }

    private static FileStream CreateForOwner(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
