using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.WhoLookViews;

/// <summary>A player who has looked at the own profile.</summary>
public sealed record WhoLookUser
{
    /// <summary>His user name on the server.</summary>
    public string Name { get; init; } = "";

    public string ScreenName { get; init; } = "";

    /// <summary>The file name of his picture.</summary>
    public string UserPhoto { get; init; } = "";

    public bool Online { get; init; }
    public string Gender { get; init; } = "";

    public static WhoLookUser Read(DataObject entry) => new()
    {
        Name = entry.GetString("looker_id") ?? "",
        ScreenName = entry.GetString("screenName") ?? "",
        UserPhoto = entry.GetString("userPhoto") ?? "",
        Online = entry.GetBool("online"),
        Gender = entry.GetString("Gender") ?? "",
    };
}
