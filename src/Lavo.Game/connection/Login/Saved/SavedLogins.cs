using System.Text.Json;
using Assets.Core.PersistenceService.Services;
using Assets.Game.Scripts.ConfigLoaderService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.VO;

namespace Assets.Game.Scripts.LoginService.Services;

/// <summary>What the device remembers of earlier logins: the last method, the guest's name, the member's credentials.</summary>
public sealed class SavedLogins
{
    private const string MethodKey = "loginType";
    private const string GuestKey = "login_guest";
    private const string MemberKey = "login_tamsirel";
    private const string FacebookKey = "login_facebook";

    /// <summary>Keeps the logins of the custom server apart from the real ones.</summary>
    private const string CustomSuffix = "_custom";

    private static readonly Dictionary<LoginType, string> MethodNames = new()
    {
        [LoginType.FACEBOOK] = "facebook",
        [LoginType.TAMSIREL] = "tamsirel",
        [LoginType.GUEST] = "guest",
    };

    [Inject] public required IPersistenceService PersistenceService { get; init; }
    [Inject] public required ProtectedStore ProtectedStore { get; init; }
    [Inject] public required IConfigLoaderService ConfigLoaderService { get; init; }

    /// <summary>The method to log in with unasked; <see cref="LoginType.NONE"/> when there is none.</summary>
    public LoginType Method => MethodNames.FirstOrDefault(name => name.Value == PersistenceService.GetString(MethodKey)).Key;

    /// <summary>Null when this device has no guest account yet.</summary>
    public string? GuestName => PersistenceService.GetString(GuestKey + Suffix) is { Length: > 0 } name ? name : null;

    private string Suffix => ConfigLoaderService.IsCustomConfigEnabled() ? CustomSuffix : "";

    /// <summary>Null when nothing readable is saved.</summary>
    public TamsirelLoginRequestVO? ReadMember()
    {
        // Credentials that lie among the plain preferences count too, until the next save moves them.
        var json = ProtectedStore.Read(MemberKey + Suffix) ?? PersistenceService.GetString(MemberKey + Suffix);
        try
        {
            return json is null ? null : JsonSerializer.Deserialize<TamsirelLoginRequestVO>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void SaveFacebook() => SaveMethod(LoginType.FACEBOOK);

    public void SaveMember(TamsirelLoginRequestVO credentials)
    {
        ProtectedStore.Write(MemberKey + Suffix, JsonSerializer.Serialize(credentials));
        PersistenceService.DeleteKey(MemberKey + Suffix);
        SaveMethod(LoginType.TAMSIREL);
    }

    public void SaveGuest(string name)
    {
        PersistenceService.SetString(GuestKey + Suffix, name);
        SaveMethod(LoginType.GUEST);
    }

    public void ForgetMethod()
    {
        PersistenceService.DeleteKey(MethodKey);
        PersistenceService.Save();
    }

    /// <summary>Forgets one method's credentials, or with <see cref="LoginType.NONE"/> all, for either server.</summary>
    public void ForgetCredentials(LoginType target)
    {
        if (target is LoginType.NONE or LoginType.GUEST)
            Delete(GuestKey, GuestKey + CustomSuffix);
        if (target is LoginType.NONE or LoginType.FACEBOOK)
            Delete(FacebookKey);
        if (target is LoginType.NONE or LoginType.TAMSIREL)
            Delete(MemberKey, MemberKey + CustomSuffix);
        PersistenceService.Save();
    }

    private void SaveMethod(LoginType method)
    {
        PersistenceService.SetString(MethodKey, MethodNames[method]);
        PersistenceService.Save();
    }

    private void Delete(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            PersistenceService.DeleteKey(key);
            ProtectedStore.Delete(key);
        }
    }
}
