using System.Security.Cryptography;
using Assets.Core.PersistenceService.Services;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.Extensions.DependencyInjection;

namespace Assets.Game.Scripts.LoginService.Services;

/// <summary>
/// Secrets by key, encrypted at rest, in a folder that only its owner can open. The key ring lies in that folder too,
/// so this guards against a copied or shared file, not against someone who can act as the owner.
/// </summary>
public sealed class ProtectedStore
{
    private const string ApplicationName = "Lavo101";

    [Inject] public required GameHost Host { get; init; }

    private string Folder => Path.Combine(Host.DataFolder, "credentials");

    private PreferencesFile Secrets => field ??= new PreferencesFile(Folder);

    private IDataProtector Protector => field ??= CreateProtector();

    /// <summary>Null when nothing is stored, or it can no longer be decrypted.</summary>
    public string? Read(string key) =>
        Secrets.Read().GetValueOrDefault(key)?.Text is { } encrypted ? Try(() => Protector.Unprotect(encrypted)) : null;

    public void Write(string key, string secret)
    {
        if (Try(() => Protector.Protect(secret)) is not { } encrypted)
            return;

        var values = Secrets.Read();
        values[key] = new Preference(Text: encrypted);
        Secrets.Write(values);
    }

    public void Delete(string key)
    {
        var values = Secrets.Read();
        if (values.Remove(key))
            Secrets.Write(values);
    }

    private static string? Try(Func<string> convert)
    {
        try
        {
            return convert();
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"ProtectedStore : {error.Message}");
            return null;
        }
    }

    private IDataProtector CreateProtector()
    {
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(Folder)
            : Directory.CreateDirectory(Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var services = new ServiceCollection();
        var keys = services.AddDataProtection().SetApplicationName(ApplicationName).PersistKeysToFileSystem(folder);
        if (OperatingSystem.IsWindows())
            keys.ProtectKeysWithDpapi();
        return services.BuildServiceProvider().GetDataProtector(nameof(ProtectedStore));
    }
}
